/*
 * Plays the real scenes through scripted taps and checks which sound objects start, reading the
 * audio in two ways: SoundsThisFrame for the frame just run, and Heard for the whole run with
 * times. The tests share no state; each builds its own world. Most follow one path: TapTable
 * starts a level, PlateAtRest waits for the plate to settle, Throw taps a piece, and UntilEaten or
 * UntilLifted steps frames until the fork has done its part. Those two go one frame at a time, so
 * that the caller can name the exact frame of a bite or a lift.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content.Audio;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Game.Player;
using Forkful.Tests.Menus;

namespace Forkful.Tests.Level;

/// <summary>Which sound each moment of play starts, and when, in the real scenes driven by taps.</summary>
public sealed class SoundCueTests
{
    [Fact]
    public void The_plate_clinks_as_it_comes_to_rest_and_a_throw_at_food_swishes_at_once_then_each_bite_sounds_its_run()
    {
        var game = new GameWorld();
        game.TapTable();
        game.PlateAtRest();
        Assert.Contains(ObjectNames.SoundPlateClink, game.SoundsThisFrame());
        // The count over the whole run shows that the clink in this frame is the only one so far,
        // not a repeat.
        Assert.Equal(1, game.Heard.Count(h => h.Sound == ObjectNames.SoundPlateClink));

        string[] bites = [ObjectNames.SoundFood1, ObjectNames.SoundFood2, ObjectNames.SoundFood3];
        // Three apples in a row move the bite sound on one step each: food 1, then 2, then 3.
        foreach (var bite in bites)
        {
            // The holder is read again on each pass, because the apple eaten on the pass before
            // has left it.
            var piece = GoodPieces(game).First(p => p.Name == AppleName(game));
            var tapped = Throw(game, piece);
            Assert.Equal([ObjectNames.SoundThrow], game.SoundsThisFrame());

            var (bitten, sounds) = UntilEaten(game, piece);
            Assert.Equal([bite], sounds);
            Assert.InRange(bitten - tapped, 0.1, 0.5);
            // The next tap waits for the fork to land, so each pass measures a fresh throw from
            // rest.
            UntilForkAtRest(game);
        }

        // SoundVilka belongs to a throw at no food, so hearing it here would mean that a tap had
        // missed its apple.
        Assert.DoesNotContain(game.Heard, h => h.Sound == ObjectNames.SoundVilka);
    }

    [Fact]
    public void A_tap_at_no_food_throws_with_the_fork_s_whoosh_and_nothing_else()
    {
        var game = new GameWorld();
        game.TapTable();
        game.PlateAtRest();

        // The test depends on no piece lying at this point: a tap on food would give SoundThrow
        // instead.
        game.Tap(-2.3f, -2.5f);

        Assert.Equal([ObjectNames.SoundVilka], game.SoundsThisFrame());
    }

    [Theory]
    [InlineData(1, ObjectNames.SoundTablets)]
    [InlineData(0, ObjectNames.SoundBue)]
    public void Bad_food_says_yuck_in_the_frame_it_is_eaten_then_rattles_a_tablet_or_loses(int tablets, string then)
    {
        // The saved tablet count picks the second sound: with 1 the bad bite costs a tablet and
        // rattles, with 0 it loses the level.
        var game = new GameWorld(p => p.SetInt(PrefKeys.Tablets, tablets));
        game.TapTable();
        game.ClearStage();
        game.PlateAtRest();
        // The bad piece is taken from the plate that follows the cleared stage, so that plate must
        // carry at least one.
        var bad = game.CurrentPlate()!.Transform.Find(ObjectNames.HolderBadInPlay)!.GetChild(0).GameObject;

        Throw(game, bad);
        var (_, sounds) = UntilEaten(game, bad);

        // The comparison is ordered, so the yuck must come first and both sounds must start in the
        // frame of the bite.
        Assert.Equal([ObjectNames.SoundYuck, then], sounds);
        Assert.DoesNotContain(game.Heard, h => h.Sound == ObjectNames.SoundTimeout);
    }

    [Fact]
    public void Time_running_out_rings_the_alarm_over_the_loss_and_a_best_score_on_the_results_has_its_fanfare()
    {
        var game = new GameWorld();
        game.TapTable();
        game.PlateAtRest();
        var apple = GoodPieces(game).First(p => p.Name == AppleName(game));
        Throw(game, apple);
        UntilEaten(game, apple);

        // Ten seconds without a tap let the timer run out. Single also fails if the loss sounds
        // twice, and its time is then used to find the alarm in the very same frame.
        game.Seconds(10f);
        var lost = game.Heard.Single(h => h.Sound == ObjectNames.SoundBue).Time;
        Assert.Contains((lost, ObjectNames.SoundTimeout), game.Heard);
        // The fanfare comes 1.1 to 1.3 seconds after the loss, so its absence here places the loss
        // near the end of the ten seconds. The 1.5 seconds run next are therefore enough to hear
        // it.
        Assert.DoesNotContain(game.Heard, h => h.Sound == ObjectNames.SoundRecord);

        game.Seconds(1.5f);
        var record = game.Heard.Single(h => h.Sound == ObjectNames.SoundRecord).Time;
        Assert.InRange(record - lost, 1.1, 1.3);
    }

    [Fact]
    public void The_win_sounds_with_the_last_bite_not_when_the_fork_lifts_it_and_the_gems_chime_as_they_land()
    {
        var game = new GameWorld();
        game.TapTable();
        // Two cleared stages bring the level to its last plate. If stages were left after it,
        // eating this plate would not win and the search for the win sound would throw.
        game.ClearStage();
        game.ClearStage();
        game.PlateAtRest();

        var pieces = GoodPieces(game);
        double lastBite = 0;
        foreach (var piece in pieces)
        {
            // Checked before each throw, so a jingle after any bite but the last fails here.
            Assert.DoesNotContain(game.Heard, h => h.Sound == ObjectNames.SoundComplete);
            Throw(game, piece);
            (lastBite, _) = UntilEaten(game, piece);
            UntilForkAtRest(game);
        }

        var win = game.Heard.Single(h => h.Sound == ObjectNames.SoundComplete).Time;
        // Both times come from the world's clock, so exact equality means the same frame.
        Assert.Equal(lastBite, win);

        game.Seconds(3f);
        // The strict comparison leaves out the win's own frame: the chime has to come later, and
        // just once.
        Assert.Single(game.Heard, h => h.Sound == ObjectNames.SoundGem && h.Time > win);
    }

    [Fact]
    public void A_win_whose_last_bite_is_overtaken_by_the_wheel_s_scene_or_the_next_level_still_sounds()
    {
        // The fifth level is won into the prize wheel: its scene comes before the bite could.
        var wheel = new GameWorld(p => p.SetInt(PrefKeys.Level, 5));
        // The callback sets the gauge after the tap that starts the level and before its stages
        // are cleared.
        LiftTheLastPiece(wheel, started: () => wheel.Controller.BossGauge = 0f);
        wheel.Frames(2);
        Assert.Equal(SceneNames.Wheel, wheel.World.SceneName);

        // The game scene's sound objects went with it, so the jingle is known by its clip's name.
        Assert.Single(wheel.Heard, h => h.Sound == GameSounds.Complete.Name);

        // A tap while the fork carries the last piece starts the next level at once.
        var game = new GameWorld();
        LiftTheLastPiece(game);
        // The win is already decided, but the jingle is still waiting for the bite; silence here
        // proves the tap below is what releases it.
        game.Frames(2);
        Assert.DoesNotContain(game.Heard, h => h.Sound == ObjectNames.SoundComplete);
        game.TapTable();
        Assert.Contains(ObjectNames.SoundComplete, game.SoundsThisFrame());
        // The extra second would catch a second jingle, from a bite that still arrived after the
        // tap.
        game.Seconds(1f);
        Assert.Single(game.Heard, h => h.Sound == ObjectNames.SoundComplete);
    }

    [Fact]
    public void A_win_whose_last_piece_is_gone_before_its_bite_sounds_at_once()
    {
        var game = new GameWorld();
        LiftTheLastPiece(game);
        game.Frames(2);
        var point = game.World.Find(ObjectNames.Player1)!.Transform.Find(ObjectNames.Point)!;
        // The level is over while the fork still carries its last piece, which is the gap this
        // test needs.
        Assert.False(game.Controller.InPlay);
        Assert.DoesNotContain(game.Heard, h => h.Sound == ObjectNames.SoundComplete);

        // The piece is picked out by its tag from whatever hangs on the fork's point; Single
        // throws unless exactly one carries it.
        var piece = Enumerable.Range(0, point.ChildCount).Select(i => point.GetChild(i).GameObject).Single(c => c.Tag == Tags.Eat);
        // Destroying the piece means no bite can come. Removal takes effect at the end of a frame,
        // so a second frame is run for the level to notice it.
        game.World.Destroy(piece);
        game.Frames(2);

        Assert.Single(game.Heard, h => h.Sound == ObjectNames.SoundComplete);
        game.Seconds(1f);
        Assert.Single(game.Heard, h => h.Sound == ObjectNames.SoundComplete);
    }

    [Fact]
    public void The_opponent_s_bite_is_its_own_softer_sound()
    {
        var game = new GameWorld();
        // No level is started here, so the food is loaded by hand before one is copied from it.
        game.Controller.PreLoadLevel();
        var piece = game.World.Instantiate(game.Controller.Food[1]!, new Vector3(0f, 1f, -0.5f), Quaternion.Identity);

        // The message goes straight to a lone piece with no opponent in the scene; the argument 0
        // is what brings the rival's bite.
        piece.BroadcastMessage(Messages.GetScore, 0);

        Assert.Equal([ObjectNames.SoundRivalBite], game.SoundsThisFrame());
    }

    [Fact]
    public void The_wheel_ticks_past_its_sector_edges_while_it_spins_and_stops_with_a_knock_and_its_prize()
    {
        var game = MenuSteps.Open(SceneNames.Wheel, p => p.SetInt(PrefKeys.Level, 3));
        // A tenth of a second past TapDelay, so that the tap counts and sets the wheel spinning.
        game.Seconds(Ruletka.TapDelay + 0.1f);
        game.Tap(0f, 0f);
        var spun = game.World.Time.Time;
        Assert.Empty(game.SoundsThisFrame());

        game.Seconds(1f);
        var ticks = game.Heard.Count(h => h.Sound == ObjectNames.SoundWheelTick);
        // The bounds are wide because the number of edges passed depends on the spin; they only
        // rule out a silent wheel and a tick in nearly every frame.
        Assert.InRange(ticks, 4, 60);

        game.Tap(0f, 0f);
        // The prize is settled by the spin, so the expected cue is read from the wheel's state
        // after the stopping tap.
        var prize = WonSkin(game) ? ObjectNames.SoundSkin : ObjectNames.SoundPrize;
        Assert.Equal([ObjectNames.SoundWheelStop, prize], game.SoundsThisFrame());

        game.Seconds(1f);
        // A tick after the stop would raise this count above the one taken before it.
        Assert.Equal(ticks, game.Heard.Count(h => h.Sound == ObjectNames.SoundWheelTick && h.Time > spun));
    }

    // The shop's click is the sound source on its camera; the first screen's is "sound_click", played before the button acts.
    [Theory]
    [InlineData(SceneNames.Shop, "2", 5000, new[] { ObjectNames.SoundSkin, ObjectNames.MainCamera })]
    [InlineData(SceneNames.Shop, "2", 0, new[] { ObjectNames.SoundRefusal, ObjectNames.MainCamera })]
    [InlineData(SceneNames.Game, ObjectNames.BuyTablets, 5000, new[] { ObjectNames.SoundClick, ObjectNames.SoundPurchase })]
    [InlineData(SceneNames.Game, ObjectNames.BuyTablets, 0, new[] { ObjectNames.SoundClick, ObjectNames.SoundRefusal })]
    public void A_purchase_has_its_cue_and_one_the_gems_cannot_pay_is_refused_softly(string scene, string item, int gems, string[] cues)
    {
        var game = scene == SceneNames.Game ? new GameWorld(p => p.SetInt(PrefKeys.Gem, gems)) : MenuSteps.Open(scene, p => p.SetInt(PrefKeys.Gem, gems));
        var at = game.World.Find(item)!.Transform.Position;

        game.Tap(at.X, at.Y);

        Assert.Equal(cues, game.SoundsThisFrame());
    }

    /// <summary>
    /// Pieces on a plate are copies, named after their prefab with this suffix.
    /// </summary>
    private static string AppleName(GameWorld game) => game.Controller.Food[Foods.Apple]!.Name + "(Clone)";

    /// <summary>
    /// A skin is recognised by where the wheel leads next: winning one sends the player to the
    /// shop.
    /// </summary>
    private static bool WonSkin(GameWorld game) => game.World.MainCamera!.GameObject.GetComponent<Ruletka>()!.State.ToShop;

    /// <summary>
    /// Gives a new list, so callers can go on using it while pieces leave the holder.
    /// </summary>
    private static List<GameObject> GoodPieces(GameWorld game)
    {
        var holder = game.CurrentPlate()!.Transform.Find(ObjectNames.HolderInPlay)!;
        return [.. Enumerable.Range(0, holder.ChildCount).Select(i => holder.GetChild(i).GameObject)];
    }

    /// <summary>Taps a piece where it lies; the time of the tap's frame.</summary>
    private static double Throw(GameWorld game, GameObject piece)
    {
        var at = piece.Transform.Position;
        game.Tap(at.X, at.Y);
        return game.World.Time.Time;
    }

    /// <summary>Runs frames until the piece is gone; the time of the frame that ate it and the sounds that frame started.</summary>
    private static (double Time, string[] Sounds) UntilEaten(GameWorld game, GameObject piece)
    {
        // At most 120 frames are run, so a throw that misses ends in the exception below and not
        // in an endless loop.
        for (var i = 0; i < 120; i++)
        {
            game.Frames(1);
            if (!piece.Exists())
            {
                // Removal takes effect at the end of the frame that ate it, so that frame's sounds are the bite's.
                return (game.World.Time.Time, game.SoundsThisFrame());
            }
        }

        throw new InvalidOperationException($"{piece.Name} was never eaten");
    }

    /// <summary>Starts the level and plays it to its last plate, where the fork has just lifted the last good piece; <paramref name="started"/> runs once the level is under way.</summary>
    private static void LiftTheLastPiece(GameWorld game, Action? started = null)
    {
        game.TapTable();
        started?.Invoke();
        // Relies on ClearStage raising the stage: from stage 1 of 3 it runs twice and stops on the
        // last plate.
        while (game.Controller.stage < game.Controller.Stages)
        {
            game.ClearStage();
        }

        game.PlateAtRest();
        var pieces = GoodPieces(game);
        for (var i = 0; i < pieces.Count - 1; i++)
        {
            // Detached pieces no longer count as food on the plate. With four pieces, the first
            // three are let go and the fourth is thrown at, which makes it the last.
            pieces[i].Transform.SetParent(null);
        }

        Throw(game, pieces[^1]);
        UntilLifted(game, pieces[^1]);
    }

    private static void UntilLifted(GameWorld game, GameObject piece)
    {
        var point = game.World.Find(ObjectNames.Player1)!.Transform.Find(ObjectNames.Point)!;
        for (var i = 0; i < 120 && piece.Transform.Parent != point; i++)
        {
            game.Frames(1);
        }

        // The loop also ends when its 120 frames run out, so this check tells a real lift from a
        // timeout.
        Assert.Same(point, piece.Transform.Parent);
    }

    /// <summary>
    /// The fork counts as resting once FlyingOn gives null for its point; the wait is capped at 120
    /// frames.
    /// </summary>
    private static void UntilForkAtRest(GameWorld game)
    {
        var point = game.World.Find(ObjectNames.Player1)!.Transform.Find(ObjectNames.Point)!.GameObject;
        for (var i = 0; i < 120 && vilka.FlyingOn(point) is not null; i++)
        {
            game.Frames(1);
        }
    }
}
