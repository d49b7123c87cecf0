/*
 * Holds the fixed content of the opening levels as read-only data that LevelMain.LevelStage
 * fetches through Get each time it lays out a plate. When a level begins, its time goes to the
 * timer and its row count becomes the number of stages. Stage n then takes row n - 1, and
 * InstantFood turns each index in it into an entry of the Food array, so the indices must match
 * that array's order. Levels above Last never reach this table, because LevelStage hands them to
 * RandomLevel.
 */
using static Forkful.Game.Level.Foods;

namespace Forkful.Game.Level;

/// <summary>The hand-made levels 1 to 9: each one's time and the pieces on each of its plates.</summary>
public static class HandMadeLevels
{
    /// <summary>The last hand-made level; later ones are generated.</summary>
    public const int Last = 9;

    /// <summary>
    /// Position sets the level number: Get(4) reads Levels[3], so inserting or reordering entries
    /// renumbers levels, while LevelStage ties the crown, boss, tutorial and turning plate to
    /// levels 4, 5, 1 and 9. Keep Last equal to the entry count: a higher Last makes Get throw, and
    /// a lower one leaves entries unused. Each inner row is one plate, and a repeated name adds
    /// another piece. Rows should stay within 18 pieces, since LevelReset clears only slots 0 to 17
    /// of the food list.
    /// </summary>
    private static readonly HandMadeLevel[] Levels =
    [
        // Level 1.
        new(10,
        [
            [Apple, Apple, Apple, Sushi],
            [Cheeseburger, Apple, Pizza, MouldyCheese],
            [Apple, Apple, Apple, Sushi, Pizza, Donut],
        ]),
        // Level 2.
        new(14,
        [
            [Cheeseburger, Pizza, Apple, Cheeseburger],
            [Cheeseburger, MouldyCheese, Apple, Apple, Cheeseburger],
            [MouldyCheese, Pizza, Sushi, Pizza, Sushi],
            [MouldyCheese, MouldyCheese, Apple, Pizza],
        ]),
        // Level 3.
        new(11,
        [
            [Apple, Pizza, Sushi, Strawberry, MouldyCheese],
            [Cheeseburger, Cheeseburger, Pizza, Sushi],
            [MouldyCheese, Apple, Sushi, Pizza, Apple],
            [MouldyCheese, MouldyCheese, Apple, Cheeseburger, Apple, Apple, Sushi],
        ]),
        // Level 4.
        new(11,
        [
            [MouldyCheese, Cheeseburger, Apple, Donut],
            [MouldyCheese, Cheeseburger, Apple, Apple, Apple, Strawberry],
            [MouldyCheese, MouldyCheese, Apple, Pizza, Apple, Sushi],
            [Strawberry, Apple, Sushi, Apple, Cheeseburger],
        ]),
        // Level 5.
        new(999,
        [
            [MouldyCheese, MouldyCheese, Apple, Apple, Cheeseburger, Pizza, Apple, Sushi, Apple],
            [MouldyCheese, Apple, Sushi, Strawberry, Apple, Cheeseburger, Cheeseburger, Apple, Pizza],
            [MouldyCheese, Cheeseburger, Apple, Pizza, Pizza, Apple],
            [MouldyCheese, MouldyCheese, Apple, Cheeseburger, Apple, Sushi],
        ]),
        // Level 6.
        new(11,
        [
            [Carrot, Carrot, Cheeseburger, Strawberry, Carrot, Sushi],
            [Carrot, Apple, Carrot, Pizza, Sushi, Strawberry, MouldyCheese],
            [Banana, Pizza, Apple, Cheeseburger],
            [MouldyCheese, MouldyCheese, Apple, Carrot, Strawberry, Sushi],
        ]),
        // Level 7.
        new(9,
        [
            [FishBones, Donut, Donut, Pizza],
            [FishBones, Donut, MouldyCheese, Sushi],
            [Banana, Pizza, Apple, Cheeseburger],
            [MouldyCheese, FishBones, FishBones, Donut, Strawberry, Donut],
        ]),
        // Level 8.
        new(6,
        [
            [Poison, Apple, Apple, Poison, Cupcake],
            [Poison, FishBones, Apple, Donut, Strawberry, Pizza],
            [Toadstool, Pizza, Apple, Banana, Cupcake],
        ]),
        // Level 9.
        new(9,
        [
            [MouldyCheese, MouldyCheese, MouldyCheese, Poison, Cupcake, Pizza, Sushi, Cupcake, Cheeseburger],
            [Poison, FishBones, Pizza, Sushi, Strawberry, Cheeseburger],
            [Toadstool, Pizza, Carrot, Banana, Drumstick],
        ]),
    ];

    /// <summary>The hand-made level of a number from 1 to 9.</summary>
    public static HandMadeLevel Get(int level) => Levels[level - 1];
}
