/*
 * Checks the order and rate of a flare holder's tumble by comparing its rotation after two long
 * frames with one composed by hand from single-axis turns.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Motion;
using Forkful.Tests.Engine;

namespace Forkful.Tests.Motion;

public class RotateFlareHolderTests
{
    [Fact]
    public void Tumbles_about_its_own_y_then_x_then_z_axes()
    {
        var world = Worlds.Empty();
        var obj = world.CreateObject("flare");
        var start = GameMath.Euler(40f, 20f, 70f);
        obj.Transform.LocalRotation = start;
        obj.AddComponent<RotateFlareHolder>();

        // Large frames make the order of the turns visible in the result.
        const float dt = 0.25f;
        world.Frame(dt);
        world.Frame(dt);

        // A factor further right turns about axes already turned by those on its left. At 0.25 s
        // the turns are -15, -7.5 and -3 degrees.
        var oneFrame = Turn(Vector3.UnitY, -60f * dt) * Turn(Vector3.UnitX, -30f * dt) * Turn(Vector3.UnitZ, -12f * dt);
        var expected = start * oneFrame * oneFrame;
        // Two turned axes settle the whole rotation, and q and -q compare as equal this way.
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY })
        {
            var distance = Vector3.Distance(Vector3.Transform(axis, expected), Vector3.Transform(axis, obj.Transform.LocalRotation));
            Assert.True(distance < 1e-4f, $"off by {distance}");
        }
    }

    private static Quaternion Turn(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * MathF.PI / 180f);
}
