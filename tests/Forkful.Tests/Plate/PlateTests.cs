/*
 * Follows a plate through its life: food is laid on shuffled places, the plate slides in to x = 0,
 * reports its start, clears when its good food is gone and leaves to the left. The controller
 * creates plates from its food list, and a MessageRecorder on the main camera notes messages with
 * their physics step. Pieces are laid when a frame first runs, so tests alter the plate between
 * its creation and that frame. They then count the pieces under the holders in play.
 */
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Plate;
using Forkful.Tests.Level;

namespace Forkful.Tests.Plate;

public class PlateTests
{
    // On the first screen no other plate is about, so the plate made here is the only one.
    private static (GameWorld Game, MessageRecorder Recorder) PlateWithFood(params int[] food)
    {
        var game = new GameWorld();
        var recorder = game.World.MainCamera!.GameObject.AddComponent<MessageRecorder>();
        var controller = game.Controller;
        // The list is reset before food is added, so the plate gets just the given pieces, or none
        // if no food is given.
        controller.LevelReset();
        foreach (var f in food)
        {
            controller.InstantFood(f);
        }

        return (game, recorder);
    }

    [Fact]
    public void A_plate_slides_in_comes_to_rest_once_and_leaves_when_its_good_food_is_gone()
    {
        var game = new GameWorld();
        var recorder = game.World.MainCamera!.GameObject.AddComponent<MessageRecorder>();
        game.TapTable();
        var plate = game.CurrentPlate()!;
        var start = plate.Transform.Position.X;
        game.World.Frame(0.02f);
        // One 0.02 s frame is one physics step of 0.8 units, a speed of 40 a second.
        Assert.Equal(start - 0.8f, plate.Transform.Position.X, 3);

        game.PlateAtRest();
        // One more second at rest would show a second LevelStarted or a drift away from 0.
        game.Seconds(1f);
        Assert.Single(recorder.Received, m => m.Message == "LevelStarted");
        Assert.Equal(0f, plate.Transform.Position.X);
        Assert.NotNull(game.World.Find(ObjectNames.HolderInPlay));

        game.TakeAllGoodFood();
        game.World.Frame(0.02f);
        // Clearing and the first step away happen together: in this one step the plate moves, its
        // side changes, its holder goes by the cleared name and StageUp is sent.
        Assert.Equal(-0.8f, plate.Transform.Position.X, 3);
        Assert.Equal(3, plate.side);
        Assert.NotNull(game.World.Find(ObjectNames.HolderCleared));
        Assert.Single(recorder.Received, m => m.Message == "StageUp");
        Assert.Equal(2, game.Controller.stage);

        // After 0.47 s at 40 a second the plate is nearly 19 units to the left and still exists.
        // Another 0.1 s sees it removed.
        game.Seconds(0.45f);
        Assert.True(plate.GameObject.Exists());
        Assert.True(plate.Transform.Position.X < -15f);
        game.Seconds(0.1f);
        Assert.False(plate.GameObject.Exists());
    }

    [Theory]
    [InlineData(new[] { 20, 21 })]
    [InlineData(new int[0])]
    public void A_plate_with_no_good_food_starts_and_clears_in_one_physics_step(int[] food)
    {
        var (game, recorder) = PlateWithFood(food);
        game.Controller.InstantiateTarelka(0f);
        game.Seconds(0.5f);

        // First throws if the message never came, so a missing start or clear fails here and not
        // in the comparison.
        var started = recorder.Received.First(m => m.Message == "LevelStarted");
        var cleared = recorder.Received.First(m => m.Message == "StageUp");
        Assert.Equal(started.Step, cleared.Step);
    }

    [Fact]
    public void Only_the_first_seventeen_pieces_of_a_longer_list_are_laid()
    {
        var (game, _) = PlateWithFood(Enumerable.Repeat(1, 18).ToArray());
        game.Controller.InstantiateTarelka(0f);
        game.Frames(1);
        Assert.Equal(17, game.World.Find(ObjectNames.HolderInPlay)!.Transform.ChildCount);
    }

    // Each limit in turn: at most 17 pieces however many places and entries; a list with no empty
    // entry fills only as many places as it has; a plate with fewer places than pieces lays what fits.
    [Theory]
    [InlineData(18, 18, 17)]
    [InlineData(17, 3, 3)]
    [InlineData(2, 5, 2)]
    public void The_pieces_laid_are_limited_by_seventeen_by_the_food_list_and_by_the_places(int places, int pieces, int laid)
    {
        var game = new GameWorld();
        var controller = game.Controller;
        // The list is assigned whole, so its length is exactly the number of pieces and it holds
        // no empty entries.
        controller.levelFood = Enumerable.Repeat(controller.Food[0], pieces).ToArray();
        controller.InstantiateTarelka(0f);
        var plate = game.CurrentPlate()!;
        var spare = game.World.CreateObject("spare place", plate.Transform);
        // The spare place makes 18 available for the largest case, and the slice then cuts the
        // plate down to the wanted number. Both have to happen before the first frame lays the
        // food.
        plate.Place = [.. plate.Place, spare];
        plate.Place = plate.Place[..places];

        game.Frames(1);

        Assert.Equal(laid, game.World.Find(ObjectNames.HolderInPlay)!.Transform.ChildCount);
    }

