using System.Numerics;
using Forkful.Engine;

namespace Forkful.Game.Content.Effects;

/// <summary>
/// Plays a short effect on its object — a pop in, a drift, a spin, a shake or a wobble and a
/// fade of every sprite and label beneath it — and removes the object when it is over.
/// An animator leaves the renderers under a nested animator to that one.
/// </summary>
public sealed class EffectAnimator : Component
{
    /// <summary>Seconds the effect plays, after <see cref="Delay"/>.</summary>
    public float Duration = 1f;

    /// <summary>Seconds the object stays hidden before it plays.</summary>
    public float Delay;

    /// <summary>The scale it pops in from, as a share of its own; 1 for no pop.</summary>
    public float PopFrom = 1f;

    /// <summary>Seconds of the pop, which overshoots a little and settles.</summary>
    public float PopTime = 0.25f;

    /// <summary>The scale reached at the end, as a share of its own, for a slow swell or shrink.</summary>
    public float EndScale = 1f;

    /// <summary>Starting drift in local units per second.</summary>
    public Vector2 Velocity;

    /// <summary>How fast the drift dies away (per second); 0 keeps it going.</summary>
    public float Drag;

    /// <summary>Downward pull in local units per second squared.</summary>
    public float Gravity;

    /// <summary>Turning speed in degrees per second.</summary>
    public float Spin;

    /// <summary>Size of a jitter in local units, dying away over the effect.</summary>
    public float Shake;

    /// <summary>Size of a rocking in degrees, dying away over the effect.</summary>
    public float Wobble;

    /// <summary>Rocks per second of <see cref="Wobble"/>.</summary>
    public float WobbleRate = 8f;

    /// <summary>Share of the duration after which the colours fade to clear; 1 keeps them.</summary>
    public float FadeFrom = 0.6f;

    private const float DegToRad = MathF.PI / 180f;

    private readonly List<Renderer> _renderers = [];
    private readonly List<Color> _colors = [];
    private Vector3 _scale;
    private Quaternion _rotation;
    private Vector3 _position;
    private float _elapsed;

    /// <summary>Seconds since the effect began, its delay included.</summary>
    public float Elapsed => _elapsed;

    /// <inheritdoc/>
    protected override void Awake()
    {
        _scale = Transform.LocalScale;
        _rotation = Transform.LocalRotation;
        _position = Transform.LocalPosition;
        _renderers.Clear();
        _colors.Clear();
        Collect(Transform, isRoot: true);

        // The first picture is drawn before the first update: show the opening state at once.
        Apply(0f);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        // Whoever made the copy may have moved it since; the drift starts from where it is now.
        _position = Transform.LocalPosition;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        _elapsed += World.Time.DeltaTime;
        Apply(_elapsed);
        if (_elapsed >= Delay + Duration)
        {
            World.Destroy(GameObject);
        }
    }

    private void Apply(float elapsed)
    {
        var t = elapsed - Delay;
        if (t < 0f)
        {
            SetAlpha(0f);
            ScaleBy(PopFrom);
            return;
        }

        var p = Duration > 0f ? Math.Clamp(t / Duration, 0f, 1f) : 1f;
        var pop = t < PopTime ? PopFrom + ((1f - PopFrom) * EaseOutBack(t / PopTime)) : 1f;
        ScaleBy(pop * (1f + ((EndScale - 1f) * p)));

        if (Velocity != Vector2.Zero || Gravity != 0f || Shake != 0f)
        {
            var drift = Drag > 0f ? Velocity * ((1f - MathF.Exp(-Drag * t)) / Drag) : Velocity * t;
            var offset = new Vector3(drift.X, drift.Y - (0.5f * Gravity * t * t), 0f);
            if (Shake != 0f)
            {
                // Two unrelated sines make a jitter that never repeats visibly within a second.
                var size = Shake * (1f - p);
                offset += new Vector3(MathF.Sin(t * 57f) * size, MathF.Sin((t * 43f) + 1f) * size, 0f);
            }

            Transform.LocalPosition = _position + offset;
        }

        if (Spin != 0f || Wobble != 0f)
        {
            var degrees = (Spin * t) + (Wobble * (1f - p) * MathF.Sin(MathF.Tau * WobbleRate * t));
            Transform.LocalRotation = Rotations.Multiply(_rotation, Rotations.FromAxisAngle(Vector3.UnitZ, degrees * DegToRad));
        }

        // p never passes 1, so a FadeFrom of 1 or more keeps the colours without a division by zero.
        var fade = p <= FadeFrom ? 1f : 1f - SmoothStep((p - FadeFrom) / (1f - FadeFrom));
        SetAlpha(fade);
    }

    private void ScaleBy(float factor)
    {
        if (PopFrom != 1f || EndScale != 1f)
        {
            Transform.LocalScale = _scale * factor;
        }
    }

    private void SetAlpha(float share)
    {
        for (var i = 0; i < _renderers.Count; i++)
        {
            var color = _colors[i];
            _renderers[i].Color = color.WithAlpha(color.A * share);
        }
    }

    private void Collect(Transform node, bool isRoot)
    {
        var obj = node.GameObject;
        if (!isRoot && obj.GetComponent<EffectAnimator>() is not null)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer renderer)
            {
                _renderers.Add(renderer);
                _colors.Add(renderer.Color);
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Collect(node.GetChild(i), isRoot: false);
        }
    }

    private static float EaseOutBack(float x)
    {
        const float c1 = 1.70158f;
        const float c3 = c1 + 1f;
        var u = x - 1f;
        return 1f + (c3 * u * u * u) + (c1 * u * u);
    }

    private static float SmoothStep(float x) => x * x * (3f - (2f * x));
}
