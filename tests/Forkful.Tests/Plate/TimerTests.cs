/*
 * Checks the ring that shows the time left in a level, and that taps reach the player only during
 * play. The helper brings a level to the point where the plate is at rest, puts a recorder on the
 * camera and then broadcasts a timer reset, so the count starts full with a known length. The
 * tests advance time and read the ring's fill, from 1 for full to 0 for empty, along with the
 * recorded defeat messages.
 */
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Plate;
using Forkful.Tests.Level;

namespace Forkful.Tests.Plate;

public class TimerTests
{
    private static (GameWorld Game, MessageRecorder Camera) Counting(float seconds)
    {
        var game = new GameWorld();
        game.TapTable();
        game.PlateAtRest();
        // Added before the reset, so the reset may be recorded too; the tests therefore filter by
        // message name.
        var recorder = game.World.MainCamera!.GameObject.AddComponent<MessageRecorder>();
        game.World.MainCamera!.GameObject.BroadcastMessage(Messages.TimerReset, seconds);
        return (game, recorder);
    }

    private static float Fill(GameWorld game) => game.World.Find(ObjectNames.ImgCircle)!.GetComponent<FilledImage>()!.FillAmount;

    [Theory]
    [InlineData(10f)]
    [InlineData(2.5f)]
    public void The_ring_empties_over_the_level_time_and_then_the_level_is_lost_on_time(float seconds)
    {
        var (game, camera) = Counting(seconds);
        game.Seconds(seconds / 2f);
        Assert.Equal(0.5f, Fill(game), 1);

        // Stops 0.05 s before the end; the following 0.1 s step crosses it, so the loss is pinned
        // to that short span.
        game.Seconds((seconds / 2f) - 0.05f);
        Assert.DoesNotContain(camera.Received, m => m.Message == "Defeat");
        game.Seconds(0.1f);
        Assert.Single(camera.Received, m => m.Message == "Defeat");
        // The timeout mark must already be set when the defeat message arrives, since it tells a
        // loss on time from other defeats.
        Assert.Equal(1, camera.TimeoutAtDefeat);
    }

    [Fact]
    public void A_ring_exactly_empty_still_stands_and_the_level_is_lost_in_the_next_frame()
    {
        // One second in quarter-second frames: the fourth frame empties the ring exactly.
        var (game, camera) = Counting(1f);
        // A quarter is exact in floating point, so four steps reach exactly 0 and the fill can be
        // compared without a tolerance.
        game.Frames(4, 0.25f);
        Assert.Equal(0f, Fill(game));
        Assert.DoesNotContain(camera.Received, m => m.Message == "Defeat");

        game.Frames(1, 0.25f);
        Assert.Single(camera.Received, m => m.Message == "Defeat");
    }

    [Fact]
    public void In_a_boss_stage_the_time_never_runs_out_it_starts_again()
    {
        var (game, camera) = Counting(1f);
        game.Controller.LvlType = 1;
        game.Seconds(1.05f);
        Assert.DoesNotContain(camera.Received, m => m.Message == "Defeat");
        Assert.Equal(0, game.Controller.timeout);
        // The ring restarted just after one second, so only a few hundredths of the new round are
        // used up.
        Assert.InRange(Fill(game), 0.9f, 1f);
    }

    [Fact]
    public void A_won_level_stops_the_ring_where_it_stands()
    {
        var (game, camera) = Counting(2f);
        game.Seconds(1f);
        game.World.MainCamera!.GameObject.BroadcastMessage(Messages.LevelFinished);
        var stopped = Fill(game);
        // Twice the time that was left, so a ring still running would have emptied and lost the
        // level.
        game.Seconds(2f);
        Assert.Equal(stopped, Fill(game));
        Assert.DoesNotContain(camera.Received, m => m.Message == "Defeat");
    }

    [Fact]
    public void A_reset_while_counting_refills_the_ring_and_changes_the_rate_at_once()
    {
        var (game, camera) = Counting(10f);
        game.Seconds(5f);
        // The length is sent as an integer here and as a float in the helper; both must work.
        game.World.MainCamera!.GameObject.BroadcastMessage(Messages.TimerReset, 2);
        Assert.Equal(1f, Fill(game));
        game.Frames(1);
        Assert.InRange(Fill(game), 0.99f, 1f);
        // At the old rate the ring would still be about four fifths full, so the defeat proves
        // that the new rate applies.
        game.Seconds(2.05f);
        Assert.Single(camera.Received, m => m.Message == "Defeat");
    }

    [Fact]
    public void Touches_are_relayed_to_the_player_only_while_a_level_is_played()
    {
        var game = new GameWorld();
        var player = game.World.Find(ObjectNames.Player1)!.AddComponent<MessageRecorder>();
        game.TapTable();
        // This tap starts the level and must not also count as a throw.
        Assert.Empty(player.Taps);

        game.PlateAtRest();
        var piece = game.World.Find(ObjectNames.HolderInPlay)!.Transform.GetChild(0);
        game.Tap(piece.Position.X, piece.Position.Y);
        var hit = Assert.Single(player.Taps);
        Assert.Same(piece.GameObject, hit.GameObject);
        Assert.Equal(Tags.Eat, hit.Tag);

        game.Controller.Defeat();
        game.Frames(1);
        game.TapTable();
        // Still the one tap from before: the tap after the defeat was not passed on.
        Assert.Single(player.Taps);
    }
}
