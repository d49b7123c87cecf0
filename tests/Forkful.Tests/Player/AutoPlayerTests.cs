using System.Numerics;
using Forkful.Game.Level;
using Forkful.Game.Player;
using Forkful.Tests.Level;

namespace Forkful.Tests.Player;

public sealed class AutoPlayerTests
{
    // The first piece is put off the screen, where a player could not tap it; automatic play throws at another.
    [Theory]
    [InlineData("off the right edge")]
    [InlineData("off the left edge")]
    [InlineData("above the view")]
    [InlineData("below the view")]
    public void Automatic_play_throws_only_at_a_piece_on_the_screen(string where)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, 3));
        game.TapTable();
        game.PlateAtRest();
        var holder = game.World.Find(ObjectNames.HolderInPlay)!.Transform;
        var hidden = holder.GetChild(0);
        hidden.Position = where switch
        {
            "off the right edge" => new Vector3(3.5f, 0f, hidden.Position.Z),
            "off the left edge" => new Vector3(-3.5f, 0f, hidden.Position.Z),
            "above the view" => new Vector3(0f, 5.5f, hidden.Position.Z),
            _ => new Vector3(0f, -5.5f, hidden.Position.Z),
        };

        var autoplay = AutoPlayer.Attach(game.World);
        autoplay.On = true;
        var point = game.World.Find(ObjectNames.Player1)!.Transform.Find(ObjectNames.Point)!.GameObject;
        for (var i = 0; i < 10 && vilka.FlyingOn(point) is null; i++)
        {
            game.Frames(1);
        }

        var flight = vilka.FlyingOn(point);
        Assert.NotNull(flight);
        Assert.NotSame(hidden.GameObject, flight.go);
    }

    // The view is 5.625 by 10 units about the origin (96 pixels a unit): a middle on its very edge is still on the screen.
    [Theory]
    [InlineData(-2.8125f, 0f)]
    [InlineData(2.8125f, 0f)]
    [InlineData(0f, 5f)]
    [InlineData(0f, -5f)]
    public void Automatic_play_throws_at_a_piece_whose_middle_is_exactly_on_the_edge_of_the_screen(float x, float y)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, 3));
        game.TapTable();
        game.PlateAtRest();
        var edge = game.World.Find(ObjectNames.HolderInPlay)!.Transform.GetChild(0);
        edge.Position = new Vector3(x, y, edge.Position.Z - 5f);

        AutoPlayer.Attach(game.World).On = true;
        var point = game.World.Find(ObjectNames.Player1)!.Transform.Find(ObjectNames.Point)!.GameObject;
        for (var i = 0; i < 10 && vilka.FlyingOn(point) is null; i++)
        {
            game.Frames(1);
        }

        Assert.Same(edge.GameObject, vilka.FlyingOn(point)?.go);
    }

    [Fact]
    public void Automatic_play_lets_each_throw_come_back_before_the_next()
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, 3));
        game.TapTable();
        game.PlateAtRest();
        var point = game.World.Find(ObjectNames.Player1)!.Transform.Find(ObjectNames.Point)!.GameObject;
        var autoplay = AutoPlayer.Attach(game.World);
        autoplay.On = true;

        var flights = new List<vilka?>();
        for (var i = 0; i < 180; i++)
        {
            game.Frames(1);
            var flight = vilka.FlyingOn(point);
            if (flights.Count == 0 || flights[^1] != flight)
            {
                flights.Add(flight);
            }
        }

        // Throw, rest, throw, rest…: a flight never follows another without the fork at rest between.
        Assert.True(flights.Count(f => f is not null) >= 2, "automatic play threw fewer than twice in three seconds");
        for (var i = 1; i < flights.Count; i++)
        {
            Assert.True(flights[i] is null || flights[i - 1] is null, $"throw {i} cut the one before short");
        }
    }

    [Fact]
    public void Between_levels_automatic_play_taps_the_table_once_it_has_waited_a_whole_second()
    {
        // Quarter-second frames: the fourth completes the second, and the level starts in the frame that sees the tap.
        var game = new GameWorld();
        AutoPlayer.Attach(game.World).On = true;

        game.Frames(4, 0.25f);
        Assert.False(game.Timer.Enabled);
        game.Frames(1, 0.25f);
        Assert.True(game.Timer.Enabled);
    }
}
