using Forkful.Engine;
using Forkful.Game.Content.Art;
using Forkful.Game.Level;
using Forkful.Game.Plate;

namespace Forkful.Game.Content;

/// <summary>
/// The food table: 0 to 10 good food ("Eat"), 11 to 19 unused, 20 to 30 bad food ("EatBad"). The last two bad
/// entries, which only generated levels lay, are moving hazards: a cockroach that runs over the plate and a
/// cleaver that swings over it, both costing a tablet like bad food when the fork takes them.
/// </summary>
internal static class FoodTable
{
    public const int Size = 31;
    public const int FirstBad = 20;
    public const float PieceSize = 0.8f;
    public const int CockroachEntry = 29;
    public const int CleaverEntry = 30;

    // Points of the good foods, in table order: the lighter the bite, the fewer points.
    private static readonly int[] GoodScores = [5, 8, 7, 6, 5, 7, 5, 6, 8, 9, 5];

    public static GameObject[] Build(World world)
    {
        var food = new GameObject[Size];
        for (var i = 0; i < Size; i++)
        {
            var (sprite, name, tag, score) = i switch
            {
                < 11 => (FoodArt.Good[i], FoodArt.GoodNames[i], Tags.Eat, GoodScores[i]),
                < FirstBad => (FoodArt.Unused, "water", Tags.Eat, 1),
                _ => (FoodArt.Bad[i - FirstBad], FoodArt.BadNames[i - FirstBad], Tags.EatBad, 0),
            };
            food[i] = i switch
            {
                CockroachEntry => OpponentContent.Cockroach(world, "cockroach"),
                CleaverEntry => OpponentContent.Cleaver(world, "cleaver"),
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
