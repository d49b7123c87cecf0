using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Menus;

namespace Forkful.Game.Content;

/// <summary>Fixed labels of the shop and the wheel that show their English or Russian text by the device language.</summary>
internal static class MenuLabels
{
    /// <summary>A label over its fixed shadow, both in the device's language.</summary>
    public static TextLabel Fixed(World world, string name, Transform? parent, string eng, string rus, Vector2 position, float fontSize, Color color)
    {
        var label = SceneKit.FixedLabel(world, name, parent, eng, position, fontSize, color);
        Localise(label, eng, rus);
        for (var i = 0; i < label.Transform.ChildCount; i++)
        {
            var shadow = label.Transform.GetChild(i).GameObject.GetComponent<TextLabel>();
            if (shadow is not null)
            {
                Localise(shadow, eng, rus);
            }
        }

        return label;
    }

    /// <summary>A plain label in the device's language.</summary>
    public static TextLabel Plain(World world, string name, Transform? parent, string eng, string rus, Vector2 position, float fontSize, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var label = SceneKit.Label(world, name, parent, eng, position, fontSize, color, alignment);
        Localise(label, eng, rus);
        return label;
    }

    private static void Localise(TextLabel label, string eng, string rus)
    {
        var translate = label.GameObject.AddComponent<Translate>();
        translate.Eng = eng;
        translate.Rus = rus;
    }
}
