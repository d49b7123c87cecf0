using Forkful.Engine;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;
using Forkful.Game.Plate;

namespace Forkful.Game.Content;

/// <summary>
/// The food table in the shape <see cref="Foods"/> gives it: good food ("Eat"), a gap of neutral entries no level
/// lays, then bad food ("EatBad"). The last two bad entries, which only generated levels lay, are moving hazards:
/// a cockroach that runs over the plate and a cleaver that swings over it, both costing a tablet like bad food
/// when the fork takes them.
/// </summary>
internal static class FoodTable
{
    public const float PieceSize = 0.8f;

    // Points of the good foods, in table order: the lighter the bite, the fewer points.
    private static readonly int[] GoodScores = [5, 8, 7, 6, 5, 7, 5, 6, 8, 9, 5];

    public static GameObject[] Build(World world)
    {
        var food = new GameObject[Foods.TableSize];
        for (var i = 0; i < food.Length; i++)
        {
            var (sprite, name, tag, score) = i switch
            {
                < Foods.GoodCount => (FoodArt.Good[i], FoodArt.GoodNames[i], Tags.Eat, GoodScores[i]),
                < Foods.FirstBad => (FoodArt.Unused, "water", Tags.Eat, 1),
                _ => (FoodArt.Bad[i - Foods.FirstBad], FoodArt.BadNames[i - Foods.FirstBad], Tags.EatBad, 0),
            };
            food[i] = i switch
            {
                Foods.Cockroach => OpponentContent.Cockroach(world, "cockroach"),
                Foods.Cleaver => OpponentContent.Cleaver(world, "cleaver"),
                _ => Piece(world, name, sprite, tag, score),
            };
        }

        return food;
    }

    private static GameObject Piece(World world, string name, Engine.Rendering.Sprite sprite, string tag, int score)
    {
        var template = world.CreateTemplate(name);
        template.Tag = tag;
        template.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, -0.5f);
        var renderer = template.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = new System.Numerics.Vector2(PieceSize, PieceSize);
        template.AddComponent<CircleCollider>().Radius = PieceSize * 0.45f;
        template.AddComponent<OnFood>().score = score;
        return template;
    }
}
