using Forkful.Engine.Rendering;

namespace Forkful.Game.Content.Art;

/// <summary>The food pictures: eleven tasty ones, eleven to avoid and a neutral one, each 128 units square (one world unit).</summary>
public static class FoodArt
{
    /// <summary>The canvas side of every food picture.</summary>
    public const int Size = 128;

    /// <summary>Short English names of the good food, in the order of <see cref="Good"/>.</summary>
    public static string[] GoodNames { get; } =
        ["apple", "cheeseburger", "pizza", "sushi", "strawberry", "donut", "carrot", "banana", "cupcake", "drumstick", "watermelon"];

    /// <summary>Short English names of the bad food, in the order of <see cref="Bad"/>.</summary>
    public static string[] BadNames { get; } =
        ["mouldy cheese", "fish bones", "poison", "toadstool", "old boot", "bomb", "tin can", "rotten apple", "toxic slime", "stinky sock", "rotten egg"];

    /// <summary>Food that reads at a glance as tasty: warm, bright and glossy.</summary>
    public static Sprite[] Good { get; } =
    [
        Food("apple", GoodFoodDrawings.Apple),
        Food("cheeseburger", GoodFoodDrawings.Cheeseburger),
        Food("pizza", GoodFoodDrawings.Pizza),
        Food("sushi", GoodFoodDrawings.Sushi),
        Food("strawberry", GoodFoodDrawings.Strawberry),
        Food("donut", GoodFoodDrawings.Donut),
        Food("carrot", GoodFoodDrawings.Carrot),
        Food("banana", GoodFoodDrawings.Banana),
        Food("cupcake", GoodFoodDrawings.Cupcake),
        Food("drumstick", GoodFoodDrawings.Drumstick),
        Food("watermelon", GoodFoodDrawings.Watermelon),
    ];

    /// <summary>Food that reads at a glance as spoiled, poisonous or inedible: murky, with stench, flies, a skull or a worm.</summary>
    public static Sprite[] Bad { get; } =
    [
        Food("mouldy-cheese", BadFoodDrawings.MouldyCheese),
        Food("fish-bones", BadFoodDrawings.FishBones),
        Food("poison", BadFoodDrawings.PoisonBottle),
        Food("toadstool", BadFoodDrawings.Toadstool),
        Food("old-boot", BadFoodDrawings.OldBoot),
        Food("bomb", BadFoodDrawings.Bomb),
        Food("tin-can", BadFoodDrawings.TinCan),
        Food("rotten-apple", BadFoodDrawings.RottenApple),
        Food("toxic-slime", BadFoodDrawings.ToxicSlime),
        Food("stinky-sock", BadFoodDrawings.StinkySock),
        Food("rotten-egg", BadFoodDrawings.RottenEgg),
    ];

    /// <summary>A neutral picture (a glass of water) for the table entries that no level lays out.</summary>
    public static Sprite Unused { get; } = Food("water-glass", GoodFoodDrawings.WaterGlass);

    private static Sprite Food(string name, Action<SpriteCanvas> recipe) => new("food-" + name, Size, Size, recipe);
}
