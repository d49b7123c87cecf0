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

    /// <summary>A label and its named shadow partner ("…_sdw"), which the code keeps showing the same text; the shadow hangs under the label so pulses scale both.</summary>
    public static void ShadowedPair(World world, string name, string shadowName, Transform? parent, string text, Vector2 position, float fontSize, Color color)
    {
        var label = Label(world, name, parent, text, position, fontSize, color, TextAlignment.Center, z: -0.01f);
        var shadow = Label(world, shadowName, label.Transform, text, ShadowOffset(fontSize), fontSize, LabelShadow, TextAlignment.Center, z: 0.01f);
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

    // A shadow falls a little right of and below its label, in proportion to the text's size.
    private static Vector2 ShadowOffset(float fontSize) => new(fontSize * 0.05f, -fontSize * 0.07f);

    private static void AddTranslate(TextLabel label, string rus, string eng)
    {
        var translate = label.GameObject.AddComponent<Translate>();
        translate.Rus = rus;
        translate.Eng = eng;
    }
}
