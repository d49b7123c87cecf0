using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class RotationsTests
{
    // The plain-float versions must agree with the library's on order and sign, not just on simple turns.
    [Fact]
    public void Agree_with_the_library_on_random_rotations_and_points()
    {
        var random = new Random(7);
        float Next() => (float)((random.NextDouble() * 4d) - 2d);
        for (var i = 0; i < 500; i++)
        {
            var raw = new Quaternion(Next(), Next(), Next(), Next());
            var a = Quaternion.Normalize(raw);
            var b = Quaternion.Normalize(new Quaternion(Next(), Next(), Next(), Next()));
            var v = new Vector3(Next(), Next(), Next());
            var angle = Next() * 3f;

            Near(a * b, Rotations.Multiply(a, b));
            Near(Quaternion.Inverse(raw), Rotations.Inverse(raw));
            Near(a, Rotations.Normalize(raw));
            Near(Quaternion.CreateFromAxisAngle(Vector3.Normalize(v), angle), Rotations.FromAxisAngle(Vector3.Normalize(v), angle));
            Assert.True(Vector3.Distance(Vector3.Transform(v, a), Rotations.Rotate(v, a)) < 1e-5f);
        }
    }

    private static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(Vector4.Distance(new Vector4(expected.X, expected.Y, expected.Z, expected.W), new Vector4(actual.X, actual.Y, actual.Z, actual.W)) < 1e-5f, $"{expected} vs {actual}");
}
