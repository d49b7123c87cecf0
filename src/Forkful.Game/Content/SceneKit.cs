using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Menus;

namespace Forkful.Game.Content;

/// <summary>Small builders the scene files share: sprites, labels with shadows, colliders and sounds.</summary>
internal static class SceneKit
{
    public static readonly Color Ink = Art.ArtPalette.Ink;
    public static readonly Color LabelShadow = new(0.2f, 0.1f, 0.04f, 0.35f);

    /// <summary>The counters' icons sit this far either side of the middle, at the top of the view.</summary>
    public const float CounterX = 2.3f;

    /// <summary>The height of the counters' row.</summary>
    public const float CounterY = 4.5f;

    /// <summary>Four digits at full size; longer counts are drawn smaller, and a 150 % pulse stays clear of the middle.</summary>
    public const float CounterRoom = 1.0f;

    private const float CounterIconSize = 0.6f;
    private const float CounterGap = 0.42f;
    private const float CounterTextSize = 0.42f;

    public static GameObject Node(World world, string name, Transform? parent, Vector3 position)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        return obj;
    }

    public static GameObject Sprite(World world, string name, Transform? parent, Sprite sprite, Vector3 position, Vector2 size, int order = 0)
    {
        var obj = Node(world, name, parent, position);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.Order = order;
        return obj;
    }

    /// <summary>A label at a local point in its parent's plane; it sits a hair in front (z) unless told otherwise.</summary>
    public static TextLabel Label(World world, string name, Transform? parent, string text, Vector2 position, float fontSize, Color color, TextAlignment alignment = TextAlignment.Center, float z = -0.01f)
    {
        var obj = Node(world, name, parent, new Vector3(position, z));
        var label = obj.AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A label over a fixed dark shadow copy of itself; only for texts the code never changes.</summary>
    public static TextLabel FixedLabel(World world, string name, Transform? parent, string text, Vector2 position, float fontSize, Color color)
    {
        var label = Label(world, name, parent, text, position, fontSize, color);
        var shadow = Label(world, name + " shadow", label.Transform, text, ShadowOffset(fontSize), fontSize, LabelShadow, TextAlignment.Center, z: 0.005f);
        shadow.Order = -1;
        return label;
    }

    /// <summary>
    /// A label and its named shadow partner ("…_sdw"), which the code keeps showing the same text; the shadow hangs
    /// under the label so pulses scale both. Both keep to <paramref name="room"/> (0: any width).
    /// </summary>
    public static void ShadowedPair(World world, string name, string shadowName, Transform? parent, string text, Vector2 position, float fontSize, Color color, float room = 0f, TextAlignment alignment = TextAlignment.Center)
    {
        var label = Label(world, name, parent, text, position, fontSize, color, alignment, z: -0.01f);
        label.MaxWidth = room;
        var shadow = Label(world, shadowName, label.Transform, text, ShadowOffset(fontSize), fontSize, LabelShadow, alignment, z: 0.01f);
        shadow.Order = -1;
        shadow.MaxWidth = room;
    }

    /// <summary>The tablet count at the top left: the icon by the edge, the number right of it, growing inwards.</summary>
    public static void TabletCounter(World world, Transform? parent, Vector3 iconAt)
    {
        var tablets = Node(world, "tablets", parent, iconAt);
        Sprite(world, "tablets icon", tablets.Transform, Art.UiArt.Tablet, Vector3.Zero, new Vector2(CounterIconSize, CounterIconSize));
        Label(world, Level.ObjectNames.TabletsLabel, tablets.Transform, "0", new Vector2(CounterGap, 0f), CounterTextSize, Ink, TextAlignment.Left).MaxWidth = CounterRoom;
    }

    /// <summary>The gem count at the top right: the icon by the edge and the number left of it, so the icon's pulse grows both inwards.</summary>
    public static void GemCounter(World world, Transform? parent, Vector3 iconAt)
    {
        var gems = Node(world, "gems", parent, iconAt);
        var gem = Sprite(world, Level.ObjectNames.GemIcon, gems.Transform, Art.UiArt.Gem, Vector3.Zero, new Vector2(CounterIconSize, CounterIconSize));
        Label(world, Level.ObjectNames.GemLabel, gem.Transform, "0", new Vector2(-CounterGap, 0f), CounterTextSize, Ink, TextAlignment.Right).MaxWidth = CounterRoom;
    }

    /// <summary>Gives a fixed label, and the shadow copy under it if it has one, its Russian text; the text it was built with is the English one.</summary>
    public static TextLabel Translated(this TextLabel label, string rus)
    {
        AddTranslate(label, rus, label.Text);
        for (var i = 0; i < label.Transform.ChildCount; i++)
        {
            var shadow = label.Transform.GetChild(i).GameObject.GetComponent<TextLabel>();
            if (shadow is not null && shadow.Text == label.Text)
            {
                AddTranslate(shadow, rus, label.Text);
            }
        }

        return label;
    }

    public static AudioSource Sound(World world, string name, Transform? parent, Engine.Audio.SoundClip clip, float volume = 1f)
    {
        var source = world.CreateObject(name, parent).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        return source;
    }

    // A shadow falls a little right of and below its label, in proportion to the text's size.
    private static Vector2 ShadowOffset(float fontSize) => new(fontSize * 0.05f, -fontSize * 0.07f);

    private static void AddTranslate(TextLabel label, string rus, string eng)
    {
        var translate = label.GameObject.AddComponent<Translate>();
        translate.Rus = rus;
        translate.Eng = eng;
    }
}
