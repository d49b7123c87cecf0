using System.Numerics;
using Forkful.Engine;

namespace Forkful.Game.Motion;

/// <summary>Breathing: after a random pause, grows and shrinks its object within a band around its size.</summary>
public sealed class ScaleZButton : Component
{
    /// <summary>Half-width of the band: given in percent (0 = 5), held as a fraction once awake.</summary>
    public float size;

    /// <summary>Rate of scale change in scale units per second; 0 means not set and becomes 0.2.</summary>
    public float speed;

    // The x scale at creation: the centre of the band.
    private float xs;

    // Start delay in seconds; once negative it is left alone.
    private float timer;

    // 0 = growing, 1 = shrinking.
    private int side;

    // Done at creation, so a caller that attaches this at run time writes final values (size as a fraction) afterwards.
    protected override void Awake()
    {
        xs = Transform.LocalScale.X;
        if (size == 0f)
        {
            size = 5f;
        }

        if (speed == 0f)
        {
            speed = 0.2f;
        }

        size /= 100f;
        timer = World.Random.Range(0f, 1f);
    }

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        if (timer >= 0f)
        {
            timer -= dt;
            return;
        }

        // Bounds are tested before the step, so the scale overshoots a bound by at most one step.
        // Each test flips the direction rather than setting it.
        var x = Transform.LocalScale.X;
        if (x > xs * (1f + size))
        {
            side = 1 - side;
        }

        if (x < xs * (1f - size))
        {
            side = 1 - side;
        }

        Transform.LocalScale = new Vector3(side == 1 ? x - (dt * speed) : x + (dt * speed));
    }
}
