/*
 * Checks what each level lays on its plates, how much time and how many stages it gets, and when
 * it counts as won. The level tests store a level number, tap to start and wait for the plate to
 * rest, then compare the pieces found on it with the hand-made tables or with the ranges a
 * generated level may draw from. The last tests call the controller directly to check the food
 * list, its reset and a missing plate template.
 */
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Motion;
using Forkful.Game.Plate;

namespace Forkful.Tests.Level;

public class CatalogueTests
{
    /// <summary>
    /// Each row holds the level, its seconds, its number of stages and the first plate's food as
    /// indices into the controller's Food table. An index that appears twice stands for two pieces.
    /// </summary>
    public static TheoryData<int, float, int, int[]> HandMade => new()
    {
        { 1, 10f, 3, [0, 0, 0, 3] },
        { 2, 14f, 4, [1, 2, 0, 1] },
        { 3, 11f, 4, [0, 2, 3, 4, 20] },
        { 4, 11f, 4, [20, 1, 0, 5] },
        { 5, 999f, 4, [20, 20, 0, 0, 1, 2, 0, 3, 0] },
        { 6, 11f, 4, [6, 6, 1, 4, 6, 3] },
        { 7, 9f, 4, [21, 5, 5, 2] },
        { 8, 6f, 3, [22, 0, 0, 22, 8] },
        { 9, 9f, 3, [20, 20, 20, 22, 8, 2, 3, 8, 1] },
    };

