using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Player;
using Forkful.Tests.Engine;

namespace Forkful.Tests.Player;

/// <summary>
/// One throw of the fork, frame by frame. How it leans in each step: back at 100° a second on the way out, held at
/// −30° (unless it already leans past −100°); forward at 300° a second with the food, held at 50° (unless past
/// 100°); on the way home a forward lean keeps turning at 120° a second and a small backward one snaps upright.
/// </summary>
public sealed class ForkFlightTests
{
    [Theory]
    [InlineData(1, 0f, -1.667f)]
    [InlineData(1, -29f, -30f)]
    [InlineData(1, -98f, -30f)]
    [InlineData(1, -99f, -100.667f)]
    [InlineData(2, 0f, 5f)]
    [InlineData(2, 46f, 50f)]
    [InlineData(2, 94f, 50f)]
    [InlineData(2, 96f, 101f)]
    [InlineData(3, 10f, 12f)]
    [InlineData(3, -10f, 0f)]
    [InlineData(3, -49f, 0f)]
    [InlineData(3, -60f, -60f)]
    public void In_each_step_the_fork_turns_at_its_rate_and_stops_at_its_lean(int step, float before, float after)
    {
        var (world, point, flight) = Throw();
        for (var i = 0; i < 100 && flight.Step != step; i++)
        {
            world.Frame(Worlds.Dt);
        }

        Assert.Equal(step, flight.Step);
        point.LocalEulerAngles = new Vector3(0f, 0f, before);
        world.Frame(Worlds.Dt);

        Assert.Equal(step, flight.Step);
        var z = point.LocalEulerAngles.Z;
        Assert.Equal(after, z > 180f ? z - 360f : z, 2);
    }

    [Fact]
    public void A_flight_ended_mid_air_stops_flying_moving_and_taking_targets_at_once()
    {
        var (world, point, flight) = Throw();
        world.Frame(Worlds.Dt);
        world.Frame(Worlds.Dt);
        var at = point.Position;

        flight.Remove();
        Assert.False(flight.Flying);
        Assert.Null(vilka.FlyingOn(point.GameObject));
        flight.ToTarget(world.CreateObject("another"));
        Assert.Equal("food", flight.go!.Name);

        world.Frame(Worlds.Dt);
        Assert.Equal(at, point.Position);
        Assert.Empty(point.GameObject.Components.OfType<vilka>());
    }

    // A player at the origin: the fork rests at m1 (0, −3), the mouth m2 is at (0, 6), the food at (0, 2): every leg
    // takes several frames.
    private static (World World, Transform Point, vilka Flight) Throw()
    {
        var world = Worlds.Empty();
        var player = world.CreateObject(ObjectNames.Player1);
        world.CreateObject(ObjectNames.M1, player.Transform).Transform.LocalPosition = new Vector3(0f, -3f, 0f);
        world.CreateObject(ObjectNames.M2, player.Transform).Transform.LocalPosition = new Vector3(0f, 6f, 0f);
        var point = world.CreateObject(ObjectNames.Point, player.Transform);
        point.Transform.LocalPosition = new Vector3(0f, -3f, 0f);
        var food = world.CreateObject("food");
        food.Transform.Position = new Vector3(0f, 2f, 0f);
        var flight = point.AddComponent<vilka>();
        flight.ToTarget(food);
        return (world, point.Transform, flight);
    }
}
