using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class TransformTests
{
    [Theory]
    [InlineData(-30f, 330f)]
    [InlineData(-90f, 270f)]
    [InlineData(-180f, 180f)]
    [InlineData(370f, 10f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.0001f, 359.9999f)]
    public void Euler_angles_read_back_from_0_to_360(float written, float read)
    {
        var world = Worlds.Empty();
        var t = world.CreateObject("o").Transform;
        t.LocalEulerAngles = new Vector3(0f, 0f, written);
        var z = t.LocalEulerAngles.Z;
        Assert.InRange(z, 0f, 360f);
        Assert.True(MathF.Abs(z - read) < 0.01f || MathF.Abs(z - read) > 359.99f, $"read {z}, expected {read}");
    }

    [Fact]
    public void Setting_the_world_z_angle_keeps_the_x_and_y_angles()
    {
        var world = Worlds.Empty();
        var t = world.CreateObject("axe").Transform;
        t.EulerAngles = new Vector3(20f, 40f, 10f);
        var e = t.EulerAngles;
        t.EulerAngles = e with { Z = 300f };
        var after = t.EulerAngles;
        Assert.Equal(20f, after.X, 2);
        Assert.Equal(40f, after.Y, 2);
        Assert.Equal(300f, after.Z, 2);
    }

    [Fact]
    public void World_values_pass_through_the_parent_chain_and_writing_them_sets_local_ones()
    {
        var world = Worlds.Empty();
        var plate = world.CreateObject("plate").Transform;
        plate.Position = new Vector3(1f, 2f, 0f);
        plate.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        plate.LocalScale = new Vector3(2f, 2f, 1f);
        var food = world.CreateObject("food", plate).Transform;
        food.LocalPosition = new Vector3(1f, 0f, -1f);

        AssertNear(new Vector3(1f, 4f, -1f), food.Position);
        Assert.Equal(90f, food.EulerAngles.Z, 2);

        food.Position = new Vector3(1f, 2f, -1f);
        AssertNear(new Vector3(0f, 0f, -1f), food.LocalPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_then_moves_with_the_new_parent()
    {
        var world = Worlds.Empty();
        var fork = world.CreateObject("fork").Transform;
        fork.Position = new Vector3(0f, -3f, 0f);
        fork.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        var piece = world.CreateObject("piece").Transform;
        piece.Position = new Vector3(1f, 1f, -1f);

        piece.SetParent(fork);
        AssertNear(new Vector3(1f, 1f, -1f), piece.Position);
        Assert.True(piece.EulerAngles.Z < 0.01f || piece.EulerAngles.Z > 359.99f);

        fork.Position += new Vector3(0f, 1f, 0f);
        AssertNear(new Vector3(1f, 2f, -1f), piece.Position);
    }

    [Fact]
    public void Turning_about_the_own_axis_adds_to_the_angle()
    {
        var world = Worlds.Empty();
        var t = world.CreateObject("wheel").Transform;
        t.Rotate(Vector3.UnitZ, -45f);
        t.Rotate(new Vector3(0f, 0f, -45f));
        Assert.Equal(270f, t.LocalEulerAngles.Z, 2);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
