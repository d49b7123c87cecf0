using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Menus;
using Forkful.Game.Motion;
using Forkful.Tests.Hosting;

namespace Forkful.Tests.Content;

/// <summary>
/// What a screen shows, as boxes in world units: every label measured with the host's font, every button and
/// counter icon, each at the largest size its pulse gives it, so that fit and overlap can be checked without a window.
/// </summary>
internal sealed class ScreenLayout
{
    /// <summary>Half the width of the 9:16 view, whose height is the camera's 10 units.</summary>
    public const float HalfWidth = 5f * 9f / 16f;

    // The pulses the game attaches grow their objects to 150 %.
    private const float AppearPulse = 1.5f;

    private static readonly Lazy<TrueTypeAdvances> LazyFont = new(() =>
        TrueTypeAdvances.OfHostFont() ?? throw new InvalidOperationException("no TrueType font with Cyrillic: install fonts-dejavu-core"));

    private static readonly string[] AppearPulsed =
    [
        ObjectNames.GemIcon, ObjectNames.Score, ObjectNames.TabletsLabel, ObjectNames.NextLevel, ObjectNames.BossHelp,
    ];

    private ScreenLayout(World world, bool atRest)
    {
        World = world;
        var camera = world.MainCamera!.Transform.Position;
        View = new Box(camera.X - HalfWidth, camera.Y - 5f, camera.X + HalfWidth, camera.Y + 5f);
        var pulsed = new HashSet<GameObject>();
        foreach (var obj in atRest ? [] : world.SceneObjects)
        {
            if (Array.IndexOf(AppearPulsed, obj.Name) >= 0)
            {
                pulsed.Add(obj);
            }

            if (obj.GetComponent<item_buy>()?.ramkaPrice is { } tag)
            {
                pulsed.Add(tag);
            }
        }

        foreach (var renderer in world.Renderers)
        {
            if (!renderer.Enabled || renderer.Color.A < 0.05f)
            {
                continue;
            }

            switch (renderer)
            {
                case TextLabel label when label.Text.Length > 0 && !IsShadow(label):
                    var (width, height) = Drawn(label);
                    var left = label.Alignment switch
                    {
                        TextAlignment.Left => 0f,
                        TextAlignment.Right => -width,
                        _ => -width / 2f,
                    };
                    Add(new Element(label.GameObject, ElementKind.Label, label.Text, Map(label.Transform, new Box(left, -height / 2f, left + width, height / 2f), pulsed), renderer));
                    break;
                case SpriteRenderer sprite when sprite.Sprite is not null:
                    var kind = IsButton(sprite.GameObject) ? ElementKind.Button : IsCounterIcon(sprite.GameObject) ? ElementKind.Icon : ElementKind.Picture;
                    var half = sprite.Size / 2f;
                    Add(new Element(sprite.GameObject, kind, sprite.GameObject.Name, Map(sprite.Transform, new Box(-half.X, -half.Y, half.X, half.Y), pulsed), renderer));
                    break;
                case FilledImage image when image.Sprite is not null:
                    var halfImage = image.Size / 2f;
                    Add(new Element(image.GameObject, ElementKind.Picture, image.GameObject.Name, Map(image.Transform, new Box(-halfImage.X, -halfImage.Y, halfImage.X, halfImage.Y), pulsed), renderer));
                    break;
            }
        }

        DropCovered();
    }

    /// <summary>The font the host draws labels with.</summary>
    public static TrueTypeAdvances Font => LazyFont.Value;

    public World World { get; }

    /// <summary>The part of the world in view.</summary>
    public Box View { get; }

    /// <summary>Labels, buttons and counter icons that show in the view, at their largest pulse.</summary>
    public List<Element> Shown { get; } = [];

    /// <summary>Every other picture drawn in the view: the backdrops and whatever may cover a label.</summary>
    public List<Element> Pictures { get; } = [];

    /// <summary>The screen with every pulse at its largest.</summary>
    public static ScreenLayout Of(World world) => new(world, atRest: false);

    /// <summary>The screen as it rests between pulses (breathing included: it is small).</summary>
    public static ScreenLayout AtRest(World world) => new(world, atRest: true);

    /// <summary>True when one element is drawn on, or belongs to, the other: a label on its button or card.</summary>
    public static bool Related(GameObject a, GameObject b) => IsUnder(a, b) || IsUnder(b, a) || (ButtonOf(a) is { } button && button == ButtonOf(b));

    /// <summary>The width and height a label's text is drawn at, in its object's units: measured, then shrunk into its room as the host does.</summary>
    public static (float Width, float Height) Drawn(TextLabel label)
    {
        var width = Font.Width(label.Text, label.FontSize);
        var shrink = label.MaxWidth > 0f && width > label.MaxWidth ? label.MaxWidth / width : 1f;
        return (width * shrink, label.FontSize * shrink);
    }

    /// <summary>A shadow copy under its label, or a named shadow partner: drawn to sit behind its label's text.</summary>
    public static bool IsShadow(TextLabel label) =>
        label.Transform.Parent?.GameObject.GetComponent<TextLabel>() is not null || label.GameObject.Name.EndsWith("_sdw", StringComparison.Ordinal) || label.GameObject.Name == "GTsdw";

    public static bool IsUnder(GameObject child, GameObject ancestor)
    {
        for (var t = child.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static GameObject? ButtonOf(GameObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (IsButton(t.GameObject))
            {
                return t.GameObject;
            }
        }

        return null;
    }

    private static bool IsButton(GameObject obj) => obj.Tag == Tags.Button || obj.Tag == Tags.ButtonOther;

    private static bool IsCounterIcon(GameObject obj) => obj.Name == ObjectNames.GemIcon || obj.Name == "tablets icon";

    // A local box through the transforms up to the root, each object grown by the pulse it may carry, as a world quad.
    private static Quad Map(Transform transform, Box local, HashSet<GameObject> pulsed)
    {
        var corners = new Vector3[] { new(local.Left, local.Bottom, 0f), new(local.Right, local.Bottom, 0f), new(local.Right, local.Top, 0f), new(local.Left, local.Top, 0f) };
        for (var t = transform; t is not null; t = t.Parent)
        {
            var grow = Pulse(t.GameObject, pulsed);
            for (var i = 0; i < corners.Length; i++)
            {
                corners[i] = t.LocalPosition + Vector3.Transform(corners[i] * t.LocalScale * grow, t.LocalRotation);
            }
        }

        return new Quad([.. corners.Select(c => new Vector2(c.X, c.Y))], transform.Position.Z);
    }

    private static float Pulse(GameObject obj, HashSet<GameObject> pulsed)
    {
        if (pulsed.Count == 0)
        {
            return 1f;
        }

        if (pulsed.Contains(obj))
        {
            return AppearPulse;
        }

        // Breathing overshoots its band by at most one step.
        return obj.GetComponent<ScaleZButton>() is { } breathing ? 1f + breathing.size + 0.01f : 1f;
    }

    private void Add(Element element)
    {
        if (element.Box.Intersects(View))
        {
            (element.Kind == ElementKind.Picture ? Pictures : Shown).Add(element);
        }
    }

    // What a picture drawn later covers whole is not seen: the first screen's card under the results card.
    private void DropCovered()
    {
        Shown.RemoveAll(e => Pictures.Any(p => p.DrawnOver(e) && !Related(p.Object, e.Object) && p.Shape.Contains(e.Shape) && p.Object.GetComponent<SpriteRenderer>()!.Color.A > 0.9f));
    }
}
