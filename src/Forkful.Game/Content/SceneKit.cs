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

    public static GameObject Node(World world, string name, Transform? parent, float x, float y, float z = 0f)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(x, y, z);
        return obj;
    }

    public static GameObject Sprite(World world, string name, Transform? parent, Sprite sprite, float x, float y, float z, float width, float height, int order = 0)
    {
        var obj = Node(world, name, parent, x, y, z);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = new Vector2(width, height);
        renderer.Order = order;
        return obj;
    }

    public static TextLabel Label(World world, string name, Transform? parent, string text, float x, float y, float size, Color color, TextAlignment alignment = TextAlignment.Center, float z = -0.01f)
    {
        var obj = Node(world, name, parent, x, y, z);
        var label = obj.AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A label over a fixed dark shadow copy of itself; only for texts the code never changes.</summary>
    public static TextLabel FixedLabel(World world, string name, Transform? parent, string text, float x, float y, float size, Color color)
    {
        var label = Label(world, name, parent, text, x, y, size, color);
        var shadow = Label(world, name + " shadow", label.Transform, text, size * 0.05f, -size * 0.07f, size, LabelShadow, TextAlignment.Center, 0.005f);
        shadow.Order = -1;
        return label;
    }

    /// <summary>A label and its named shadow partner ("…_sdw"), which the code keeps showing the same text; the shadow hangs under the label so pulses scale both.</summary>
    public static void ShadowedPair(World world, string name, string shadowName, Transform? parent, string text, float x, float y, float size, Color color)
    {
        var label = Label(world, name, parent, text, x, y, size, color, TextAlignment.Center, -0.01f);
        var shadow = Label(world, shadowName, label.Transform, text, size * 0.05f, -size * 0.07f, size, LabelShadow, TextAlignment.Center, 0.01f);
        shadow.Order = -1;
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

    private static void AddTranslate(TextLabel label, string rus, string eng)
    {
        var translate = label.GameObject.AddComponent<Translate>();
        translate.Rus = rus;
        translate.Eng = eng;
    }
}
