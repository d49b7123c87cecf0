using System.Reflection;
using Forkful.Engine.Rendering;
using Forkful.Game.Content.Art;

namespace Forkful.Tests.Content;

/// <summary>Every picture the art classes offer, by "Class.Property" (with an index for arrays), found by reflection so new ones are covered too.</summary>
internal static class ContentSprites
{
    // Every static class of the art folder, so a new one is checked without being listed here.
    private static readonly Type[] ArtClasses = typeof(FoodArt).Assembly.GetTypes()
        .Where(t => t.Namespace == typeof(FoodArt).Namespace && t.IsAbstract && t.IsSealed)
        .ToArray();

    public static IReadOnlyDictionary<string, Sprite> All { get; } = Collect();

    /// <summary>Pictures meant to run to their edges: the table and its cloth fill the view and the bars' fills fill their channels.</summary>
    public static IReadOnlySet<Sprite> FullBleed { get; } = new HashSet<Sprite>([TableArt.Table, UiArt.BarFill, TableClothArt.Cloth, TableClothArt.Edge, FeedbackArt.StripFill]);

    private static Dictionary<string, Sprite> Collect()
    {
        var result = new Dictionary<string, Sprite>();
        foreach (var type in ArtClasses)
        {
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            {
                switch (property.GetValue(null))
                {
                    case Sprite sprite:
                        result.Add($"{type.Name}.{property.Name}", sprite);
                        break;
                    case Sprite[] sprites:
                        for (var i = 0; i < sprites.Length; i++)
                        {
                            result.Add($"{type.Name}.{property.Name}[{i}]", sprites[i]);
                        }

                        break;
                }
            }
        }

        return result;
    }
}
