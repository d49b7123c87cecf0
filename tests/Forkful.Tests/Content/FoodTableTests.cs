/*
 * Pins the order and content of the controller's food table, so that an index keeps meaning the
 * same food. One test checks name, tag and points of chosen entries; the other checks the length,
 * the last two entries and that constants of Foods point at the right names.
 */
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Plate;
using Forkful.Tests.Level;

namespace Forkful.Tests.Content;

public sealed class FoodTableTests
{
    // Every entry as the levels see it: name, tag and points (bad food scores nothing).
    public static TheoryData<int, string, string, int> Entries => new()
    {
        { 0, "apple", "Eat", 5 },
        { 1, "cheeseburger", "Eat", 8 },
        { 2, "pizza", "Eat", 7 },
        { 3, "sushi", "Eat", 6 },
        { 4, "strawberry", "Eat", 5 },
        { 5, "donut", "Eat", 7 },
        { 6, "carrot", "Eat", 5 },
        { 7, "banana", "Eat", 6 },
        { 8, "cupcake", "Eat", 8 },
        { 9, "drumstick", "Eat", 9 },
        { 10, "watermelon", "Eat", 5 },
        { 11, "water", "Eat", 1 },
        { 19, "water", "Eat", 1 },
        { 20, "mouldy cheese", "EatBad", 0 },
        { 21, "fish bones", "EatBad", 0 },
        { 22, "poison", "EatBad", 0 },
        { 23, "toadstool", "EatBad", 0 },
        { 28, "toxic slime", "EatBad", 0 },
    };

    /// <summary>
    /// Builds a new game world per call, so the cases share no table.
    /// </summary>
    private static GameObject?[] Table() => new GameWorld().Controller.Food;

    [Theory]
    [MemberData(nameof(Entries))]
    public void Each_entry_is_its_food_with_its_tag_and_points(int entry, string name, string tag, int points)
    {
        // Slots may be null by their type; a null at a listed index ends the case with an
        // exception.
        var food = Table()[entry]!;
        Assert.Equal(name, food.Name);
        Assert.Equal(tag, food.Tag);
        Assert.Equal(points, food.GetComponent<OnFood>()!.score);
    }

    [Fact]
    public void The_table_has_thirty_one_entries_ending_in_the_two_hazards_and_the_names_match_the_pieces_the_levels_use()
    {
        var table = Table();
        Assert.Equal(31, table.Length);
        Assert.Equal("cockroach", table[29]!.Name);
        Assert.Equal("cleaver", table[30]!.Name);
        // Each constant is paired with the name found at its index. A food inserted at 5, say,
        // would move the drumstick from 9 to 10 and fail here, even with the length above
        // adjusted.
        Assert.Equal(
            [(0, "apple"), (3, "sushi"), (9, "drumstick"), (20, "mouldy cheese"), (23, "toadstool"), (29, "cockroach"), (30, "cleaver")],
            new[] { Foods.Apple, Foods.Sushi, Foods.Drumstick, Foods.MouldyCheese, Foods.Toadstool, Foods.Cockroach, Foods.Cleaver }.Select(i => (i, table[i]!.Name)));
    }
}
