namespace Forkful.Tests.Motion;

/// <summary>Angle arithmetic for reading turns back from the 0..360 Euler angles.</summary>
internal static class Angles
{
    /// <summary>An angle brought into (−180, 180].</summary>
    public static float Signed(float degrees)
    {
        var a = degrees % 360f;
        if (a > 180f)
        {
            a -= 360f;
        }
        else if (a <= -180f)
        {
            a += 360f;
        }

        return a;
    }

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Delta(float from, float to) => Signed(to - from);
}
