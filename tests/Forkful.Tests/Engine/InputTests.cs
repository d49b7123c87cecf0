using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class InputTests
{
    [Theory]
    [InlineData(270f, 480f, 0f, 0f)]
    [InlineData(0f, 0f, -2.8125f, 5f)]
    [InlineData(540f, 960f, 2.8125f, -5f)]
    [InlineData(405f, 240f, 1.40625f, 2.5f)]
    public void The_camera_turns_view_pixels_into_world_points_and_back(float sx, float sy, float wx, float wy)
    {
        var world = Worlds.WithScene(w => w.CreateObject("Main Camera").AddComponent<Camera>());
        var camera = world.MainCamera!;
        var view = new Vector2(540f, 960f);

        var point = camera.ScreenToWorld(new Vector2(sx, sy), view);
        Assert.Equal(wx, point.X, 4);
        Assert.Equal(wy, point.Y, 4);
        var back = camera.WorldToScreen(point, view);
        Assert.Equal(sx, back.X, 3);
        Assert.Equal(sy, back.Y, 3);
    }

    [Fact]
    public void A_press_is_seen_in_exactly_the_next_frame_at_its_world_point()
    {
        var world = Worlds.WithScene(w => w.CreateObject("Main Camera").AddComponent<Camera>());
        world.Input.Press(new Vector2(405f, 240f));
        Assert.False(world.Input.Down);

        world.Frame(Worlds.Dt);
        Assert.True(world.Input.Down);
        Assert.Equal(new Vector3(1.40625f, 2.5f, 0f), world.Input.WorldPosition);

        world.Frame(Worlds.Dt);
        Assert.False(world.Input.Down);
    }
}
