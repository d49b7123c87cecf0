using Forkful.Engine;

namespace Forkful.Game.Player;

/// <summary>
/// Swings its object about the world z angle 0 like a pendulum: the angular rate runs up and down between
/// ±<see cref="speed"/>, and passing ±<see cref="maxRot"/> turns the acceleration round, so the ends of the
/// swing lie beyond it. The world angle is written, so a turning parent does not carry the swing round.
/// </summary>
public sealed class Axe : Component
{
    /// <summary>Degrees either side of 0 past which the swing is told to reverse.</summary>
    public float maxRot;

    /// <summary>The direction of the angular acceleration, +1 or −1; 0 means not set and becomes 1.</summary>
    public int side;

    /// <summary>The peak angular rate in degrees per second; 0 means not set and becomes 1.</summary>
    public float speed;

    /// <summary>How fast the rate changes, in units of <see cref="speed"/> per second; 0 means not set and becomes 1.</summary>
    public float speedImp;

    // The angular rate as a signed fraction of speed, −1 to 1.
    private float imp;

    protected override void Start()
    {
        if (side == 0)
        {
            side = 1;
        }

        if (speed == 0f)
        {
            speed = 1f;
        }

        if (speedImp == 0f)
        {
            speedImp = 1f;
        }
    }

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        var angles = Transform.EulerAngles;
        var z = angles.Z;
        imp += speedImp * dt * side;
        if (side == 1)
        {
            if (imp > 1f)
            {
                imp = 1f;
            }

            if (maxRot < z && z < 180f)
            {
                side = -1;
            }
        }
        else
        {
            if (imp < -1f)
            {
                imp = -1f;
            }

            if (180f < z && z < 360f - maxRot)
            {
                side = 1;
            }
        }

        Transform.EulerAngles = angles with { Z = z + (imp * speed * dt) };
    }
}
