/*
 * Checks the arithmetic of Transform and the rules of its object tree, on objects made in empty
 * worlds. Most tests write a local or a world value and read the other one back, which pins how
 * position, angle and scale pass through the parents. The rest cover who may be a parent, how
 * children are found and what order they keep. Angles are in degrees, and results that go through
 * a rotation are compared with a small allowance.
 */
using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class TransformTests
{
    [Theory]
    [InlineData(-30f, 330f)]
    [InlineData(-90f, 270f)]
    [InlineData(-180f, 180f)]
    [InlineData(370f, 10f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.0001f, 359.9999f)]
    public void Euler_angles_read_back_from_0_to_360(float written, float read)
    {
        var world = Worlds.Empty();
        var t = world.CreateObject("o").Transform;
        t.LocalEulerAngles = new Vector3(0f, 0f, written);
        var z = t.LocalEulerAngles.Z;
        Assert.InRange(z, 0f, 360f);
        // 0 and 360 are the same direction, so a difference of nearly a full turn counts as equal
        // too. Written as -0.0001, the angle may read as 0 or as 359.9999, and both pass.
        Assert.True(MathF.Abs(z - read) < 0.01f || MathF.Abs(z - read) > 359.99f, $"read {z}, expected {read}");
    }

    [Fact]
    public void Setting_the_world_z_angle_keeps_the_x_and_y_angles()
    {
        var world = Worlds.Empty();
        var t = world.CreateObject("axe").Transform;
        t.EulerAngles = new Vector3(20f, 40f, 10f);
        var e = t.EulerAngles;
        // All three angles are written back to change one, so this holds only if reading splits
        // the rotation into the same x and y that were set.
        t.EulerAngles = e with { Z = 300f };
        var after = t.EulerAngles;
        Assert.Equal(20f, after.X, 2);
        Assert.Equal(40f, after.Y, 2);
        Assert.Equal(300f, after.Z, 2);
    }

    [Fact]
    public void World_values_pass_through_the_parent_chain_and_writing_them_sets_local_ones()
    {
        var world = Worlds.Empty();
        var plate = world.CreateObject("plate").Transform;
        plate.Position = new Vector3(1f, 2f, 0f);
        plate.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        plate.LocalScale = new Vector3(2f, 2f, 1f);
        var food = world.CreateObject("food", plate).Transform;
        food.LocalPosition = new Vector3(1f, 0f, -1f);

        // The local point (1, 0, -1) is scaled to (2, 0, -1), turned by 90 degrees to (0, 2, -1)
        // and moved by the plate's (1, 2, 0) to (1, 4, -1).
        AssertNear(new Vector3(1f, 4f, -1f), food.Position);
        Assert.Equal(90f, food.EulerAngles.Z, 2);

        // The way back: the offset from the plate is (0, 0, -1), and the turn about z and the z
        // scale of 1 leave it as it is.
        food.Position = new Vector3(1f, 2f, -1f);
        AssertNear(new Vector3(0f, 0f, -1f), food.LocalPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_then_moves_with_the_new_parent()
    {
        var world = Worlds.Empty();
        var fork = world.CreateObject("fork").Transform;
        fork.Position = new Vector3(0f, -3f, 0f);
        fork.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        var piece = world.CreateObject("piece").Transform;
        piece.Position = new Vector3(1f, 1f, -1f);

        piece.SetParent(fork);
        AssertNear(new Vector3(1f, 1f, -1f), piece.Position);
        // The piece still faces 0 in the world although the fork is turned by 30, so its local
        // angle has taken up the difference. Rounding may put it on either side of 0.
        Assert.True(piece.EulerAngles.Z < 0.01f || piece.EulerAngles.Z > 359.99f);

        // The step is in world units, so the piece rises by the same 1, from y 1 to 2, however the
        // fork is turned.
        fork.Position += new Vector3(0f, 1f, 0f);
        AssertNear(new Vector3(1f, 2f, -1f), piece.Position);
    }

    [Fact]
    public void Turning_about_the_own_axis_adds_to_the_angle()
    {
        var world = Worlds.Empty();
        var t = world.CreateObject("wheel").Transform;
        t.Rotate(Vector3.UnitZ, -45f);
        // This overload takes angles for the three axes, the one above an axis and an angle.
        // Together they turn by -90, which reads as 270.
        t.Rotate(new Vector3(0f, 0f, -45f));
        Assert.Equal(270f, t.LocalEulerAngles.Z, 2);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_parent_cannot_be_its_own_descendant_nor_an_object_of_another_world()
    {
        var world = Worlds.Empty();
        var plate = world.CreateObject("plate");
        var food = world.CreateObject("food", plate.Transform);
        var crumb = world.CreateObject("crumb", food.Transform);
        var elsewhere = Worlds.Empty().CreateObject("elsewhere");

        // The crumb is two levels below the plate, so comparing with the direct children would not
        // catch this. A ring of parents would have no top for a walk upwards to end at.
        Assert.Throws<InvalidOperationException>(() => plate.Transform.SetParent(crumb.Transform));
        Assert.Throws<InvalidOperationException>(() => plate.Transform.SetParent(plate.Transform));
        Assert.Throws<InvalidOperationException>(() => food.Transform.SetParent(elsewhere.Transform));
        // A refused call must leave the tree as it was, so the check has to come before any
        // change.
        Assert.Same(plate.Transform, food.Transform.Parent);
        Assert.Null(plate.Transform.Parent);
    }

    [Theory]
    [InlineData("crumb", "crumb", true)]
    [InlineData("crumb", "food", true)]
    [InlineData("crumb", "plate", true)]
    [InlineData("food", "crumb", false)]
    [InlineData("plate", "fork", false)]
    public void Is_child_of_holds_for_itself_and_everything_above(string below, string above, bool expected)
    {
        var world = Worlds.Empty();
        var plate = world.CreateObject("plate");
        var food = world.CreateObject("food", plate.Transform);
        world.CreateObject("crumb", food.Transform);
        world.CreateObject("fork");

        // The answer looks upwards only: the crumb is a child of the plate, but the food is not
        // one of the crumb.
        Assert.Equal(expected, world.Find(below)!.Transform.IsChildOf(world.Find(above)!.Transform));
    }

    [Fact]
    public void Find_answers_a_direct_child_by_name_or_null()
    {
        var world = Worlds.Empty();
        var plate = world.CreateObject("plate");
        world.CreateObject("apple", plate.Transform);
        var pear = world.CreateObject("pear", plate.Transform);
        world.CreateObject("seed", pear.Transform);

        Assert.Same(pear.Transform, plate.Transform.Find("pear"));
        // The seed sits one level too deep, under the pear. The last check shows that an object
        // does not find itself either.
        Assert.Null(plate.Transform.Find("seed"));
        Assert.Null(plate.Transform.Find("plum"));
        Assert.Null(pear.Transform.Find("pear"));
    }

    /// <summary>
    /// The local scale is the world scale divided by the parent's: 1 / 2 is 0.5 and 3 / 0.5 is 6.
    /// Under a parent of scale 0 no local value could bring back the 1, and 0 is expected in place
    /// of infinity.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(0.5f, 3f, 6f)]
    [InlineData(0f, 1f, 0f)]
    public void Moving_under_a_scaled_parent_keeps_the_world_scale(float parentScale, float worldScale, float localScale)
    {
        var world = Worlds.Empty();
        var tray = world.CreateObject("tray");
        tray.Transform.LocalScale = new Vector3(parentScale, 1f, 1f);
        var cup = world.CreateObject("cup");
        cup.Transform.LocalScale = new Vector3(worldScale, 1f, 1f);

        cup.Transform.SetParent(tray.Transform);

        Assert.Equal(localScale, cup.Transform.LocalScale.X);
        Assert.Equal(new Vector3(parentScale * localScale, 1f, 1f), cup.Transform.LossyScale);
    }

    [Fact]
    public void A_point_under_a_flattened_object_reads_zero_on_the_flat_axis_not_infinity()
    {
        var world = Worlds.Empty();
        var shadow = world.CreateObject("shadow");
        shadow.Transform.Position = new Vector3(1f, 0f, 0f);
        shadow.Transform.LocalScale = new Vector3(0f, 2f, 1f);

        // The point lies (3, 3, 0) from the shadow. On y that is 3 / 2 = 1.5, while on x the
        // division by 0 is answered with 0.
        Assert.Equal(new Vector3(0f, 1.5f, 0f), shadow.Transform.InverseTransformPoint(new Vector3(4f, 3f, 0f)));
    }

    [Fact]
    public void Setting_the_parent_it_has_already_keeps_its_place_among_the_children()
    {
        var world = Worlds.Empty();
        var plate = world.CreateObject("plate");
        var first = world.CreateObject("first", plate.Transform);
        world.CreateObject("second", plate.Transform);

        // Removing the child and adding it again would put it behind "second", so setting the same
        // parent must not touch the list.
        first.Transform.SetParent(plate.Transform);

        Assert.Equal(["first", "second"], Enumerable.Range(0, plate.Transform.ChildCount).Select(i => plate.Transform.GetChild(i).GameObject.Name));
    }
}