    [Theory]
    [MemberData(nameof(HandMade))]
    public void A_hand_made_level_sends_its_time_and_lays_its_first_plate(int level, float time, int stages, int[] food)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, level));
        game.TapTable();
        var plate = game.PlateAtRest();

        Assert.Equal(time, game.Timer.LevelSeconds, 4);
        Assert.Equal(stages, game.Controller.Stages);
        // Both sides are sorted, so the order of pieces on the plate does not matter but their
        // number does. Pieces made from a template carry its name with (Clone) added.
        var expected = food.Select(i => game.Controller.Food[i]!.Name + "(Clone)").Order();
        Assert.Equal(expected, Pieces(plate).Order());
        Assert.Equal(level == 5 ? 1 : 0, game.Controller.LvlType);
        // The crown is in place (0) only on level 4, the one before the boss level; elsewhere it
        // is moved away to 100.
        Assert.Equal(level == 4 ? 0f : 100f, game.LocalPosition(ObjectNames.Korona).X);
    }

    [Fact]
    public void Every_later_stage_of_a_hand_made_level_lays_its_own_food()
    {
        for (var level = 1; level <= HandMadeLevels.Last; level++)
        {
            var game = new GameWorld(p => p.SetInt(PrefKeys.Level, level));
            game.TapTable();

            // The boss level's opponent would eat from the plates; this test lays them, it does not race.
            var opponent = game.World.Find(ObjectNames.Opponent)?.GetComponent<Bot>();
            if (opponent is not null)
            {
                opponent.Enabled = false;
            }

            var table = HandMadeLevels.Get(level);
            // Stages count from 1 and the table from 0, hence the index stage − 1. Taking the good
            // food ends a stage, and the frames after it let the game move on before the next
            // plate is awaited.
            for (var stage = 1; stage <= table.StageCount; stage++)
            {
                var plate = game.PlateAtRest();
                var expected = table.Stages[stage - 1].Select(i => game.Controller.Food[i]!.Name + "(Clone)").Order();
                Assert.Equal(expected, Pieces(plate).Order());
                game.TakeAllGoodFood();
                game.Frames(3);
            }

            // Reached once every stage in the table is cleared, so a table with fewer stages than
            // the game plays would fail here.
            Assert.Equal(level + 1, game.World.Prefs.GetInt(PrefKeys.Level));
        }
    }

    [Fact]
    public void Only_the_first_plate_of_level_nine_turns()
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, 9));
        game.TapTable();
        var first = game.PlateAtRest();
        var turn = first.GameObject.GetComponent<RotateZ>();
        Assert.NotNull(turn);
        Assert.Equal(0.1f, turn.speed, 5);

        game.TakeAllGoodFood();
        game.Frames(3);
        // The turn must not carry over: the second plate has no RotateZ at all, rather than one
        // with speed 0.
        Assert.Null(game.PlateAtRest().GameObject.GetComponent<RotateZ>());
    }

    [Theory]
    [InlineData(10, true, false)]
    [InlineData(14, false, true)]
    [InlineData(15, true, false)]
    [InlineData(19, false, true)]
    [InlineData(21, false, false)]
    public void Generated_boss_levels_fall_on_multiples_of_five_and_the_crown_before_them(int level, bool boss, bool crown)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, level));
        game.TapTable();
        Assert.Equal(boss ? 1 : 0, game.Controller.LvlType);
        Assert.Equal(crown ? 0f : 100f, game.LocalPosition(ObjectNames.Korona).X);
        Assert.Equal(boss ? 100f : 0f, game.LocalPosition(ObjectNames.TimeCircle).X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_generated_level_lays_the_drawn_pieces_and_sends_a_time_from_them(int seed)
    {
        const int level = 23;
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, level), seed);
        game.TapTable();
        var plate = game.PlateAtRest();
        var good = game.World.Find(ObjectNames.HolderInPlay)!.Transform.ChildCount;
        var bad = game.World.Find(ObjectNames.HolderBadInPlay)!.Transform.ChildCount;
        var stages = game.Controller.Stages;
        var time = game.Timer.LevelSeconds;

        Assert.InRange(stages, 2, 3);
        Assert.InRange(good, 3, 6);
        // The fewer good pieces, the more bad ones: 3 good come with 3 bad, 4 with 2, and 5 or 6
        // with 1.
        Assert.Equal(good switch { 3 => 3, 4 => 2, _ => 1 }, bad);

        // Level 23's factor is 0.8 − 2.5 × 23 / 500.1; a turning plate adds up to a fifth, a shortened level takes up to two fifths.
        var plain = good * stages * 0.685023f;
        // With 4 good pieces and 3 stages the plain time is 12 × 0.685023 = 8.22 s, so anything
        // from about 4.85 to 9.87 s passes. The factors 0.999 and 1.001 leave room for rounding.
        Assert.InRange(time, plain * 0.59f * 0.999f, plain * 1.2f * 1.001f);
        // Cuts the (Clone) ending off each name before comparing it, so the check is made on the
        // template's own name.
        Assert.All(Pieces(plate), name => Assert.NotEqual("water", name[..^"(Clone)".Length]));
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(47, 2)]
    [InlineData(73, 3)]
    public void A_generated_level_is_won_on_clearing_exactly_the_plates_it_drew(int level, int seed)
    {
        var game = new GameWorld(p => p.SetInt(PrefKeys.Level, level), seed);
        game.TapTable();
        var stages = game.Controller.Stages;
        // Clears all plates but the last and checks after each that the level has not moved on.
        // Only the final clear below may raise it.
        for (var plate = 1; plate < stages; plate++)
        {
            game.ClearStage();
            Assert.Equal(level, game.World.Prefs.GetInt(PrefKeys.Level));
        }

        game.ClearStage();
        Assert.Equal(level + 1, game.World.Prefs.GetInt(PrefKeys.Level));
    }

    [Fact]
    public void Every_stage_starts_from_an_empty_food_list_even_after_one_that_filled_all_eighteen_places()
    {
        var controller = new GameWorld().Controller;
        Assert.Equal(18, controller.levelFood.Length);
        for (var i = 0; i < 18; i++)
        {
            // Uses the first three foods in turn, since only the number of filled places matters
            // here.
            controller.InstantFood(i % 3);
        }

        Assert.All(controller.levelFood, Assert.NotNull);
        controller.LevelReset();
        Assert.All(controller.levelFood, Assert.Null);
    }

    // A scene may give a shorter food table or food list than the game's own: what fits is laid, the rest left out.
    [Fact]
    public void A_short_food_list_holds_the_first_pieces_and_food_past_the_end_of_the_table_leaves_its_place_empty()
    {
        var controller = new GameWorld().Controller;
        // Keeps indices 0 to 20, so food 21 is the first one past the end of the table.
        var table = controller.Food[..21];
        controller.Food = table;
        controller.levelFood = new GameObject?[3];

        controller.LevelReset();
        foreach (var f in new[] { 21, 0, 8, 5, 20 })
        {
            controller.InstantFood(f);
        }

        // Food 21 uses up the first place but leaves it null, then 0 and 8 take the other two.
        // Foods 5 and 20 find the list full and are dropped.
        Assert.Equal([null, table[0], table[8]], controller.levelFood);
    }

    [Fact]
    public void With_no_plate_template_a_stage_makes_no_plate()
    {
        var game = new GameWorld();
        game.Controller.tarelka = null;

        game.Controller.InstantiateTarelka(0.1f);

        // The call must return without throwing and leave the plates' parent with no children.
        Assert.Equal(0, game.World.Find(ObjectNames.ForTarelok)!.Transform.ChildCount);
    }

    /// <summary>
    /// Goes through every holder under the plate and yields the names of the pieces in it, so
    /// pieces from different holders come out in one sequence. It is evaluated lazily: the plate is
    /// read when the caller goes through the names, not when the method is called.
    /// </summary>
    private static IEnumerable<string> Pieces(Tarelka plate)
    {
        for (var h = 0; h < plate.Transform.ChildCount; h++)
        {
            var holder = plate.Transform.GetChild(h);
            for (var i = 0; i < holder.ChildCount; i++)
            {
                yield return holder.GetChild(i).GameObject.Name;
            }
        }
    }
}
