/*
 * Pins down how the swinging axe and the running cockroach move, first alone in a bare world and
 * then on a plate in the whole game. AxeTable and RoachTable build a scene holding one hazard
 * under a "holder" parent, and the tests step it with World.Frame and read angles or positions
 * back. Signed and Swing turn Euler angles into a list of signed degrees, so its largest and
 * smallest entries are the two turning points. Cockroach tests run one frame before placing
 * anything, because the first frame chooses a target and would overwrite theirs. PlateWithFood
 * serves the tests that need real food, holders and throws.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content;
using Forkful.Game.Level;
using Forkful.Game.Player;
using Forkful.Tests.Level;

namespace Forkful.Tests.Player;

public sealed class HazardTests
{
    /// <summary>
    /// At 150 degrees a second, the fastest rate used here, one such frame turns the axe 2.5
    /// degrees, which FrameSlack covers.
    /// </summary>
    private const float Dt = 1f / 60f;

    // One frame's travel at the peak rate: the swing may pass a reversal point by that much before it is seen.
    private const float FrameSlack = 3f;

    /// <summary>
    /// The first two cases reach 25 + 150 / 6 = 50 degrees and the third 40 + 90 / 2 = 85. Side 0
    /// is expected to start the same way as side 1; only −1 starts towards negative angles.
    /// </summary>
    [Theory]
    [InlineData(25f, 1, 150f, 3f)]
    [InlineData(25f, -1, 150f, 3f)]
    [InlineData(40f, 0, 90f, 1f)]
    public void An_axe_swings_about_world_zero_first_towards_its_side_and_turns_back_beyond_its_angle_by_the_run_down_of_its_rate(
        float maxRot, int side, float speed, float speedImp)
    {
        var (world, axe) = AxeTable(maxRot, side, speed, speedImp);
        world.Frame(Dt);
        Assert.Equal(side == -1 ? -1 : 1, MathF.Sign(Signed(axe.Transform)));

        // Twelve seconds hold several swings even in the slowest case: at 90 degrees a second and
        // a rate change of 1, one crossing takes a second to speed up, 0.9 seconds between ±40 and
        // a second to run down.
        var angles = Swing(world, axe.Transform, 12f);

        // Past ±maxRot at full rate, the rate takes speed / (2 × speedImp) degrees to run down.
        var reach = maxRot + (speed / (2f * speedImp));
        // The extreme is sampled once a frame and may fall slightly short of the exact reach,
        // hence the degree allowed on the inner side; the outer side allows a late reversal.
        Assert.InRange(angles.Max(), reach - 1f, reach + FrameSlack);
        Assert.InRange(angles.Min(), -reach - FrameSlack, -reach + 1f);
    }

    [Fact]
    public void An_axe_with_no_rate_set_swings_at_1_degree_a_second_reached_after_1_second()
    {
        // Zero for both speed and speedImp must act as 1 for each. The 40 degree limit is far out
        // of reach in two seconds, so no reversal disturbs the sums below.
        var (world, axe) = AxeTable(40f, 0, 0f, 0f);
        var angles = Swing(world, axe.Transform, 2f);

        // Half a degree while the rate runs up over the first second, then one more at the full rate.
        Assert.Equal(0.5f, angles[59], 1);
        // The rate grows before the angle moves, so the stepped run-up gives 61 / 120, about
        // 0.508, rather than 0.5. Rounding to one decimal absorbs that.
        Assert.Equal(1.5f, angles[^1], 1);
    }

    /// <summary>
    /// The first frame raises the rate to 0.05 and the angle to 0.125 degrees; being past 0, the
    /// axe turns back at once. Later swings cross zero at a higher rate and coast up to 150 / 6 =
    /// 25 degrees beyond it.
    /// </summary>
    [Fact]
    public void An_axe_with_no_turning_angle_reverses_as_soon_as_it_leaves_zero_and_wobbles_within_one_run_down()
    {
        var (world, axe) = AxeTable(0f, 1, 150f, 3f);
        var first = Swing(world, axe.Transform, 0.2f);
        // Swing carries on with the same world, so these angles follow directly on the first 0.2
        // seconds.
        var later = Swing(world, axe.Transform, 8f);

        Assert.True(first.Max() < 1f, $"the first swing went to {first.Max()}");
        Assert.True(first.Min() < 0f);
        Assert.InRange(later.Max(), 0f, 25f + FrameSlack);
        Assert.InRange(later.Min(), -25f - FrameSlack, 0f);
        // Pairing each angle with the next counts the sign changes, so an axe stuck on one side of
        // zero fails even though it stays within the ranges above.
        Assert.True(later.Zip(later.Skip(1)).Count(p => MathF.Sign(p.First) != MathF.Sign(p.Second)) >= 6);
    }

    [Fact]
    public void An_axe_standing_exactly_at_zero_has_not_left_it_so_its_first_frame_keeps_its_side()
    {
        // 60° a second, rate change 1 a second, quarter-second frames: imp 0.25 then 0.5, no reversal before the angle is past 0.
        var (world, axe) = AxeTable(0f, 1, 60f, 1f);
        world.Frame(0.25f);
        // 60 × 0.25 × 0.25 = 3.75 degrees. The second frame adds 60 × 0.5 × 0.25 = 7.5, giving
        // 11.25; a reversal at exactly 0 would have sent the first step negative.
        Assert.Equal(3.75f, axe.Transform.EulerAngles.Z, 3);

        world.Frame(0.25f);
        Assert.Equal(11.25f, axe.Transform.EulerAngles.Z, 3);
    }

    [Fact]
    public void An_axe_under_a_tilted_turning_parent_keeps_its_tilt_and_swings_about_world_zero_not_with_the_parent()
    {
        var (world, axe) = AxeTable(25f, 1, 150f, 3f, parentTilt: 20f);
        var parent = axe.Transform.Parent!;
        var angles = new List<float>();
        for (var i = 0; i < 6 * 60; i++)
        {
            // The parent turns before the frame runs, so the axe has to answer the new parent
            // rotation within that same frame.
            parent.Rotate(Vector3.UnitZ, 30f * Dt);
            world.Frame(Dt);
            angles.Add(Signed(axe.Transform));
            Assert.Equal(20f, axe.Transform.EulerAngles.X, 2);
            // Signed keeps a tiny negative angle, which Euler angles may report as nearly 360,
            // close to the expected 0.
            Assert.Equal(0f, Signed(axe.Transform.EulerAngles.Y), 2);
        }

        // The parent turned half round meanwhile; the swing leans with its turning but stays about world 0.
        Assert.InRange(angles.Max(), 30f, 75f);
        // An unturned parent would give a reach of 50 degrees. The wide band allows for the lean,
        // yet an axe carried round by the parent's 180 degrees would leave it.
        Assert.InRange(angles.Min(), -75f, -30f);
    }

    /// <summary>
    /// The parent stands away from the origin on purpose: a target measured from the parent would
    /// lie at X 10.5 to 12.5 instead of 7.5 to 9.5.
    /// </summary>
    [Fact]
    public void A_cockroach_s_first_target_lies_right_of_the_origin_and_then_moves_with_the_cockroach_s_parent()
    {
        var (world, roach, target) = RoachTable(parentAt: new Vector3(3f, 0.5f, 0f));
        world.Frame(Dt);

        var parent = roach.Transform.Parent!;
        // The target starts as the cockroach's own child and would run away along with it. Moving
        // it under the cockroach's parent lets it follow the plate while the cockroach closes in.
        Assert.Same(parent, target.Parent);
        var first = target.Position;
        Assert.InRange(first.X, 7.5f, 9.5f);
        Assert.InRange(first.Y, -1.5f, 1.5f);
        Assert.Equal(-1.1f, first.Z, 5);

        // The cockroach is still several units short of its target, so no new point is drawn and
        // only the parent's shift can move it.
        parent.Position += new Vector3(-2f, 1f, 0f);
        world.Frame(Dt);
        Assert.True(Vector3.Distance(first + new Vector3(-2f, 1f, 0f), target.Position) < 1e-4f);
    }

    [Fact]
    public void A_cockroach_turns_to_face_where_it_runs_and_slows_as_it_nears_its_target()
    {
        var (world, roach, target) = RoachTable(parentAt: Vector3.Zero);
        world.Frame(Dt);
        roach.Transform.Position = new Vector3(0f, 0f, -1.1f);
        target.Position = new Vector3(-2f, -2f, -1.1f);

        var steps = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            var before = roach.Transform.Position;
            world.Frame(Dt);
            steps.Add(Vector3.Distance(before, roach.Transform.Position));
        }

        // Headings count from the positive X axis, so a target down and to the left lies at 225
        // degrees. Forty frames leave next to nothing of the turn.
        Assert.Equal(225f, roach.Transform.EulerAngles.Z, 1);
        // Each frame covers 2 × Dt of the distance left, so every step is 29/30 of the one before.
        // After 40 frames about 0.73 of the first 2.83 units remains, too far to count as arrival,
        // so the target stays put.
        Assert.All(steps.Zip(steps.Skip(1)), p => Assert.Equal(1f - (2f * Dt), p.Second / p.First, 3));
        Assert.Equal(new Vector3(-2f, -2f, -1.1f), target.Position);
    }

    [Fact]
    public void A_cockroach_s_first_targets_fall_above_and_below_the_middle_of_their_band()
    {
        var ys = new List<float>();
        // One world gives just one first target, so each seed builds a fresh world to sample the
        // band.
        for (var seed = 1; seed <= 20; seed++)
        {
            Tarakan? roach = null;
            var world = Engine.Worlds.WithScene(
                w =>
                {
                    roach = w.CreateObject("cockroach").AddComponent<Tarakan>();
                    roach.tarPoint = w.CreateObject("tarPoint");
                },
                seed);
            world.Frame(Dt);
            ys.Add(roach!.tarPoint!.Transform.Position.Y);
        }

        Assert.Contains(ys, y => y < 0f);
        Assert.Contains(ys, y => y > 0f);
    }

    /// <summary>
    /// The target straight above calls for a heading of 90 degrees, and one frame from 0 must give
    /// 90 / 4 = 22.5. The rotation is reset because the first frame has already begun a turn.
    /// </summary>
    [Fact]
    public void A_cockroach_turns_a_quarter_of_the_way_to_its_heading_in_a_sixtieth_of_a_second()
    {
        var (world, roach, target) = RoachTable(parentAt: Vector3.Zero);
        world.Frame(Dt);
        roach.Transform.Position = new Vector3(0f, 0f, -1.1f);
        roach.Transform.Rotation = Quaternion.Identity;
        target.Position = new Vector3(0f, 1f, -1.1f);

        world.Frame(Dt);

        Assert.Equal(22.5f, roach.Transform.EulerAngles.Z, 2);
    }

    [Fact]
    public void A_cockroach_whose_target_is_gone_stands_still()
    {
        var (world, roach, target) = RoachTable(parentAt: Vector3.Zero);
        world.Destroy(target.GameObject);
        world.Frame(Dt);
        roach.Transform.Position = new Vector3(0.5f, 0.5f, -1.1f);

        world.Frame(Dt);

        // The comparison is exact, so even a tiny step towards a remembered target would show.
        Assert.Equal(new Vector3(0.5f, 0.5f, -1.1f), roach.Transform.Position);
    }

    [Fact]
    public void The_new_points_a_cockroach_runs_for_fall_in_every_quarter_of_the_square_about_the_origin()
    {
        var (world, roach, target) = RoachTable(parentAt: Vector3.Zero);
        world.Frame(Dt);
        var points = new List<Vector3>();
        for (var i = 0; i < 40; i++)
        {
            // Standing on the target makes every frame an arrival, so 40 frames yield 40 new
            // points without waiting for the run.
            roach.Transform.Position = target.Position;
            world.Frame(Dt);
            points.Add(target.Position);
        }

        Assert.All(points, p => Assert.True(MathF.Abs(p.X) <= 1.6f && MathF.Abs(p.Y) <= 1.6f, $"{p} is outside the square"));
        // All four sign pairs must occur. If one draw decided the sign of both coordinates, two of
        // the quarters would stay empty.
        Assert.Contains(points, p => p.X < 0f && p.Y < 0f);
        Assert.Contains(points, p => p.X > 0f && p.Y > 0f);
        Assert.Contains(points, p => p.X < 0f && p.Y > 0f);
        Assert.Contains(points, p => p.X > 0f && p.Y < 0f);
    }

    /// <summary>
    /// The limit itself does not count as arrival: 0.4 leaves 0.2 and the target stays, while 0.398
    /// leaves 0.199 and a new point is drawn.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(0.398f, true)]
    public void A_cockroach_arrives_only_closer_than_0_2_and_then_runs_for_a_new_point_near_the_origin(float distance, bool arrives)
    {
        var (world, roach, target) = RoachTable(parentAt: Vector3.Zero);
        world.Frame(Dt);
        roach.Transform.Position = new Vector3(0f, 0f, -1.1f);
        var old = new Vector3(distance, 0f, -1.1f);
        target.Position = old;

        // Half the way in one frame: the cockroach ends distance / 2 from the target.
        world.Frame(0.25f);

        // The distance is taken to the old point, since on arrival the target has already moved
        // elsewhere by the time it is read.
        Assert.Equal(distance / 2f, Vector3.Distance(roach.Transform.Position, old), 6);
        Assert.Equal(!arrives, target.Position == old);
        Assert.InRange(target.Position.X, -1.6f, 1.6f);
        Assert.InRange(target.Position.Y, -1.6f, 1.6f);
        Assert.Equal(-1.1f, target.Position.Z, 5);
    }

    /// <summary>
    /// Two tablets are saved beforehand, so losing one can be told from losing all.
    /// </summary>
    [Theory]
    [InlineData(Foods.Cockroach)]
    [InlineData(Foods.Cleaver)]
    public void A_hazard_from_the_food_table_is_hit_before_the_food_it_covers_and_eating_it_costs_a_tablet(int entry)
    {
        var game = PlateWithFood([0, entry], presets: p => p.SetInt(PrefKeys.Tablets, 2));
        game.Seconds(1f);
        var hazard = game.World.Find(ObjectNames.HolderBadInPlay)!.Transform.GetChild(0).GameObject.GetComponentInChildren<Collider>()!;
        Assert.Equal(Tags.EatBad, hazard.GameObject.Tag);
        // The collider may sit off its object's pivot, so its offset is carried into world space
        // to aim at its middle.
        var at = hazard.Transform.TransformPoint(new Vector3(hazard.Offset, 0f));
        var apple = game.World.Find(ObjectNames.HolderInPlay)!.Transform.GetChild(0);
        // The apple moves under the same spot but keeps its own depth, so both can be hit and
        // depth is left to decide which is.
        apple.Position = at with { Z = apple.Position.Z };

        var hit = game.World.Physics.RaycastPoint(at);
        Assert.Same(hazard.GameObject, hit.GameObject);
        game.World.Find(ObjectNames.Player1)!.BroadcastMessage(Messages.Tap, hit);
        var point = game.World.Find(ObjectNames.Player1)!.Transform.Find(ObjectNames.Point)!.GameObject;
        // Waits for the throw to finish, with a cap of 300 frames so that a flight that never ends
        // fails the checks below instead of hanging the run.
        for (var i = 0; i < 300 && vilka.FlyingOn(point) is not null; i++)
        {
            game.Frames(1);
        }

        Assert.False(hazard.GameObject.Exists());
        Assert.True(apple.GameObject.Exists());
        Assert.Equal(1, game.World.Prefs.GetInt(PrefKeys.Tablets));
    }

    [Fact]
    public void On_a_turning_plate_the_cockroach_keeps_to_the_plate_and_the_cleaver_swings_about_hanging_straight_down()
    {
        var game = PlateWithFood([0, 1, Foods.Cockroach, Foods.Cleaver], rot: 0.1f);
        var bad = game.World.Find(ObjectNames.HolderBadInPlay)!.Transform;
        // The order of the two hazards in the holder is not relied on: whichever child lacks the
        // component gives null and the other is tried.
        var roach = bad.GetChild(0).GameObject.GetComponentInChildren<Tarakan>() ?? bad.GetChild(1).GameObject.GetComponentInChildren<Tarakan>()!;
        var cleaver = bad.GetChild(0).GameObject.GetComponent<Axe>() ?? bad.GetChild(1).GameObject.GetComponent<Axe>()!;
        game.Seconds(5f);

        var centre = new Vector3(0f, PlateTemplate.RestY, 0f);
        var farthest = 0f;
        var travelled = 0f;
        var angles = new List<float>();
        for (var i = 0; i < 8 * 60; i++)
        {
            var before = roach.Transform.Position;
            game.Frames(1);
            var now = roach.Transform.Position;
            travelled += Vector2.Distance(new Vector2(before.X, before.Y), new Vector2(now.X, now.Y));
            farthest = MathF.Max(farthest, Vector2.Distance(new Vector2(now.X, now.Y), new Vector2(centre.X, centre.Y)));
            angles.Add(Signed(cleaver.Transform));
        }

        // A corner of the ±1.6 square lies about 2.26 from its middle, which fits under 2.45. The
        // distance travelled is checked too, because a cockroach standing still would pass the
        // first check.
        Assert.True(farthest < 2.45f, $"the cockroach ran {farthest} from the plate's centre");
        Assert.True(travelled > 3f, $"the cockroach ran only {travelled}");
        Assert.InRange(angles.Max(), 30f, 75f);
        Assert.InRange(angles.Min(), -75f, -30f);
    }

    /// <summary>
    /// Maps 0 to 360 onto −180 to 180: 350 becomes −10 while 180 stays. It only tells the sides
    /// apart while a swing stays within half a turn.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    private static float Signed(Transform t) => Signed(t.EulerAngles.Z);

    /// <summary>
    /// Records the angle after each frame, about 60 entries a second, so entry 59 is the state
    /// after one second.
    /// </summary>
    private static List<float> Swing(World world, Transform axe, float seconds)
    {
        var angles = new List<float>();
        for (var i = 0; i < seconds / Dt; i++)
        {
            world.Frame(Dt);
            angles.Add(Signed(axe));
        }

        return angles;
    }

    /// <summary>
    /// The settings are made inside the scene builder, before any frame runs, so the axe's first
    /// update already sees them.
    /// </summary>
    private static (World World, Axe Axe) AxeTable(float maxRot, int side, float speed, float speedImp, float parentTilt = 0f)
    {
        Axe? axe = null;
        var world = Engine.Worlds.WithScene(w =>
        {
            var parent = w.CreateObject("holder");
            parent.Transform.Rotation = GameMath.Euler(parentTilt, 0f, 0f);
            axe = w.CreateObject("axe", parent.Transform).AddComponent<Axe>();
            axe.maxRot = maxRot;
            axe.side = side;
            axe.speed = speed;
            axe.speedImp = speedImp;
        });
        return (world, axe!);
    }

    /// <summary>
    /// The target begins under the cockroach itself, which lets a test see it being moved to the
    /// parent.
    /// </summary>
    private static (World World, Tarakan Roach, Transform Target) RoachTable(Vector3 parentAt)
    {
        Tarakan? roach = null;
        Transform? target = null;
        var world = Engine.Worlds.WithScene(w =>
        {
            var parent = w.CreateObject("holder");
            parent.Transform.Position = parentAt;
            var body = w.CreateObject("cockroach", parent.Transform);
            target = w.CreateObject("tarPoint", body.Transform).Transform;
            roach = body.AddComponent<Tarakan>();
            roach.tarPoint = target.GameObject;
        });
        return (world, roach!, target!);
    }

    // The real scene with its first screen parked, as a level start parks it, and one plate of the given food at rest.
    private static GameWorld PlateWithFood(int[] food, float rot = 0f, Action<Prefs>? presets = null)
    {
        var game = new GameWorld(presets);
        game.World.Find(ObjectNames.FirstScreen)!.Transform.SetWorldY(999f);
        var controller = game.Controller;
        // The level is reset first, then each food is added, and only then is the plate made and
        // run until it rests.
        controller.LevelReset();
        foreach (var f in food)
        {
            controller.InstantFood(f);
        }

        controller.InstantiateTarelka(rot);
        game.PlateAtRest();
        return game;
    }
}
