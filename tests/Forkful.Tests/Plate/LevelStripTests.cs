/*
 * Covers a strip of five cells that shows progress through a group of five levels. A ShowBar
 * message with a level relabels the cells, tints those already won, grows the bar for a second,
 * then turns the current cell red and lets it breathe for three. Slot 0 of l is the bar and slots
 * 1 to 5 are the cells; the helpers read state from them. Tests that start from a full game run it
 * for some seconds first where the opening showing would otherwise still be under way.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Motion;
using Forkful.Game.Plate;
using Forkful.Tests.Level;

namespace Forkful.Tests.Plate;

public class LevelStripTests
{
    private static readonly Color Grey = new(0.3f, 0.3f, 0.3f, 1f);
    private static readonly Color Orange = new(1f, 0.7f, 0.3f, 1f);
    private static readonly Color Red = new(0.9f, 0.3f, 0.25f, 1f);

    private static LevelBar5 Strip(GameWorld game) => game.World.Find(ObjectNames.LevelBar5)!.GetComponent<LevelBar5>()!;

    private static Color Tint(LevelBar5 strip, int k) => strip.l[k]!.GetComponent<SpriteRenderer>()!.Color;

    private static float Bar(LevelBar5 strip) => strip.l[0]!.Transform.LocalScale.X;

    /// <summary>
    /// Labels count from 1 like the cells, so slot 0 is skipped.
    /// </summary>
    private static string Labels(LevelBar5 strip) => string.Join(" ", strip.lt.Skip(1).Select(o => o!.GetComponent<TextLabel>()!.Text));

    private static void Show(GameWorld game, int level) => game.World.Send(ObjectNames.LevelBar5, Messages.ShowBar, level);

    [Fact]
    public void The_strip_sets_up_before_the_controller_so_the_first_screen_shows_level_one_at_full_size()
    {
        var game = new GameWorld();
        var strip = Strip(game);

        Assert.Equal(Red, Tint(strip, 1));
        Assert.Equal("1 2 3 4 5", Labels(strip));
        // The current cell may already have begun to breathe, so sizes need only stay above 0.9.
        // Cell 3 is not current and has to be exactly one.
        Assert.All(Enumerable.Range(1, 5), k => Assert.True(strip.l[k]!.Transform.LocalScale.X > 0.9f, $"cell {k} keeps its size"));
        Assert.Equal(Vector3.One, strip.l[3]!.Transform.LocalScale);
    }

    // Cell c of the group: the cells before it are orange (cell 1 always), the bar steps from
    // 0.25 × (c − 2) to 0.25 × (c − 1) over a second, then cell c turns red and breathes for three.
    [Theory]
    [InlineData(1, "1 2 3 4 5", 1)]
    [InlineData(7, "6 7 8 9 10", 2)]
    [InlineData(13, "11 12 13 14 15", 3)]
    [InlineData(19, "16 17 18 19 20", 4)]
    [InlineData(10, "6 7 8 9 10", 5)]
    [InlineData(11, "11 12 13 14 15", 1)]
    public void Showing_a_level_marks_the_levels_won_grows_the_bar_to_it_then_marks_it(int level, string labels, int cell)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.CurScore, 77));
        // Five seconds outlast the opening showing, which takes one second for the bar and three
        // for the breathing.
        game.Seconds(5f);
        var strip = Strip(game);
        // The strip is moved aside, the scores are made stale and cell 5 is doubled, so the checks
        // below see the showing put them right instead of finding them right already.
        strip.Transform.SetLocalX(100f);
        game.World.SetLabel(ObjectNames.Score2, "stale");
        game.World.SetLabel(ObjectNames.ScoreShadow2, "stale");
        strip.l[5]!.Transform.LocalScale = new System.Numerics.Vector3(2f);

        Show(game, level);
        // The size is restored within the call itself, before any frame runs.
        Assert.Equal(1f, strip.l[5]!.Transform.LocalScale.X);

        Assert.Equal(0f, strip.Transform.Position.X);
        Assert.Equal(labels, Labels(strip));
        Assert.Equal("77", game.Text(ObjectNames.Score2));
        Assert.Equal("77", game.Text(ObjectNames.ScoreShadow2));
        // The bar is emptied at once and takes up its starting length in a later frame, even for
        // cells whose step begins above zero.
        Assert.Equal(0f, Bar(strip));
        for (var k = 1; k <= 5; k++)
        {
            // Cell 1 is orange even when it is the current one; the next frame turns it red.
            Assert.Equal(k == 1 || k < cell ? Orange : Grey, Tint(strip, k));
        }

        // Level 19 is cell 4, so its bar goes from 0.5 to 0.75. Cell 1 has nothing before it and
        // its bar stays at 0.
        var from = cell == 1 ? 0f : 0.25f * (cell - 2);
        var to = cell == 1 ? 0f : 0.25f * (cell - 1);
        game.Frames(1);
        if (cell == 1)
        {
            Assert.Equal(Red, Tint(strip, 1));
        }
        else
        {
            Assert.Equal(Grey, Tint(strip, cell));
            game.Seconds(0.5f);
            // One frame and half a second make 31 frames, about 0.129 of growth.
            Assert.Equal(from + (0.25f * 31 * GameWorld.Dt), Bar(strip), 3);
            Assert.Equal(Grey, Tint(strip, cell));
            Assert.Null(strip.l[cell]!.GetComponent<ScaleZButton>());
            // This brings the total to about 1.07 s, just past the end of the step.
            game.Seconds(0.55f);
        }

        // Exact equality requires the bar to be set to its end value, not left at a sum of small
        // steps.
        Assert.Equal(to, Bar(strip));
        Assert.Equal(Red, Tint(strip, cell));
        var breathing = strip.l[cell]!.GetComponent<ScaleZButton>()!;
        // These replace the component's own defaults of 0.05 and 0.2. At 0.02 a second, three
        // seconds move the scale by less than 0.06, so the band's edge is not reached.
        Assert.Equal(0.2f, breathing.size);
        Assert.Equal(0.02f, breathing.speed);
        // For cell 5 the range is empty and the check passes without looking at anything.
        Assert.All(Enumerable.Range(cell + 1, 5 - cell), k => Assert.Equal(Grey, Tint(strip, k)));

        // Two seconds in, the breathing (started within its first second, 0.02 a second) shows.
        game.Seconds(2f);
        Assert.True(MathF.Abs(strip.l[cell]!.Transform.LocalScale.X - 1f) > 0.01f, "the current cell does not breathe");

        // Breathing has moved the cell by some hundredths by now; the restore puts it back exactly.
        game.Seconds(1.05f);
        Assert.Null(strip.l[cell]!.GetComponent<ScaleZButton>());
        Assert.Equal(Vector3.One, strip.l[cell]!.Transform.LocalScale);
        Assert.Equal(to, Bar(strip));
    }

    [Fact]
    public void Showing_another_level_greys_every_cell_again_the_fifth_too()
    {
        var game = new GameWorld();
        game.Seconds(5f);
        var strip = Strip(game);
        Show(game, 5);
        // Cell 5 must have turned red before the next showing, or there would be nothing to clear.
        game.Seconds(1.1f);
        Assert.Equal(Red, Tint(strip, 5));

        Show(game, 2);

        // Level 2 has one level won before it, so cell 1 is orange, and cell 2 stays grey until
        // its bar has grown.
        Assert.Equal([Orange, Grey, Grey, Grey, Grey], Enumerable.Range(1, 5).Select(k => Tint(strip, k)));
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(3, 7)]
    public void Two_calls_in_one_frame_show_what_the_last_one_alone_shows(int first, int second)
    {
        var once = new GameWorld();
        var twice = new GameWorld();
        once.Seconds(4f);
        twice.Seconds(4f);

        // Both games are built and stepped alike, so the extra first call is the one difference
        // between them. The scales are compared exactly, which means the random pause before the
        // breathing has to match too.
        Show(once, second);
        Show(twice, first);
        Show(twice, second);

        // The waits add up to 0, 0.4, 1.4 and 4.6 s: before the bar moves, while it grows, during
        // the breathing and after it.
        foreach (var seconds in new[] { 0f, 0.4f, 1f, 3.2f })
        {
            once.Seconds(seconds);
            twice.Seconds(seconds);
            var a = Strip(once);
            var b = Strip(twice);
            Assert.Equal(Bar(a), Bar(b));
            Assert.Equal(Labels(a), Labels(b));
            for (var k = 1; k <= 5; k++)
            {
                Assert.Equal(Tint(a, k), Tint(b, k));
                Assert.Equal(a.l[k]!.Transform.LocalScale, b.l[k]!.Transform.LocalScale);
                Assert.Equal(a.l[k]!.GetComponent<ScaleZButton>() is null, b.l[k]!.GetComponent<ScaleZButton>() is null);
            }
        }
    }

    [Fact]
    public void The_first_level_of_a_group_empties_the_bar_the_last_one_filled()
    {
        var game = new GameWorld();
        game.Seconds(5f);
        var strip = Strip(game);
        Show(game, 10);
        game.Seconds(1.1f);
        // Level 10 is the fifth cell, which fills the bar.
        Assert.Equal(1f, Bar(strip));

        Show(game, 11);
        game.Seconds(1.1f);

        // Level 11 is the first cell of the next group. The 1.1 s would have let a leftover or new
        // growth of the bar show.
        Assert.Equal(0f, Bar(strip));
        Assert.Equal(Red, Tint(strip, 1));
    }

    [Fact]
    public void In_quarter_second_frames_the_step_ends_on_the_frame_that_completes_its_second_and_the_breathing_three_seconds_later()
    {
        var game = new GameWorld();
        game.Seconds(5f);
        var strip = Strip(game);
        // Level 8 is cell 3, so the bar runs from 0.25 to 0.5.
        Show(game, 8);

        game.Frames(3, 0.25f);
        // Three quarters of the step give 0.25 + 0.75 × 0.25 = 0.4375. These values are exact in
        // binary, so no tolerance is needed.
        Assert.Equal(0.4375f, Bar(strip));
        Assert.Equal(Grey, Tint(strip, 3));

        game.Frames(1, 0.25f);
        Assert.Equal(0.5f, Bar(strip));
        Assert.Equal(Red, Tint(strip, 3));
        var breathing = strip.l[3]!.GetComponent<ScaleZButton>()!;

        // It breathes through the frame 2.75 s after the mark; at 3 s it stops with the cell at its exact size.
        game.Frames(11, 0.25f);
        Assert.True(breathing.Enabled);
        // It has to be the component attached at the mark, not a later replacement.
        Assert.Same(breathing, strip.l[3]!.GetComponent<ScaleZButton>());
        game.Frames(1, 0.25f);
        Assert.Null(strip.l[3]!.GetComponent<ScaleZButton>());
        Assert.Equal(Vector3.One, strip.l[3]!.Transform.LocalScale);
    }

    [Fact]
    public void A_strip_laid_out_with_fewer_label_slots_numbers_the_cells_it_has_labels_for()
    {
        var game = new GameWorld();
        var strip = Strip(game);
        // Slots 0 to 3 remain, so cells 4 and 5 have no label, and the showing must not run past
        // the end of the array.
        strip.lt = strip.lt[..4];

        Show(game, 7);
        game.Frames(1);

        Assert.Equal("6 7 8", Labels(strip));
    }

    [Fact]
    public void A_strip_never_shown_stays_as_it_was_laid_out()
    {
        // A bare world has no controller to send ShowBar.
        var world = Engine.Worlds.Empty();
        var row = world.CreateObject("LevelBar5");
        var strip = row.AddComponent<LevelBar5>();
        // Six objects: the bar in slot 0 and five cells.
        strip.l = [.. Enumerable.Range(0, 6).Select(k => world.CreateObject("l" + k, row.Transform))];
        strip.l[0]!.Transform.LocalScale = new Vector3(0.5f, 1f, 1f);

        for (var i = 0; i < 120; i++)
        {
            world.Frame(1f / 60f);
        }

        // A showing would have emptied the bar, so 0.5 proves that none ran.
        Assert.Equal(0.5f, Bar(strip));
        Assert.All(strip.l, o => Assert.Null(o!.GetComponent<ScaleZButton>()));
    }

    [Fact]
    public void Cells_laid_out_at_another_size_keep_it_through_a_showing()
    {
        var world = Engine.Worlds.Empty();
        var row = world.CreateObject("LevelBar5");
        var strip = row.AddComponent<LevelBar5>();
        strip.l = [.. Enumerable.Range(0, 6).Select(k => world.CreateObject("l" + k, row.Transform))];
        foreach (var cell in strip.l.Skip(1))
        {
            cell!.Transform.LocalScale = new Vector3(0.7f);
        }

        // The strip gets a frame to set itself up, with the cells already at 0.7, before the
        // message comes.
        world.Frame(1f / 60f);
        row.BroadcastMessage(Messages.ShowBar, 2);
        // Five seconds cover the step and the breathing, so the restored sizes are what is
        // compared. The cells are given no renderer and the strip no labels, and the showing has
        // to manage without them.
        for (var i = 0; i < 5 * 60; i++)
        {
            world.Frame(1f / 60f);
        }

        Assert.All(strip.l.Skip(1), cell => Assert.Equal(new Vector3(0.7f), cell!.Transform.LocalScale));
    }
}
