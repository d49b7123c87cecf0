using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Content.Art;
using Forkful.Game.Menus;

namespace Forkful.Game.Content.Effects;

/// <summary>
/// Templates of the level-end effects. Each root sits where the effect is copied to; its
/// pieces lie <see cref="Depth"/> nearer the camera than the root, so they draw over the
/// table and the plates, and the root removes itself (with them) after a little over a second.
/// </summary>
public static class EffectTemplates
{
    /// <summary>Name of the win effect's template.</summary>
    public const string LevelCompleteName = "EffLevelComplete";

    /// <summary>Name of the loss effect's template.</summary>
    public const string BueName = "eff_bue";

    /// <summary>Name of the time-out effect's template.</summary>
    public const string TimeoutName = "eff_timeout";

    /// <summary>How far in front of its root (towards the camera) every piece of an effect lies.</summary>
    public const float Depth = -3f;

    /// <summary>The text on the win banner.</summary>
    public const string WellDoneText = "WELL DONE!";

    /// <summary>The win banner's text on a Russian device.</summary>
    public const string WellDoneTextRus = "МОЛОДЕЦ!";

    private const int StarCount = 10;

    /// <summary>Where the loss and time-out effects are made, just above the middle of the table.</summary>
    public static readonly Vector3 LossPosition = new(0f, 0.5f, 0f);

    /// <summary>The win: gold rays, a burst of stars and a "WELL DONE!" banner that pop and fade in about 1.2 s, at the world origin.</summary>
    public static GameObject LevelComplete(World world)
    {
        var root = world.CreateTemplate(LevelCompleteName);
        root.Transform.Position = Vector3.Zero;
        Animate(root, 1.25f, fadeFrom: 1f);

        var rays = Piece(world, root, "rays", EffectArt.Sunburst, new Vector2(6.4f, 6.4f), 0, Vector3.Zero, Color.White.WithAlpha(0.85f));
        var spin = Animate(rays, 1.2f, popFrom: 0.2f, popTime: 0.45f, fadeFrom: 0.55f);
        spin.Spin = 40f;

        for (var i = 0; i < StarCount; i++)
        {
            // Evenly round the centre, each a little off the last, and a few thrown farther.
            var angle = ((i * 36f) + ((i % 3) * 9f) + 8f) * MathF.PI / 180f;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var size = 0.42f + ((i % 3) * 0.12f);
            var star = Piece(world, root, "star" + i, UiArt.Star, new Vector2(size, size), 1, new Vector3(direction * 0.5f, 0f), Color.White);
            var fly = Animate(star, 1f, popFrom: 0.1f, popTime: 0.2f, fadeFrom: 0.5f);
            fly.Delay = (i % 4) * 0.03f;
            fly.Velocity = direction * (5.5f + ((i % 4) * 1.2f));
            fly.Drag = 3.2f;
            fly.Gravity = 2.2f;
            fly.Spin = i % 2 == 0 ? 220f : -260f;
        }

        var banner = Piece(world, root, "banner", EffectArt.Banner, new Vector2(4.8f, 1.5f), 2, new Vector3(0f, 0.1f, 0f), Color.White);
        var swell = Animate(banner, 1.2f, popFrom: 0.25f, popTime: 0.35f, fadeFrom: 0.72f);
        swell.EndScale = 1.08f;
        Label(world, banner, "t_welldone", WellDoneText, WellDoneTextRus, new Vector3(0f, 0.09f, 0f), 0.52f, 3);

        foreach (var (x, y, delay) in new[] { (-2.1f, 0.8f, 0.1f), (2.2f, -0.6f, 0.2f), (1.7f, 1.0f, 0.3f) })
        {
            var glint = Piece(world, root, "sparkle", EffectArt.Sparkle, new Vector2(0.7f, 0.7f), 5, new Vector3(x, y, 0f), Color.White);
            var twinkle = Animate(glint, 0.8f, popFrom: 0f, popTime: 0.3f, fadeFrom: 0.4f);
            twinkle.Delay = delay;
            twinkle.Spin = 90f;
        }

        return root;
    }

    /// <summary>The loss: an angry red splat with a cross that pops in, shakes and fades in about 1 s.</summary>
    public static GameObject Bue(World world)
    {
        var root = world.CreateTemplate(BueName);
        root.Transform.Position = LossPosition;
        var shake = Animate(root, 1f, fadeFrom: 1f);
        shake.Shake = 0.14f;
        var splat = Piece(world, root, "splat", EffectArt.Splat, new Vector2(2.4f, 2.4f), 0, Vector3.Zero, Color.White);
        Animate(splat, 1f, popFrom: 0.3f, popTime: 0.25f, fadeFrom: 0.65f);
        return root;
    }

    /// <summary>The time-out: a ringing alarm clock that pops in, rocks and fades in about 1 s.</summary>
    public static GameObject Timeout(World world)
    {
        var root = world.CreateTemplate(TimeoutName);
        root.Transform.Position = LossPosition;
        Animate(root, 1f, fadeFrom: 1f);
        var clock = Piece(world, root, "clock", EffectArt.AlarmClock, new Vector2(2.3f, 2.3f), 0, Vector3.Zero, Color.White);
        var ring = Animate(clock, 1f, popFrom: 0.3f, popTime: 0.25f, fadeFrom: 0.7f);
        ring.Wobble = 14f;
        ring.WobbleRate = 9f;
        return root;
    }

    private static EffectAnimator Animate(GameObject obj, float duration, float popFrom = 1f, float popTime = 0.25f, float fadeFrom = 0.6f)
    {
        var animator = obj.AddComponent<EffectAnimator>();
        animator.Duration = duration;
        animator.PopFrom = popFrom;
        animator.PopTime = popTime;
        animator.FadeFrom = fadeFrom;
        return animator;
    }

    // A piece right under the root, Depth nearer the camera than the root.
    private static GameObject Piece(World world, GameObject root, string name, Sprite sprite, Vector2 size, int order, Vector3 position, Color color)
    {
        var obj = world.CreateObject(name, root.Transform);
        obj.Transform.LocalPosition = position + new Vector3(0f, 0f, Depth);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.Order = order;
        renderer.Color = color;
        return obj;
    }

    private static void Label(World world, GameObject parent, string name, string text, string rus, Vector3 position, float fontSize, int order)
    {
        var obj = world.CreateObject(name, parent.Transform);
        obj.Transform.LocalPosition = position;
        var shadow = world.CreateObject(name + "_sdw", obj.Transform);
        shadow.Transform.LocalPosition = new Vector3(0.035f, -0.05f, 0f);
        var back = shadow.AddComponent<TextLabel>();
        back.Text = text;
        back.FontSize = fontSize;
        back.Color = new Color(0.35f, 0.05f, 0.08f, 0.55f);
        back.Order = order;
        Translated(shadow, text, rus);
        var label = obj.AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = Color.White;
        label.Order = order + 1;
        Translated(obj, text, rus);
    }

    private static void Translated(GameObject obj, string eng, string rus)
    {
        var translate = obj.AddComponent<Translate>();
        translate.Eng = eng;
        translate.Rus = rus;
    }
}
