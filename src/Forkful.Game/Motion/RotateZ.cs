using Forkful.Engine;

namespace Forkful.Game.Motion;

/// <summary>Turns its object steadily about z, or back and forth at random intervals in ping-pong mode.</summary>
public sealed class RotateZ : Component
{
    /// <summary>Turning rate in units of 300 degrees per second; 0 means not set and becomes 1.</summary>
    public float speed;

    private bool pingpong;

    // 0 = the normal direction (z decreasing, clockwise on screen), 1 = reversed.
    private int pong;

    // Seconds until the next reversal; starting at 0 makes the first ping-pong frame reverse at once.
    private float timer;

    /// <summary>Sets the rate; a value above 10 also switches on ping-pong at the value minus 10, for good.</summary>
    public void SetSpeedRotate(float s)
    {
        speed = s;
        if (s > 10f)
        {
            speed = s - 10f;
            pingpong = true;
        }
    }

    protected override void Start()
    {
        if (speed == 0f)
        {
            speed = 1f;
        }
    }

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        if (pingpong)
        {
            timer -= dt;
            if (timer < 0f)
            {
                timer = World.Random.Range(0.8f, 3.0f);
                pong = 1 - pong;
            }
        }

        var step = dt * 300f * speed;
        var angles = Transform.LocalEulerAngles;
        var z = !pingpong || pong == 0 ? angles.Z - step : angles.Z + step;
        Transform.LocalEulerAngles = angles with { Z = z };
    }
}
