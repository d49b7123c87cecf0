namespace Forkful.Game.Level;

/// <summary>
/// The shape of the food table every level draws from, and the pieces the hand-made levels name: the good food
/// first, a gap no level lays out, then the bad food, whose last two entries are the moving hazards.
/// </summary>
public static class Foods
{
    /// <summary>Good food ("Eat") is entries 0 up to this count.</summary>
    public const int GoodCount = 11;

    /// <summary>Bad food ("EatBad") is entries from here up to <see cref="TableSize"/>.</summary>
    public const int FirstBad = 20;

    /// <summary>The number of entries in the table.</summary>
    public const int TableSize = 31;

    /// <summary>The number of bad foods.</summary>
    public const int BadCount = TableSize - FirstBad;

    // Good food, in the table's order.
    public const int Apple = 0;
    public const int Cheeseburger = 1;
    public const int Pizza = 2;
    public const int Sushi = 3;
    public const int Strawberry = 4;
    public const int Donut = 5;
    public const int Carrot = 6;
    public const int Banana = 7;
    public const int Cupcake = 8;
    public const int Drumstick = 9;

    // Bad food, in the table's order.
    public const int MouldyCheese = FirstBad;
    public const int FishBones = FirstBad + 1;
    public const int Poison = FirstBad + 2;
    public const int Toadstool = FirstBad + 3;

    /// <summary>The cockroach that runs over the plate.</summary>
    public const int Cockroach = 29;

    /// <summary>The cleaver that swings over the plate.</summary>
    public const int Cleaver = 30;
}
