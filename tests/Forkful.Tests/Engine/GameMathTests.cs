using System.Numerics;
using Forkful.Engine;

namespace Forkful.Tests.Engine;

public class GameMathTests
{
    [Theory]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(2f, 10f)]
    [InlineData(-1f, 0f)]
    public void Blends_cap_their_factor_at_one(float t, float expected)
    {
        Assert.Equal(expected, GameMath.Lerp(Vector3.Zero, new Vector3(10f, 0f, 0f), t).X, 4);
        Assert.Equal(expected / 10f, GameMath.Lerp(Color.Black, Color.White, t).R, 4);
        var turned = GameMath.Slerp(Quaternion.Identity, GameMath.Euler(0f, 0f, 90f), t);
        Assert.Equal(expected * 9f, GameMath.ToEuler(turned).Z, 2);
    }
}
