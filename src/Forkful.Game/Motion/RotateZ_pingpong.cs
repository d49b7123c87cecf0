using System.Numerics;
using Forkful.Engine;

namespace Forkful.Game.Motion;

/// <summary>Swings its object between +angle and −angle about the world z angle 0.</summary>
public sealed class RotateZ_pingpong : Component
{
    /// <summary>Half-width of the swing in degrees; 0 means not set and becomes 15.</summary>
    public float angle;

    /// <summary>Turning rate in degrees per second; 0 means not set and becomes 20.</summary>
    public float speed;

    // 0 = turning with the z angle increasing, 1 = decreasing.
    private int side;

    protected override void Start()
    {
        if (speed == 0f)
        {
            speed = 20f;
        }

        if (angle == 0f)
        {
            angle = 15f;
        }
    }

    protected override void Update()
    {
        var step = speed * World.Time.DeltaTime;
        Transform.Rotate(Vector3.UnitZ, side == 0 ? step : -step);

        // 160 rather than 180 splits the circle between the two tests, so they stay apart for any angle below 80;
        // an object outside the swing keeps turning until it is carried back in.
        var z = Transform.EulerAngles.Z;
        if (side == 0 && angle < z && z < 160f - angle)
        {
            side = 1;
        }

        if (side == 1 && 160f - angle < z && z < 360f - angle)
        {
            side = 0;
        }
    }
}
