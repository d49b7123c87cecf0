/*
 * Checks how an opponent answers requests to throw, sent as BotDo messages. A flight is a vilka
 * component on the opponent's "point", so the tests read FlyingOn to see whether a throw began and
 * its go field to see what it is aimed at. ThrowTable supplies the game, the opponent and the
 * watched food, and its journal lists the messages that throws sent. Most tests send a request,
 * check the state at once, then run frames until the fork is back.
 */
using System.Numerics;
using Forkful.Game.Level;
using Forkful.Game.Player;

namespace Forkful.Tests.Player;

public sealed class OpponentThrowTests
{
    /// <summary>
    /// Where the opponent is placed and where its fork rests, so each throw is expected to start
    /// and end here.
    /// </summary>
    private static readonly Vector3 OpponentRest = new(0f, 3.8f, 0f);

    [Fact]
    public void A_request_while_the_opponent_s_fork_is_flying_changes_nothing()
    {
        var table = new ThrowTable();
        var opponent = table.AddOpponent(OpponentRest);
        var point = opponent.Transform.Find(ObjectNames.Point)!;
        var pieces = table.WatchedPieces();
        opponent.BroadcastMessage(Messages.BotDo, pieces[0]);
        // Three frames take the fork away from its rest, so a second request that reset the pose
        // would be noticed.
        table.Game.Frames(3);
        var (position, rotation, flight) = (point.Position, point.Rotation, vilka.FlyingOn(point.GameObject));

        opponent.BroadcastMessage(Messages.BotDo, pieces[1]);
        Assert.Equal(position, point.Position);
        Assert.Equal(rotation, point.Rotation);
        // Assert.Single rules out a second flight beside the first, and the target check below
        // rules out the running one being redirected.
        Assert.Same(flight, Assert.Single(point.GameObject.Components.OfType<vilka>()));
        Assert.Same(pieces[0], flight!.go);

        table.UntilAtRest(point);
        // Only the first piece is scored, for player 0, followed by one GotEat at the camera,
        // whose −1 means no eater. No entry for the second piece shows that the ignored request
        // was not kept for later.
        Assert.Equal([("GetScore", pieces[0], 0), ("GotEat", table.World.MainCamera!.GameObject, -1)], table.Journal.Select(r => (r.Message, r.To, r.Player)));
    }

    [Fact]
    public void A_request_for_something_that_is_not_food_sends_the_fork_to_the_opponent_s_marker_where_it_stands_in_silence()
    {
        var table = new ThrowTable();
        var opponent = table.AddOpponent(OpponentRest);
        var point = opponent.Transform.Find(ObjectNames.Point)!;
        var marker = opponent.Transform.Find(ObjectNames.EmptyHit)!;
        // The marker is moved to a place of its own, so the flight's first leg shows that it is
        // aimed at where the marker stands now.
        marker.Position = new Vector3(1.5f, 1f, 0f);
        var plays = table.World.Audio.PlayCount;

        opponent.BroadcastMessage(Messages.BotDo, table.World.Find(ObjectNames.Canvas)!);
        Assert.Same(marker.GameObject, vilka.FlyingOn(point.GameObject)!.go);
        // Checked before any frame runs, so it covers the start of the throw.
        Assert.Equal(plays, table.World.Audio.PlayCount);

        var legs = table.Follow(vilka.FlyingOn(point.GameObject)!);
        Assert.Equal(new Vector3(1.5f, 1f, 0f), marker.Position);
        // Two legs: out to the marker and back to rest.
        Assert.Equal([marker.Position, OpponentRest], legs);
        Assert.Empty(table.Journal);
    }

    [Fact]
    public void A_request_in_the_frame_the_opponent_s_flight_ended_starts_the_next_throw()
    {
        var table = new ThrowTable();
        var opponent = table.AddOpponent(OpponentRest);
        var point = opponent.Transform.Find(ObjectNames.Point)!;
        var pieces = table.WatchedPieces();
        opponent.BroadcastMessage(Messages.BotDo, pieces[0]);
        // Must come after the request, because the watcher has to update later than the flight in
        // order to see it end within the same frame.
        var watcher = opponent.AddComponent<LandingWatcher>();
        watcher.Landing = vilka.FlyingOn(point.GameObject);
        watcher.Next = pieces[1];

        // The check runs while waiting: as soon as the watcher has asked, a new flight must exist.
        table.UntilAtRest(point, () => Assert.True(!watcher.Asked || watcher.Started is not null, "the request was ignored"));

        // Asked within the landing frame: the finished flight was still on the fork, waiting for the frame's end.
        Assert.True(watcher.Asked);
        Assert.True(watcher.LandingStillAttached);
        // The finished flight was aimed at the first piece, so this target proves that FlyingOn
        // returned the new one.
        Assert.Same(pieces[1], watcher.Started!.go);
    }

    [Fact]
    public void Each_request_starts_the_opponent_s_throw_from_its_rest_pose()
    {
        var table = new ThrowTable();
        var opponent = table.AddOpponent(OpponentRest);
        var point = opponent.Transform.Find(ObjectNames.Point)!;
        var rest = point.Rotation;
        // The fork is pushed aside and turned by about 29 degrees. No frame runs before the
        // checks, so the request itself must restore the pose.
        point.Position = OpponentRest + new Vector3(0.2f, -0.1f, 0f);
        point.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);

        opponent.BroadcastMessage(Messages.BotDo, table.WatchedPieces()[0]);

        Assert.Equal(OpponentRest, point.Position);
        Assert.Equal(rest, point.Rotation);
    }

    // A thrower made without its fork ignores a tap at food; one without the marker of throws at no food ignores such a request.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thrower_missing_a_part_throws_nothing_where_it_would_need_it(bool withPoint)
    {
        var table = new ThrowTable();
        var thrower = table.World.CreateObject(ObjectNames.Opponent);
        var point = withPoint ? table.World.CreateObject(ObjectNames.Point, thrower.Transform) : null;
        thrower.AddComponent<OnPlayer>();
        // Lets the thrower run a frame with its part missing before it is asked for anything.
        table.Game.Frames(1);

        if (point is null)
        {
            thrower.BroadcastMessage(Messages.Tap, table.World.Physics.RaycastPoint(table.WatchedPieces()[0].Transform.Position));
        }
        else
        {
            thrower.BroadcastMessage(Messages.BotDo, table.World.Find(ObjectNames.Canvas)!);
        }

        table.Game.Frames(1);

        Assert.Null(point?.GetComponent<vilka>());
        Assert.Null(table.Flight);
    }
}
