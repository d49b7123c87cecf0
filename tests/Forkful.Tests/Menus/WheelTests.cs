/*
 * Drives the prize wheel scene from its first tap to the way out, and checks that the prize paid
 * matches the face shown. Most tests open the scene through Wheel, start it with Spin, which needs
 * a tap after the opening wait, then stop it by a tap or by time and use ToPrize to follow the
 * camera down. Others call the Ruletka component directly to try many seeds or angles. Payment is
 * read by comparing saved counts and skins before and after, and PaintedUnderPointer reads the
 * sector independently from the picture's pixels. Reseeding the world's random source just before
 * a stop makes that stop repeatable.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Game.Motion;
using Forkful.Game.Player;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

/// <summary>
/// Stop angles run from 0 to 315 in seven sectors of 45: 50 gems, a hand skin, 4 tablets, 25 gems,
/// 2 tablets, 10 gems, a fork skin. The face is turned by the stop angle times WheelArt.FaceTurn,
/// about 8/7, so that the seven sectors fill the circle. Tests must not mix the two: a stop of 157
/// shows as about 179 degrees on the transform.
/// </summary>
public sealed class WheelTests
{
    // Canvas radius at which the painted sector is read: clear of the hub's light band and the rim's dark one.
    private const float SampleRadius = 225f;

    /// <summary>
    /// Rasterized on first use and then shared, since the test that walks 315 angles reads it again
    /// for each. The resolution is kept with the pixels because a canvas position must be
    /// multiplied by it to find its pixel.
    /// </summary>
    private static readonly Lazy<(byte[] Pixels, int Width, float Resolution)> Painted = new(() =>
    {
        const float resolution = 2f;
        var pixels = WheelArt.Wheel.Rasterize(resolution, out var width, out _);
        return (pixels, width, resolution);
    });

    /// <summary>
    /// The two times lie on either side of the 0.7 second bound. A tap that comes too early must
    /// leave the wheel still, the first hint in place and the second one parked at x 100.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.8f, true)]
    public void Only_a_tap_after_0_7_seconds_sets_the_wheel_turning(float at, bool spins)
    {
        var game = Wheel(7);
        var angle = WheelAngle(game);

        TapAt(game, at);
        game.Frames(10);

        Assert.Equal(spins ? 1 : 0, Trig(game));
        Assert.Equal(spins, game.World.Find("wheel")!.GetComponent<RotateZ>()!.Enabled);
        Assert.Equal(spins, WheelAngle(game) != angle);
        Assert.Equal(!spins, game.World.Find("t_tap") is not null);
        Assert.Equal(spins ? 0f : 100f, game.Position("t_tap2").X);
        Assert.Equal(100f, game.Position("t_congrats").X);
    }

    [Fact]
    public void A_tap_exactly_0_7_seconds_in_does_not_count_yet()
    {
        // Frames of 0.175 s: the fourth one ends exactly on 0.7 s.
        var game = Unstarted(7);
        // Three frames bring the timer to 0.525 s, and the tap's own frame brings it to 0.7 s,
        // which is not yet past the bound. The next tap falls at 0.875 s and counts.
        game.Frames(3, 0.175f);
        TapIn(game, 0.175f);
        Assert.Equal(0.7f, Timer(game));
        Assert.Equal(0, Trig(game));

        TapIn(game, 0.175f);
        Assert.Equal(1, Trig(game));
    }

    [Fact]
    public void An_untouched_wheel_spins_4_seconds_to_the_frame_and_the_view_then_waits_2_seconds_to_the_frame_before_it_scrolls()
    {
        // Frames of 0.25 s land exactly on both bounds; the view scrolls at 10 a second.
        var game = Wheel(7, seed: 5);
        Spin(game);
        // Sixteen frames make exactly 4 s and the phase must still be 1, so the bound has to be
        // passed, not just reached. The seventeenth frame passes it.
        game.Frames(16, 0.25f);
        Assert.Equal(1, Trig(game));
        game.Frames(1, 0.25f);
        Assert.Equal(2, Trig(game));

        // Eight frames make exactly 2 s with the camera still at 0. The ninth moves it by 10 ×
        // 0.25 = 2.5.
        game.Frames(8, 0.25f);
        Assert.Equal(0f, game.Position("Main Camera").Y);
        game.Frames(1, 0.25f);
        Assert.Equal(-2.5f, game.Position("Main Camera").Y, 4);
    }

    [Fact]
    public void A_wheel_whose_face_turn_is_not_set_shows_the_stop_angle_itself()
    {
        var game = Unstarted(5);
        // Set before the components' first frame, so they start with no face turn. FaceTurn must
        // then read 1, which is why the raw wheel angle is compared below and not StopAngle, which
        // would divide by the art's own turn.
        Ruletka(game).FaceTurn = 0f;
        game.Frames(2);

        Ruletka(game).LevelBonus();

        // Wheel level 5 is steered to a whole angle from 42 to 81.
        var angle = WheelAngle(game);
        Assert.Equal(1f, Ruletka(game).FaceTurn);
        Assert.InRange(angle, 42f, 81f);
        Assert.Equal(MathF.Round(angle), angle, 3);
    }

    [Fact]
    public void A_tap_stops_a_steered_wheel_with_its_face_exactly_on_the_drawn_whole_angle()
    {
        var game = Wheel(5, seed: 4);
        Spin(game);
        game.Seconds(0.5f);

        game.Tap(0f, 0f);

        var angle = StopAngle(game);
        Assert.InRange(angle, 42f, 81f);
        // Only two decimals are compared, because the angle has been multiplied by the face turn
        // and divided by it again.
        Assert.Equal(MathF.Round(angle), angle, 2);
    }

    // Stop degrees the wheel rests at -> whether the first frame of turning ticks. It turns towards lower angles,
    // 6° of face a frame: 2 lies just past the edge at 0, 157 in the middle of the fourth sector.
    [Theory]
    [InlineData(2f, true)]
    [InlineData(157f, false)]
    public void The_first_frame_of_the_spin_ticks_only_if_it_passes_an_edge(float restAt, bool ticks)
    {
        var game = Wheel(7);
        // Set before Spin, as the wheel does not turn while it waits for the tap. A stop of 2 is
        // about 2.3 degrees of face, so 6 degrees down crosses the edge at 0; a stop of 157 goes
        // from about 179 to 173, inside a sector that begins near 154.
        SetWheelAngle(game, restAt * WheelArt.FaceTurn);
        Spin(game);
        Assert.DoesNotContain(game.Heard, h => h.Sound == ObjectNames.SoundWheelTick);

        game.Frames(1);
        Assert.Equal(ticks, game.SoundsThisFrame().Contains(ObjectNames.SoundWheelTick));
        // A second frame must be silent in both cases: one edge gives one tick, and the next edge
        // is still many degrees away.
        game.Frames(1);
        Assert.Empty(game.SoundsThisFrame());
    }

    // Wheel level 20 always awards fork skin 4: a picture table that ends before it, or a prize picture with no
    // sprite of its own, shows nothing new, and the skin is still owned and worn.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skin_prize_the_prize_picture_cannot_show_is_still_owned_and_worn(bool shortTable)
    {
        var game = Wheel(20);
        var picture = game.World.Find(MenuNames.ForkPrize)!;
        var pictures = picture.GetComponent<CollectionItems>()!;
        if (shortTable)
        {
            // Keeps indexes 0 to 3, so skin 4 is the first one beyond the end of the table.
            pictures.Vilki = pictures.Vilki[..4];
        }
        else
        {
            game.World.Destroy(picture.GetComponent<SpriteRenderer>()!);
            game.Frames(1);
        }

        // Null once the renderer has been destroyed. The comparison after the prize then expects
        // null again, so one check serves both cases.
        var shown = picture.GetComponent<SpriteRenderer>()?.Sprite;
        Ruletka(game).LevelBonus();

        Assert.Equal(1, game.World.Prefs.GetInt(PrefKeys.ForkOwned(4)));
        Assert.Equal(4, game.World.Prefs.GetInt(PrefKeys.CurVilka));
        Assert.Same(shown, picture.GetComponent<SpriteRenderer>()?.Sprite);
        Assert.True(Ruletka(game).State.ToShop);
    }

    [Fact]
    public void A_negative_saved_gem_count_shows_as_none_and_a_gem_prize_counts_from_none()
    {
        // A stop of 42 lies below 45 and so pays 50 gems. Added to the saved −20 that would give
        // 30, so the 50 expected below proves that the count starts from zero.
        var seed = SeedStoppingAt(5, 42);
        var game = Wheel(5, p => p.SetInt("Gem", -20));
        Assert.Equal("0", game.Text("t_gem"));
        Spin(game);

        // Reseeded after the spin has begun and right before the tap, because the seed was found
        // with the stop as the first thing drawn after reseeding.
        game.World.Random.Reseed(seed);
        game.Tap(0f, 0f);

        Assert.Equal(50, game.World.Prefs.GetInt("Gem"));
        Assert.Equal("50", game.Text("t_gem"));
    }

    // A first stop in the hand sector (45–90) or the fork sector (270–315) is drawn again, once for each sector.
    [Theory]
    [InlineData("plain")]
    [InlineData("hand, then plain")]
    [InlineData("fork, then plain")]
    [InlineData("hand, then fork")]
    public void An_unsteered_wheel_draws_its_stop_again_out_of_each_skin_sector_once(string draws)
    {
        static bool Hand(float a) => a > 45f && a < 90f;
        static bool Fork(float a) => a > 270f && a < 315f;
        for (var seed = 1; seed < 5000; seed++)
        {
            // A second generator with the same seed foretells the draws the wheel will make, using
            // the same range and order. Drawing all three up front is harmless, since this copy is
            // separate from the world's own.
            var random = new GameRandom(seed);
            var (first, second, third) = (random.Range(0.01f, 314f), random.Range(0.01f, 314f), random.Range(0.01f, 314f));
            // The hand sector is tested before the fork sector, each once. With draws of 60, 290
            // and 50 the first is a hand and the second a fork, so the stop is 50, although that
            // is a hand again. After a first fork the second draw stands wherever it falls. A seed
            // whose draws do not fit the wanted case gives NaN and is passed over.
            var expected = draws switch
            {
                "plain" when !Hand(first) && !Fork(first) => first,
                "hand, then plain" when Hand(first) && !Fork(second) => second,
                "fork, then plain" when Fork(first) => second,
                "hand, then fork" when Hand(first) && Fork(second) => third,
                _ => float.NaN,
            };
            if (float.IsNaN(expected))
            {
                continue;
            }

            // A game is opened only for the first seed that fits, which ends the test; the search
            // itself needs just the generator.
            var game = Wheel(7);
            game.World.Random.Reseed(seed);
            Ruletka(game).LevelBonus();
            Assert.Equal(expected, StopAngle(game), 2);
            return;
        }

        Assert.Fail("no seed gives " + draws);
    }

    [Theory]
    [InlineData(true, "CurHand")]
    [InlineData(false, "CurVilka")]
    public void An_unsteered_skin_prize_is_any_skin_from_2_to_the_last_and_shows_its_picture(bool hand, string key)
    {
        var game = Wheel(7);
        var won = new SortedSet<int>();
        for (var seed = 1; seed <= 80; seed++)
        {
            game.World.Random.Reseed(seed);
            if (hand)
            {
                Ruletka(game).SkinApplyHand(0);
            }
            else
            {
                Ruletka(game).SkinApplyVilka(0);
            }

            var skin = game.World.Prefs.GetInt(key);
            won.Add(skin);
            var picture = game.World.Find(hand ? "100-hand" : "200-vilka")!.GetComponent<SpriteRenderer>()!.Sprite;
            Assert.Same((hand ? SkinArt.HandPictures : SkinArt.ForkPictures)[skin], picture);
        }

        // Skin 1 must not turn up in any of the 80 draws, and each skin from 2 to 6 must turn up
        // at least once.
        Assert.Equal([2, 3, 4, 5, 6], won);
    }

    [Fact]
    public void An_untouched_wheel_stops_4_seconds_into_the_spin_and_pays_the_sector_under_the_pointer()
    {
        var game = Wheel(7, seed: 5);
        Spin(game);
        // Read after the spin has begun but before the stop, so the difference below is the prize
        // alone.
        var before = Keys(game);

        // The two waits fall on either side of 4 s with a tenth of a second to spare, so small
        // rounding in the frame times does not matter.
        game.Seconds(3.9f);
        Assert.Equal(1, Trig(game));
        game.Seconds(0.2f);

        Assert.Equal(2, Trig(game));
        Assert.Null(game.World.Find("wheel")!.GetComponent<RotateZ>());
        Assert.Null(game.World.Find("t_tap2"));
        Assert.Equal(0f, game.Position("t_congrats").X);
        Assert.InRange(StopAngle(game), 0.01f, 314f);
        // Compares two separate readings of the same stop: the sector colour in the picture and
        // the change in the saved values.
        Assert.Equal(PaintedUnderPointer(game), Paid(before, Keys(game)));
    }

    [Fact]
    public void A_tap_stops_the_wheel_at_once_and_it_stays_at_the_angle_it_stopped_at()
    {
        var game = Wheel(7, seed: 5);
        Spin(game);
        game.Seconds(1f);
        game.Tap(0f, 0f);
        Assert.Equal(2, Trig(game));
        var stopped = WheelAngle(game);

        // With the turning component gone, a further second must not move the face at all, so the
        // angles are compared exactly.
        game.Seconds(1f);

        Assert.Equal(stopped, WheelAngle(game));
        Assert.Null(game.World.Find("wheel")!.GetComponent<RotateZ>());
    }

    [Fact]
    public void Wheel_level_5_stopped_at_42_pays_50_gems_shows_them_and_leaves_for_the_game()
    {
        var seed = SeedStoppingAt(5, 42);
        var game = Wheel(5, p => p.SetInt("Gem", 37));
        Assert.Equal("37", game.Text("t_gem"));
        Spin(game);

        game.World.Random.Reseed(seed);
        game.Tap(0f, 0f);

        Assert.Equal(42f, StopAngle(game), 2);
        Assert.Equal(87, game.World.Prefs.GetInt("Gem"));
        Assert.Equal(0f, game.Position("prize").X);
        Assert.False(Ruletka(game).State.ToShop);

        // Mended: the gem count in view follows the prize, and is still in view once the camera is down at it.
        Assert.Equal("87", game.Text("t_gem"));
        ToPrize(game);
        var camera = game.Position("Main Camera");
        var label = game.Position("t_gem");
        Assert.InRange(label.Y, camera.Y - 5f, camera.Y + 5f);
        Assert.InRange(label.X, -2.8f, 2.8f);

        game.Tap(0f, -7.5f);
        Assert.Equal(SceneNames.Game, game.World.SceneName);
        game.Frames(1);
        Assert.Equal("87", game.Text("t_gem"));
    }

    [Fact]
    public void Wheel_level_10_pays_fork_skin_2_and_leaves_for_the_shop_wearing_it()
    {
        // No seed has to be searched for here: wheel level 10 stops between 272 and 311, wholly
        // inside the fork sector, so each stop pays the skin.
        var game = Wheel(10, seed: 9);
        Spin(game);
        game.Seconds(0.5f);
        game.Tap(0f, 0f);

        var prefs = game.World.Prefs;
        Assert.Equal(2, prefs.GetInt("CurVilka"));
        Assert.Equal(1, prefs.GetInt("vh2"));
        Assert.Contains("sound_skin", game.Heard.Select(h => h.Sound));
        Assert.DoesNotContain("sound_prize", game.Heard.Select(h => h.Sound));
        Assert.Equal(200f, game.Position("prize").X);
        var picture = game.World.Find("200-vilka")!;
        Assert.Same(picture.GetComponent<CollectionItems>()!.Vilki[2], picture.GetComponent<SpriteRenderer>()!.Sprite);

        ToPrize(game);
        game.Tap(0f, -7.5f);
        Assert.Equal(SceneNames.Shop, game.World.SceneName);
        game.Frames(1);
        var item = game.World.Find("102")!.GetComponent<item_buy>()!;
        Assert.Equal(item_buy.InUse, item.ramka!.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(item_buy.OwnedTagY, item.ramkaPrice!.Transform.Position.Y);
    }

    /// <summary>
    /// Each range holds 40 whole angles. The hand ranges begin at 42, so stops at 42, 43 and 44
    /// fall in the gem sector before the skin; the fork ranges begin at 272, past their sector's
    /// edge at 270, and can pay only the skin.
    /// </summary>
    [Theory]
    [InlineData(5, 42, 81, "CurHand", 3)]
    [InlineData(10, 272, 311, "CurVilka", 2)]
    [InlineData(15, 42, 81, "CurHand", 2)]
    [InlineData(20, 272, 311, "CurVilka", 4)]
    public void Steered_wheels_stop_in_their_skin_sector_or_just_before_it(int wheelLevel, int low, int high, string skinKey, int skin)
    {
        var game = Wheel(wheelLevel);
        var ruletka = Ruletka(game);
        var prefs = game.World.Prefs;
        var seen = new HashSet<float>();
        for (var seed = 1; seed <= 300; seed++)
        {
            // Both skins go back to 1 on each round, or the skin won with an earlier seed would
            // satisfy the check without being paid again. Gems pile up over the rounds, so they
            // are read afresh.
            prefs.SetInt("CurHand", 1);
            prefs.SetInt("CurVilka", 1);
            var gems = prefs.GetInt("Gem");
            game.World.Random.Reseed(seed);
            ruletka.LevelBonus();

            var angle = MathF.Round(StopAngle(game));
            Assert.InRange(angle, low, high);
            seen.Add(angle);
            if (angle < 45f)
            {
                Assert.Equal(gems + 50, prefs.GetInt("Gem"));
            }
            else
            {
                Assert.Equal(skin, prefs.GetInt(skinKey));
            }
        }

        // Both ends must have been drawn among the 300 seeds, which shows that the range includes
        // them and is no narrower than stated.
        Assert.Contains((float)low, seen);
        Assert.Contains((float)high, seen);
    }

    /// <summary>
    /// The pairs such as 44.99 and 45 show that a boundary belongs to the sector above it. The last
    /// row, 315, lies past the seventh sector: it pays nothing and leaves the prize strip where it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(0.01f, "Gem", 50, 0f)]
    [InlineData(44.99f, "Gem", 50, 0f)]
    [InlineData(45f, "CurHand", 0, 100f)]
    [InlineData(89.99f, "CurHand", 0, 100f)]
    [InlineData(90f, "Tablets", 4, 300f)]
    [InlineData(134.99f, "Tablets", 4, 300f)]
    [InlineData(135f, "Gem", 25, 0f)]
    [InlineData(180f, "Tablets", 2, 300f)]
    [InlineData(225f, "Gem", 10, 0f)]
    [InlineData(270f, "CurVilka", 0, 200f)]
    [InlineData(314f, "CurVilka", 0, 200f)]
    [InlineData(315f, "", 0, 999f)]
    public void A_stop_angle_pays_its_sector_each_holding_its_lower_bound(float angle, string key, int amount, float stripX)
    {
        var game = Wheel(7, p =>
        {
            p.SetInt("Gem", 100);
            p.SetInt("Tablets", 3);
        });
        var before = Keys(game);
        // Parks the strip at a place no prize uses, so that a strip left alone can be told from
        // one moved to x 0 for gems.
        game.World.Find("prize")!.Transform.SetWorldX(999f);

        Ruletka(game).Prize_Pic(angle);

        Assert.Equal((key, amount), Paid(before, Keys(game)));
        Assert.Equal(stripX, game.Position("prize").X);
        // For a tablet prize the label must follow the saved count. For other prizes this checks
        // instead that the preset 3 tablets are unchanged.
        Assert.Equal(game.World.Prefs.GetInt("Tablets").ToString(), key == "Tablets" ? game.Text("t_tablets") : "3");
        Assert.Equal(game.World.Prefs.GetInt("Gem").ToString(), game.Text("t_gem"));
        if (key == "Gem")
        {
            Assert.Equal("+" + amount, game.Text("t_gem_prize"));
        }

        if (key is "CurHand" or "CurVilka")
        {
            var s = game.World.Prefs.GetInt(key);
            Assert.InRange(s, 2, SkinArt.HandPictures.Length - 1);
            Assert.Equal(1, game.World.Prefs.GetInt((key == "CurHand" ? "hh" : "vh") + s));
            Assert.True(Ruletka(game).State.ToShop);
        }
    }

    [Fact]
    public void The_way_out_opens_only_once_the_camera_is_down_at_the_prize()
    {
        var game = Wheel(7, seed: 3);
        Spin(game);
        game.Tap(0f, 0f);
        // The seed's prize is left open here, so its own choice of destination is kept and decides
        // which scene is expected at the end.
        var goShop = Ruletka(game).State.ToShop;

        // Still inside the 2 second wait, so this tap must neither move the camera nor leave the
        // scene.
        game.Seconds(1.5f);
        game.Tap(0f, 0f);
        Assert.Equal(0f, game.Position("Main Camera").Y);

        // Half a second into the scroll, two thirds of the way down.
        game.Seconds(1.0f);
        var y = game.Position("Main Camera").Y;
        Assert.InRange(y, -6f, -4f);
        game.Tap(0f, y);
        Assert.Equal(SceneNames.Wheel, game.World.SceneName);

        ToPrize(game);
        Assert.Equal(SceneNames.Wheel, game.World.SceneName);
        // ToPrize also accepts a camera that has gone below the mark. One frame later it must rest
        // at exactly −7.5.
        game.Frames(1);
        Assert.Equal(-7.5f, game.Position("Main Camera").Y);
        game.Tap(0f, -7.5f);
        Assert.Equal(goShop ? SceneNames.Shop : SceneNames.Game, game.World.SceneName);
    }

    [Fact]
    public void At_every_whole_stop_angle_the_sector_painted_under_the_pointer_is_the_prize_paid()
    {
        var game = Wheel(7);
        var ruletka = Ruletka(game);
        // Stops run to 315 and turn the face all the way round, so this paints every part of the wheel.
        for (var a = 0; a < 315; a++)
        {
            var before = Reset(game);
            ruletka.Prize_Pic(a);
            var paid = Paid(before, Keys(game));

            // Read half a degree on: a whole angle on a sector boundary would put the pointer on the divider line.
            SetWheelAngle(game, (a + 0.5f) * WheelArt.FaceTurn);
            Assert.True(paid == PaintedUnderPointer(game), $"stop angle {a}: paid {paid}, painted {PaintedUnderPointer(game)}");
        }
    }

    [Fact]
    public void Every_number_and_icon_on_the_wheel_turned_under_the_pointer_names_the_prize_paid()
    {
        var game = Wheel(7);
        var ruletka = Ruletka(game);
        var wheel = game.World.Find("wheel")!.Transform;
        var numbers = 0;
        var icons = 0;
        for (var i = 0; i < wheel.ChildCount; i++)
        {
            var child = wheel.GetChild(i);
            var at = child.LocalPosition;
            // The turn that brings this child to the top, under the pointer, brought into 0 to 360
            // and then divided into stop degrees. A child straight to the left lies at 180
            // degrees: 90 − 180 = −90 becomes 270, a stop of 236.25, in the 10 gem sector.
            var stop = (((90f - (MathF.Atan2(at.Y, at.X) * 180f / MathF.PI)) % 360f) + 360f) % 360f / WheelArt.FaceTurn;
            var before = Reset(game);
            ruletka.Prize_Pic(stop);
            var (key, amount) = Paid(before, Keys(game));

            var label = child.GameObject.GetComponent<TextLabel>();
            if (label is not null)
            {
                Assert.Equal("+" + amount, label.Text);
                numbers++;
            }

            var sprite = child.GameObject.GetComponent<SpriteRenderer>()?.Sprite;
            if (sprite is not null)
            {
                var expected = key switch
                {
                    "Gem" => UiArt.Gem,
                    "Tablets" => UiArt.Tablet,
                    "CurHand" => WheelArt.HandIcon,
                    _ => WheelArt.ForkIcon,
                };
                Assert.Same(expected, sprite);
                icons++;
            }
        }

        // The counts guard against a loop that found nothing to check. Seven sectors each have an
        // icon, but the two skin sectors carry no number.
        Assert.Equal(5, numbers);
        Assert.Equal(7, icons);
    }

    [Theory]
    [InlineData(5, 42, "Gem", "t_gem")]
    [InlineData(6, 100, "Tablets", "t_tablets")]
    public void A_prize_on_a_full_count_keeps_it_full(int wheelLevel, int angle, string key, string label)
    {
        // Stops that pay 50 gems and 4 tablets. Added to int.MaxValue without a limit, either
        // would wrap round to a negative count.
        var seed = SeedStoppingAt(wheelLevel, angle);
        var game = Wheel(wheelLevel, p => p.SetInt(key, int.MaxValue));
        Spin(game);

        game.World.Random.Reseed(seed);
        game.Tap(0f, 0f);

        Assert.Equal(int.MaxValue, game.World.Prefs.GetInt(key));
        Assert.Equal("2147483647", game.Text(label));
    }

    /// <summary>
    /// The saved level is one above the wheel level, so Wheel(5) saves 6. The presets run
    /// afterwards and can therefore replace it.
    /// </summary>
    private static GameWorld Wheel(int wheelLevel, Action<Prefs>? presets = null, int seed = 1) =>
        MenuSteps.Open(SceneNames.Wheel, p =>
        {
            p.SetInt("Level", wheelLevel + 1);
            presets?.Invoke(p);
        }, seed);

    // The wheel's scene just built: its components have not started, so their first frame is the next one.
    private static GameWorld Unstarted(int wheelLevel)
    {
        var game = new GameWorld(p => p.SetInt("Level", wheelLevel + 1));
        game.World.LoadScene(SceneNames.Wheel);
        game.Frames(1);
        Assert.Equal(SceneNames.Wheel, game.World.SceneName);
        return game;
    }

    /// <summary>
    /// Presses at the world's origin and runs a single frame of the given length, for tests that
    /// need the tap on an exact time.
    /// </summary>
    private static void TapIn(GameWorld game, float dt)
    {
        game.World.Input.Press(game.World.MainCamera!.WorldToScreen(Vector3.Zero, game.World.Input.ViewSize));
        game.Frame(dt);
    }

    private static Ruletka Ruletka(GameWorld game) => game.World.MainCamera!.GameObject.GetComponent<Ruletka>()!;

    private static int Trig(GameWorld game) => Ruletka(game).State.Phase;

    private static float Timer(GameWorld game) => Ruletka(game).State.Age;

    private static float WheelAngle(GameWorld game) => game.World.Find("wheel")!.Transform.EulerAngles.Z;

    // The stop angle the wheel's face shows.
    private static float StopAngle(GameWorld game) => WheelAngle(game) / WheelArt.FaceTurn;

    private static void SetWheelAngle(GameWorld game, float degrees) =>
        game.World.Find("wheel")!.Transform.EulerAngles = new Vector3(0f, 0f, degrees);

    /// <summary>Runs frames so that the tap falls in the frame whose phase timer first reaches the given seconds.</summary>
    private static void TapAt(GameWorld game, float seconds)
    {
        // Stops one frame short, because the tap's own frame adds the last step. If the timer is
        // already that far on, the tap comes at once.
        while (Timer(game) + GameWorld.Dt < seconds)
        {
            game.Frames(1);
        }

        game.Tap(0f, 0f);
    }

    /// <summary>
    /// Taps at 0.8 s, clear of the 0.7 s bound, and checks the phase so that a wheel that failed to
    /// start is reported here and not by a later check.
    /// </summary>
    private static void Spin(GameWorld game)
    {
        TapAt(game, 0.8f);
        Assert.Equal(1, Trig(game));
    }

    private static void ToPrize(GameWorld game)
    {
        // The frame limit turns a camera that never arrives into a failed assertion instead of an
        // endless loop.
        for (var i = 0; i < 400 && game.Position("Main Camera").Y > -7.5f; i++)
        {
            game.Frames(1);
        }

        Assert.True(game.Position("Main Camera").Y <= -7.5f, "the camera never reached the prize");
    }

    /// <summary>The first seed after which the wheel's own stop lands on a whole angle, found by stopping a wheel of that level.</summary>
    private static int SeedStoppingAt(int wheelLevel, int angle)
    {
        // One game serves all the seeds, as each LevelBonus call sets the angle anew; the prizes
        // it piles up stay in this game. The seed is good for another game only at the same wheel
        // level and when reseeded right before its stop. Angles are rounded, so on an unsteered
        // wheel 100 stands for a stop anywhere from about 99.5 to 100.5.
        var game = Wheel(wheelLevel);
        for (var seed = 1; seed < 10000; seed++)
        {
            game.World.Random.Reseed(seed);
            Ruletka(game).LevelBonus();
            if (MathF.Round(StopAngle(game)) == angle)
            {
                return seed;
            }
        }

        throw new InvalidOperationException($"no seed stops wheel level {wheelLevel} at {angle}");
    }

    private static (int Gem, int Tablets, int Hand, int Fork) Keys(GameWorld game)
    {
        var p = game.World.Prefs;
        return (p.GetInt("Gem"), p.GetInt("Tablets"), p.GetInt("CurHand"), p.GetInt("CurVilka"));
    }

    // Wearing skin 1 of each kind again, so a won skin (always 2 or more) shows as a change.
    private static (int Gem, int Tablets, int Hand, int Fork) Reset(GameWorld game)
    {
        game.World.Prefs.SetInt("CurHand", 1);
        game.World.Prefs.SetInt("CurVilka", 1);
        return Keys(game);
    }

    /// <summary>What a prize changed, in the terms of <see cref="WheelSector"/>: the key paid into and by how much (0 for a skin).</summary>
    private static (string Key, int Amount) Paid((int Gem, int Tablets, int Hand, int Fork) before, (int Gem, int Tablets, int Hand, int Fork) after)
    {
        var changes = new List<(string, int)>();
        if (after.Gem != before.Gem)
        {
            changes.Add(("Gem", after.Gem - before.Gem));
        }

        if (after.Tablets != before.Tablets)
        {
            changes.Add(("Tablets", after.Tablets - before.Tablets));
        }

        if (after.Hand != before.Hand)
        {
            // A skin counts as 0, as in the sector table; which skin was won is left to the tests
            // that care.
            changes.Add(("CurHand", 0));
        }

        if (after.Fork != before.Fork)
        {
            changes.Add(("CurVilka", 0));
        }

        // Needed because only the first change is returned, and a second payment would otherwise
        // pass unseen. No change at all gives an empty key, as for a stop of 315.
        Assert.True(changes.Count <= 1, "one stop paid more than one prize");
        return changes.Count == 0 ? ("", 0) : changes[0];
    }

    /// <summary>
    /// The sector of the wheel's picture under the pointer's tip, read from the baked pixels as the host lays the
    /// picture out: centred on the wheel, at its size, turned counter-clockwise by its world z angle.
    /// </summary>
    private static (string Key, int Amount) PaintedUnderPointer(GameWorld game)
    {
        var wheel = game.World.Find("wheel")!;
        var renderer = wheel.GetComponent<SpriteRenderer>()!;
        var size = renderer.Size * new Vector2(wheel.Transform.LossyScale.X, wheel.Transform.LossyScale.Y);
        var centre = wheel.Transform.Position;
        var tip = game.Position("wheel pointer");
        // Only the direction of the pointer's tip is used. The distance is the sample radius,
        // scaled from canvas units to the wheel's size in the world.
        var towards = Vector2.Normalize(new Vector2(tip.X - centre.X, tip.Y - centre.Y)) * (SampleRadius / WheelArt.WheelSize * size.X);

        // Into the picture's own axes (turned back by its angle), then into canvas units with y down.
        var (sin, cos) = MathF.SinCos(wheel.Transform.EulerAngles.Z * MathF.PI / 180f);
        // Turns the direction back by the wheel's angle. With the wheel at 90 degrees and the
        // pointer straight up, (0, r) becomes (r, 0): the right-hand side of the unturned picture
        // is what lies under the pointer.
        var local = new Vector2((towards.X * cos) + (towards.Y * sin), (-towards.X * sin) + (towards.Y * cos));
        var canvas = new Vector2(
            (WheelArt.WheelSize / 2f) + (local.X / size.X * WheelArt.WheelSize),
            (WheelArt.WheelSize / 2f) - (local.Y / size.Y * WheelArt.WheelSize));

        var (pixels, width, resolution) = Painted.Value;
        // Row times width plus column, times four bytes a pixel. At resolution 2, canvas point
        // (300, 75) is column 600 of row 150. Each coordinate is cut to a whole pixel before the
        // sum, or a fraction of a row would shift the column.
        var o = ((((int)(canvas.Y * resolution)) * width) + (int)(canvas.X * resolution)) * 4;
        var seen = new Vector3(pixels[o], pixels[o + 1], pixels[o + 2]) / 255f;
        var best = WheelArt.Sectors.MinBy(s => Vector3.Distance(seen, new Vector3(s.Color.R, s.Color.G, s.Color.B)));
        // The nearest colour always exists, so the distance is checked too: a sample that landed
        // on a divider, an icon or the hub would otherwise be taken for some sector.
        Assert.True(Vector3.Distance(seen, new Vector3(best.Color.R, best.Color.G, best.Color.B)) < 0.1f, $"no sector colour at canvas {canvas}: {seen}");
        return (best.Key, best.Amount);
    }
}
