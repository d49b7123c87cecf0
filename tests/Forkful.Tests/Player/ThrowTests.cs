/*
 * Plays fork throws frame by frame and checks where the fork flies, how it tilts, which messages
 * go out and where it ends up. The tests on the real scene each build their own ThrowTable, tap,
 * and let Follow or UntilAtRest run frames until no flight is left, then compare the recorded end
 * points with the journal. WatchedPieces has to run before the tap, because a piece's GetScore
 * reaches the journal only through the recorder it adds. Flight has to be read after the tap and
 * before the flight ends. The arrival-distance test builds a bare World instead, so that nothing
 * but the gap matters.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Player;
using Forkful.Tests.Level;
using Forkful.Tests.Motion;

namespace Forkful.Tests.Player;

public sealed class ThrowTests
{
    private static readonly NearVector3 Near = new(0.01f);

    [Fact]
    public void A_throw_at_food_takes_it_to_the_mouth_scores_it_once_for_player_1_and_comes_back_upright()
    {
        var table = new ThrowTable();
        var piece = table.WatchedPieces()[0];
        // Read before the tap, since the flight later moves the piece; the first leg must equal
        // this exact position.
        var place = piece.Transform.Position;
        table.Tap(piece);
        Assert.Equal([ObjectNames.SoundThrow], table.Game.SoundsThisFrame());
        var flight = table.Flight!;
        Assert.Same(piece, flight.go);

        var tiltsOut = new List<float>();
        var carriedTilts = new List<float>();
        var legs = table.Follow(flight, () =>
        {
            var tilt = ThrowTable.Tilt(table.Point);
            // Samples after each frame fall into two runs: before the piece hangs on the fork, and
            // while it does. Once it has been carried and is gone, frames go into neither list, so
            // the way home does not spoil the carried run.
            if (piece.Exists() && piece.Transform.Parent == table.Point)
            {
                carriedTilts.Add(tilt);
            }
            else if (carriedTilts.Count == 0)
            {
                tiltsOut.Add(tilt);
            }
        });

        Assert.Equal([place, table.Mouth, table.ReturnPoint], legs);

        // Tilting back at 100° a second on the way out, forward at 300° a second with the food on the fork.
        AssertTurns(tiltsOut, 0f, -100f * GameWorld.Dt);
        // The first carried sample is only the starting angle for the check below, so at least one
        // more is needed to show any turning.
        Assert.True(carriedTilts.Count > 1);
        AssertTurns(carriedTilts.Skip(1).ToList(), carriedTilts[0], 300f * GameWorld.Dt);

        // Scored at the mouth (the fork within 0.3 of it, the piece on its tips), then the timer hears of it.
        Assert.Equal([("GetScore", piece, 1), ("GotEat", table.World.MainCamera!.GameObject, -1)], table.Journal.Select(r => (r.Message, r.To, r.Player)));
        Assert.Equal(table.Journal[0].Frame, table.Journal[1].Frame);
        // The mouth has z = 0, so the piece's z is dropped before measuring. The limit is the 0.3
        // arrival distance plus another 0.3 for the piece's offset from the fork.
        Assert.InRange(Vector3.Distance(table.Journal[0].At with { Z = 0f }, table.Mouth), 0f, 0.6f);
        Assert.InRange(Vector3.Distance(table.Point.Position, table.ReturnPoint), 0f, 0.3f);
        Assert.Equal(0f, ThrowTable.Tilt(table.Point), 0.01f);
    }

    [Fact]
    public void A_piece_the_plate_carried_away_during_the_throw_is_taken_where_it_is_and_hangs_off_the_fork()
    {
        var table = new ThrowTable();
        var piece = table.WatchedPieces()[0];
        var aimedAt = piece.Transform.Position;
        table.Tap(piece);
        // Moved after the tap, so the end point is already fixed at the old place while the flight
        // still holds the piece itself.
        piece.Transform.Position += new Vector3(1f, 0f, 0f);

        var hanging = new List<float>();
        var legs = table.Follow(table.Flight!, () =>
        {
            if (piece.Exists() && piece.Transform.Parent == table.Point)
            {
                hanging.Add(Vector3.Distance(piece.Transform.Position, table.Point.Position));
            }
        });

        Assert.Equal([aimedAt, table.Mouth, table.ReturnPoint], legs);
        Assert.NotEmpty(hanging);
        // The fork stops less than 0.3 from the aimed point and the piece lies 1 away from that
        // point, so their distance must be between 1 − 0.3 and 1 + 0.3.
        Assert.All(hanging, d => Assert.InRange(d, 0.7f, 1.3f));
        // As a child of the fork the piece turns with it, so the distance must stay the same from
        // the first carried frame to the last.
        Assert.Equal(hanging[0], hanging[^1], 0.001f);
        Assert.Single(table.Messages("GetScore"));
    }

    [Fact]
    public void An_empty_throw_goes_to_the_touched_point_with_its_sound_and_returns_upright_sending_nothing()
    {
        var table = new ThrowTable();
        // Called only for the recorders it attaches; without them an empty journal would say
        // nothing about GetScore.
        table.WatchedPieces();
        var touched = new Vector3(-2.3f, -2.5f, 0f);
        var vilkaSound = table.World.Find(ObjectNames.SoundVilka)!.GetComponent<AudioSource>()!.Clip;

        table.Tap(touched);
        Assert.Contains(table.World.Audio.PlayedThisFrame, p => p.Clip == vilkaSound);
        var marker = table.Player.Transform.Find(ObjectNames.EmptyHit)!.GameObject;
        Assert.Equal(touched, marker.Transform.Position, Near);
        var flight = table.Flight!;
        Assert.Same(marker, flight.go);

        var tiltsOut = new List<float>();
        var tiltsBack = new List<float>();
        // The end point is looked at after the frame has run, so the frame in which the fork
        // arrives already counts as the way back and must be upright.
        var legs = table.Follow(flight, () => (flight.endMarker == table.ReturnPoint ? tiltsBack : tiltsOut).Add(ThrowTable.Tilt(table.Point)));

        // Straight back from the touched point, tilted back on the way out and upright from the frame it got there.
        Assert.Equal([marker.Transform.Position, table.ReturnPoint], legs);
        AssertTurns(tiltsOut, 0f, -100f * GameWorld.Dt);
        Assert.NotEmpty(tiltsBack);
        Assert.All(tiltsBack, t => Assert.Equal(0f, t, 0.01f));
        Assert.InRange(Vector3.Distance(table.Point.Position, table.ReturnPoint), 0f, 0.3f);
        Assert.Empty(table.Journal);
    }

    [Fact]
    public void Food_eaten_by_the_other_eater_before_the_fork_arrives_is_not_carried_and_nothing_is_sent()
    {
        var table = new ThrowTable();
        var piece = table.WatchedPieces()[0];
        var place = piece.Transform.Position;
        var ownParts = table.Point.ChildCount;

        table.Tap(piece);
        table.World.Destroy(piece);
        // Checked after every frame: a child count above the fork's own parts would mean something
        // had been picked up.
        var legs = table.Follow(table.Flight!, () => Assert.Equal(ownParts, table.Point.ChildCount));

        Assert.False(piece.Exists());
        // The fork still flies to where the food was, then goes straight home without the leg to
        // the mouth.
        Assert.Equal([place, table.ReturnPoint], legs);
        Assert.Empty(table.Journal);
        Assert.InRange(Vector3.Distance(table.Point.Position, table.ReturnPoint), 0f, 0.3f);
    }

    [Fact]
    public void A_tap_that_cuts_short_a_throw_at_food_already_eaten_scores_nothing_for_it()
    {
        var table = new ThrowTable();
        var pieces = table.WatchedPieces();
        table.Tap(pieces[0]);
        table.World.Destroy(pieces[0]);
        table.Game.Frames(1);

        table.Tap(pieces[1]);

        // Cutting a throw short normally scores its food at once, so an empty journal shows that
        // the destroyed piece was passed over.
        Assert.Empty(table.Journal);
        Assert.Same(pieces[1], table.Flight!.go);
    }

    [Fact]
    public void Food_gone_while_the_fork_carries_it_is_not_scored_and_the_fork_still_comes_back()
    {
        var table = new ThrowTable();
        var piece = table.WatchedPieces()[0];

        table.Tap(piece);
        var flight = table.Flight!;
        for (var i = 0; i < 120 && flight.Step != 2; i++)
        {
            table.World.Frame(GameWorld.Dt);
        }

        // Tells a loop that reached step 2 from one that merely ran out of its 120 frames; the
        // food must be destroyed during that step.
        Assert.Equal(2, flight.Step);
        table.World.Destroy(piece);
        table.Follow(flight, () => { });

        Assert.Empty(table.Journal);
        Assert.InRange(Vector3.Distance(table.Point.Position, table.ReturnPoint), 0f, 0.3f);
    }

    [Fact]
    public void Rapid_taps_score_each_cut_short_throw_at_once_and_start_the_next_from_rest()
    {
        var table = new ThrowTable();
        var pieces = table.WatchedPieces();
        var (a, b, c) = (pieces[0], pieces[1], pieces[2]);

        // Cut short on the way out…
        table.Tap(a);
        table.Game.Frames(2);
        table.Tap(b);
        // The score is already there before another frame runs, and no GotEat comes with it.
        Assert.Equal([("GetScore", a, 1)], table.Journal.Select(r => (r.Message, r.To, r.Player)));
        Assert.Equal(table.World.Time.FrameCount, table.Journal[0].Frame);
        AssertFreshThrowAt(table, b);

        // …and while carrying its food.
        for (var i = 0; i < 120 && b.Transform.Parent != table.Point; i++)
        {
            table.Game.Frames(1);
        }

        Assert.Same(table.Point, b.Transform.Parent);
        table.Tap(c);
        Assert.Equal(("GetScore", b, 1), (table.Journal[^1].Message, table.Journal[^1].To, table.Journal[^1].Player));
        AssertFreshThrowAt(table, c);

        table.UntilAtRest();
        Assert.Equal([a, b, c], table.Messages("GetScore").Select(r => r.To));
        // FindIndex gives the first GotEat, so its being the last entry means that all three
        // scores came before it; the two throws cut short sent none.
        Assert.Equal(table.Journal.Count - 1, table.Journal.FindIndex(r => r.Message == "GotEat"));
        Assert.Single(table.Messages("GotEat"));
    }

    [Fact]
    public void A_tap_that_hits_nothing_ends_the_throw_scoring_its_food_and_throws_nothing()
    {
        var table = new ThrowTable();
        var piece = table.WatchedPieces()[0];
        table.Tap(piece);
        table.Game.Frames(2);

        // A default hit carries no object, and broadcasting it directly reaches the player without
        // depending on what lies under a screen point.
        table.Player.BroadcastMessage(Messages.Tap, default(RaycastHit));
        Assert.Equal([("GetScore", piece, 1)], table.Journal.Select(r => (r.Message, r.To, r.Player)));
        Assert.Null(table.Flight);
        Assert.Equal(table.Rest, table.Point.Position);

        // Further frames show that the ended flight neither moves the fork nor scores the food a
        // second time.
        table.Game.Frames(30);
        Assert.Equal(table.Rest, table.Point.Position);
        Assert.Single(table.Journal);
    }

    /// <summary>
    /// Arrival needs a distance strictly below 0.3: at 0.3 the flight goes on, at 0.2999 it is over
    /// after one frame. The fork and "m1" both sit at the origin, so the way back has no length and
    /// cannot keep the flight going.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.2999f, false)]
    public void A_fork_exactly_0_3_from_its_end_point_has_not_arrived(float gap, bool stillOut)
    {
        var world = new World();
        var player = world.CreateObject(ObjectNames.Player1);
        var point = world.CreateObject(ObjectNames.Point, player.Transform);
        world.CreateObject(ObjectNames.M1, player.Transform);
        world.CreateObject(ObjectNames.M2, player.Transform);
        var marker = world.CreateObject(ObjectNames.EmptyHit, player.Transform);
        marker.Transform.Position = new Vector3(gap, 0f, 0f);

        var flight = point.AddComponent<vilka>();
        point.BroadcastMessage(Messages.ToTarget, marker);

        // No time passes, so the fork stays exactly where it is: only the arrival test decides.
        world.Frame(0f);
        Assert.Equal(stillOut, flight.Flying);
    }

    // Each frame turns the fork by the same step from where it was, up to the hold at −30 or 50.
    private static void AssertTurns(List<float> tilts, float from, float step)
    {
        // An empty list would pass the loop below without checking anything.
        Assert.NotEmpty(tilts);
        for (var i = 0; i < tilts.Count; i++)
        {
            // Samples are taken after the frame's turn, hence i + 1. From 0 with a step of
            // −100/60, the first is about −1.67, the 18th reaches −30 and later ones stay there.
            var expected = Math.Clamp(from + ((i + 1) * step), -30f, 50f);
            Assert.Equal(expected, tilts[i], 0.01f);
        }
    }

    /// <summary>
    /// Must be called straight after the tap, before a frame moves or tilts the fork, as the
    /// position is compared exactly with the resting place.
    /// </summary>
    private static void AssertFreshThrowAt(ThrowTable table, GameObject target)
    {
        Assert.Equal(table.Rest, table.Point.Position);
        Assert.Equal(0f, ThrowTable.Tilt(table.Point), 0.01f);
        Assert.Same(target, table.Flight!.go);
        // Counts only flights still flying, so a finished one left on the fork is allowed but two
        // at work together are not.
        Assert.Single(table.Point.GameObject.Components.OfType<vilka>(), v => v.Flying);
    }
}