    [Fact]
    public void A_plate_sounds_as_it_appears()
    {
        var (game, _) = PlateWithFood(0);
        game.Controller.InstantiateTarelka(0f);
        var clip = game.CurrentPlate()!.GameObject.GetComponent<AudioSource>()!.Clip;

        game.Frames(1);

        // The list covers the current frame, so the check has to follow the plate's first frame
        // directly.
        Assert.Contains(game.World.Audio.PlayedThisFrame, p => p.Clip == clip);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void A_plate_created_at_or_left_of_its_resting_place_comes_to_rest_in_its_first_step(float x)
    {
        var (game, recorder) = PlateWithFood(0);
        game.Controller.InstantiateTarelka(0f);
        var plate = game.CurrentPlate()!;
        plate.Transform.SetWorldX(x);

        game.World.Frame(0.02f);

        Assert.Equal(1, plate.side);
        // From -2 the plate is put back to 0 and does not rest where it was created.
        Assert.Equal(0f, plate.Transform.Position.X);
        Assert.Single(recorder.Received, m => m.Message == "LevelStarted");
    }

    [Fact]
    public void A_plate_outside_a_level_finds_no_food_to_lay()
    {
        var world = Engine.Worlds.Empty();
        var plate = world.CreateObject("plate");
        world.CreateObject(ObjectNames.Holder, plate.Transform);
        world.CreateObject(ObjectNames.HolderBad, plate.Transform);
        var tarelka = plate.AddComponent<Tarelka>();
        // There is a place to fill, but no controller to supply a food list, so nothing may be
        // laid.
        tarelka.Place = [world.CreateObject("place", plate.Transform)];

        world.Frame(0.02f);

        // No good food: at rest, cleared and leaving in that one step.
        Assert.Equal(0, world.Find(ObjectNames.HolderCleared)!.Transform.ChildCount);
        Assert.Equal(3, tarelka.side);
    }

    [Fact]
    public void Pieces_sit_on_distinct_places_at_distinct_depths_and_bad_ones_leave_with_their_plate()
    {
        var (game, _) = PlateWithFood(0, 1, 2, 20, 21);
        game.Controller.InstantiateTarelka(0f);
        game.Frames(1);
        var good = game.World.Find(ObjectNames.HolderInPlay)!.Transform;
        var bad = game.World.Find(ObjectNames.HolderBadInPlay)!.Transform;
        // Good pieces come first in the joined list, so Take(3) below picks foods 0, 1 and 2. Both
        // holders are joined because good and bad pieces share the same places and depths.
        var pieces = Enumerable.Range(0, good.ChildCount).Select(good.GetChild)
            .Concat(Enumerable.Range(0, bad.ChildCount).Select(bad.GetChild)).ToList();
        Assert.Equal(5, pieces.Select(p => (MathF.Round(p.Position.X, 3), MathF.Round(p.Position.Y, 3))).Distinct().Count());
        // Four decimals keep depths a thousandth apart distinct.
        Assert.Equal(5, pieces.Select(p => MathF.Round(p.Position.Z, 4)).Distinct().Count());
        Assert.All(pieces.Take(3), p => Assert.Equal(Tags.Eat, p.GameObject.Tag));

        // The piece is held by reference so that it can still be checked once its plate has gone.
        var badPiece = bad.GetChild(0).GameObject;
        game.PlateAtRest();
        game.TakeAllGoodFood();
        // Longer than a cleared plate takes to leave and be removed.
        game.Seconds(0.6f);
        Assert.False(badPiece.Exists());
    }

    [Fact]
    public void Each_piece_is_laid_a_thousandth_nearer_the_camera_than_the_one_before()
    {
        var (game, _) = PlateWithFood(0, 1, 2, 3);
        game.Controller.InstantiateTarelka(0f);
        game.Frames(1);
        var good = game.World.Find(ObjectNames.HolderInPlay)!.Transform;
        var first = good.GetChild(0).Position.Z;
        // Measuring from the first piece takes the plate's own depth out of the result. Smaller z
        // is nearer the camera.
        Assert.Equal([0f, -0.001f, -0.002f, -0.003f], Enumerable.Range(0, 4).Select(i => MathF.Round(good.GetChild(i).Position.Z - first, 4)));
    }

    [Fact]
    public void The_places_are_shuffled_for_every_plate()
    {
        var used = new HashSet<(float, float)>();
        for (var seed = 1; seed <= 6; seed++)
        {
            var (game, _) = PlateWithFood(0);
            // The seed is set after the game is built and before the plate is made, so the shuffle
            // draws from it and not from what start-up left behind.
            game.World.Random.Reseed(seed);
            game.Controller.InstantiateTarelka(0f);
            game.Frames(1);
            var piece = game.World.Find(ObjectNames.HolderInPlay)!.Transform.GetChild(0);
            used.Add((MathF.Round(piece.LocalPosition.X, 3), MathF.Round(piece.LocalPosition.Y, 3)));
        }

        // Six seeds may share a place by chance, so three different ones are enough.
        Assert.True(used.Count > 2, "the one piece kept to " + used.Count + " places");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Shuffling_one_place_keeps_it_and_two_places_always_swap(int count)
    {
        var world = Engine.Worlds.Empty();
        var places = Enumerable.Range(0, count).Select(i => world.CreateObject("p" + i)).ToArray();
        // The shuffle is random, so one that could leave two places unswapped might pass a single
        // run. Twenty runs make that very unlikely.
        for (var run = 0; run < 20; run++)
        {
            var plate = world.CreateObject("plate").AddComponent<Tarelka>();
            // MixArray reorders the plate's array in place, so each run gets a copy; otherwise
            // places itself would change and the expected order with it.
            plate.Place = (GameObject[])places.Clone();
            plate.MixArray();
            Assert.Equal(count == 1 ? places : places.Reverse(), plate.Place);
        }
    }
}
