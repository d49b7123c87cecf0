namespace Forkful.Game.Level;

/// <summary>The hand-made levels 1 to 9. Food indices: 0 to 9 good food, 20 to 23 bad food.</summary>
public static class HandMadeLevels
{
    /// <summary>The last hand-made level; later ones are generated.</summary>
    public const int Last = 9;

    private static readonly HandMadeLevel[] Levels =
    [
        new(10, [[0, 0, 0, 3], [1, 0, 2, 20], [0, 0, 0, 3, 2, 5]]),
        new(14, [[1, 2, 0, 1], [1, 20, 0, 0, 1], [20, 2, 3, 2, 3], [20, 20, 0, 2]]),
        new(11, [[0, 2, 3, 4, 20], [1, 1, 2, 3], [20, 0, 3, 2, 0], [20, 20, 0, 1, 0, 0, 3]]),
        new(11, [[20, 1, 0, 5], [20, 1, 0, 0, 0, 4], [20, 20, 0, 2, 0, 3], [4, 0, 3, 0, 1]]),
        new(999, [[20, 20, 0, 0, 1, 2, 0, 3, 0], [20, 0, 3, 4, 0, 1, 1, 0, 2], [20, 1, 0, 2, 2, 0], [20, 20, 0, 1, 0, 3]]),
        new(11, [[6, 6, 1, 4, 6, 3], [6, 0, 6, 2, 3, 4, 20], [7, 2, 0, 1], [20, 20, 0, 6, 4, 3]]),
        new(9, [[21, 5, 5, 2], [21, 5, 20, 3], [7, 2, 0, 1], [20, 21, 21, 5, 4, 5]]),
        new(6, [[22, 0, 0, 22, 8], [22, 21, 0, 5, 4, 2], [23, 2, 0, 7, 8]]),
        new(9, [[20, 20, 20, 22, 8, 2, 3, 8, 1], [22, 21, 2, 3, 4, 1], [23, 2, 6, 7, 9]]),
    ];

    /// <summary>The hand-made level of a number from 1 to 9.</summary>
    public static HandMadeLevel Get(int level) => Levels[level - 1];
}
