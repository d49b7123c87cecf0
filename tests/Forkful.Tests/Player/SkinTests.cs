/*
 * Checks which hand and fork each player wears and how the pictures fit together. The
 * SkinCollection on the "Skins" object holds the hand templates and fork sprites; a PlayerSkin
 * message with 1 dresses the player from the saved numbers, and with 0 dresses the opponent at
 * random. A hand is cloned under the player's "point", while a fork only changes the sprite of an
 * existing renderer, so the tests read them back differently, through Hands and ForkPicture. The
 * last tests measure the pictures and compare table lengths without dressing anyone.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Content;
using Forkful.Game.Level;
using Forkful.Game.Player;
using Forkful.Tests.Level;
using Forkful.Tests.Motion;

namespace Forkful.Tests.Player;

public sealed class SkinTests
{
    /// <summary>Saved "CurHand" and "CurVilka" (null: never written) and the hand template and fork sprite the player wears.</summary>
    public static TheoryData<int?, int?, int, int> SavedChoices => new()
    {
        { null, null, 0, 1 },
        { 1, 1, 0, 1 },
        { 3, 4, 2, 4 },
        { 6, 6, 5, 6 },

        // Numbers no shop or wheel writes are not trusted: skin 1 is worn, each kind on its own.
        { 0, 0, 0, 1 },
        { -1, -3, 0, 1 },
        { 7, 7, 0, 1 },
        { int.MaxValue, int.MinValue, 0, 1 },
        { 5, 0, 4, 1 },
        { 7, 2, 0, 2 },
    };

    /// <summary>
    /// Saved hands count from 1 and templates from 0, so hand 3 is HandSkin[2]. Fork numbers index
    /// their table directly, so fork 4 is VilkaSkin[4], and element 0 is not for the player: a
    /// saved 0 gives fork 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(SavedChoices))]
    public void The_player_wears_the_saved_hand_and_fork_from_the_scene_s_start(int? hand, int? fork, int template, int sprite)
    {
        var game = new GameWorld(prefs =>
        {
            // A null leaves the key unwritten, which is a different case from writing 0.
            if (hand is { } h)
            {
                prefs.SetInt(PrefKeys.CurHand, h);
            }

            if (fork is { } f)
            {
                prefs.SetInt(PrefKeys.CurVilka, f);
            }
        });
        var skins = Skins(game.World);

        var worn = Assert.Single(Hands(game.World.Find(ObjectNames.Player1)!));
        // A clone is named after its template, so the name tells which template was worn.
        Assert.Equal(skins.HandSkin[template]!.Name + "(Clone)", worn.GameObject.Name);
        Assert.Equal(Vector3.Zero, worn.LocalPosition);
        Assert.Equal(0f, worn.EulerAngles.Z, 0.01f);
        Assert.Same(skins.VilkaSkin[sprite], ForkPicture(game.World, ObjectNames.SkinVilka));
    }

    [Fact]
    public void A_hand_put_on_a_turned_fork_keeps_the_turn_of_its_template_in_the_world()
    {
        var game = new GameWorld();
        var skins = Skins(game.World);
        var point = game.World.Find(ObjectNames.Player1)!.Transform.Find(ObjectNames.Point)!;
        point.Rotation = GameMath.Euler(0f, 0f, 30f);
        // Takes note of the hand worn since the scene's start, so that Except leaves only the one
        // put on by the message.
        var before = Hands(game.World.Find(ObjectNames.Player1)!);

        game.World.Send(ObjectNames.Skins, Messages.PlayerSkin, 1);

        var worn = Assert.Single(Hands(game.World.Find(ObjectNames.Player1)!).Except(before));
        // The rotations are compared in the world. For an upright template, a hand that took on
        // the fork's 30 degrees would have sin 15°, about 0.26, in Z instead of 0.
        Assert.Equal(skins.HandSkin[0]!.Transform.Rotation.Z, worn.Rotation.Z, 4);
        Assert.Equal(skins.HandSkin[0]!.Transform.Rotation.W, worn.Rotation.W, 4);
        Assert.Equal(Vector3.Zero, worn.LocalPosition);
    }

    [Fact]
    public void A_choice_made_during_play_is_worn_from_the_next_start_of_the_scene()
    {
        var game = new GameWorld();
        var skins = Skins(game.World);
        game.World.Prefs.SetInt(PrefKeys.CurHand, 2);
        game.World.Prefs.SetInt(PrefKeys.CurVilka, 5);
        // The saved numbers have changed, but frames alone must not dress the player again.
        game.Frames(5);
        Assert.Equal(skins.HandSkin[0]!.Name + "(Clone)", Assert.Single(Hands(game.World.Find(ObjectNames.Player1)!)).GameObject.Name);

        game.World.LoadScene(SceneNames.Game);
        game.Frames(2);

        // Loading the scene replaces its objects, so the collection is looked up again before its
        // templates and sprites are compared.
        skins = Skins(game.World);
        Assert.Equal(skins.HandSkin[1]!.Name + "(Clone)", Assert.Single(Hands(game.World.Find(ObjectNames.Player1)!)).GameObject.Name);
        Assert.Same(skins.VilkaSkin[5], ForkPicture(game.World, ObjectNames.SkinVilka));
    }

    [Fact]
    public void The_opponent_wears_random_skins_drawn_apart_never_the_last_of_either_and_sometimes_fork_0_turned_to_reach_down()
    {
        // The player has chosen the last hand and fork, which the opponent may never wear.
        var game = new GameWorld(prefs =>
        {
            // Hand 6 is the last template, HandSkin[5], and fork 6 the last sprite. An opponent
            // copying the player's choice would therefore show up as a forbidden pair.
            prefs.SetInt(PrefKeys.CurHand, 6);
            prefs.SetInt(PrefKeys.CurVilka, 6);
        });
        var skins = Skins(game.World);
        var opponent = StandInOpponent(game.World);
        var point = opponent.Transform.Find(ObjectNames.Point)!;
        var names = skins.HandSkin.Select(t => t!.Name + "(Clone)").ToList();

        var pairs = new HashSet<(int Hand, int Fork)>();
        // Five hands and six forks make 30 pairs, so 600 seeds give about 20 draws for each.
        // Reseeding every round makes the result repeatable.
        for (var seed = 1; seed <= 600; seed++)
        {
            game.World.Random.Reseed(seed);
            game.World.Find(ObjectNames.Skins)!.BroadcastMessage(Messages.PlayerSkin, 0);

            // The newest hand is the last child; the fork picture and hands from earlier rounds
            // may come before it.
            var worn = point.GetChild(point.ChildCount - 1);
            Assert.Equal(Vector3.Zero, worn.LocalPosition);
            // The half turn makes the hand reach down from the top of the table.
            Assert.Equal(new Vector3(0f, 0f, 180f), worn.LocalEulerAngles, new NearVector3(0.01f));
            // A name or sprite missing from the tables gives −1, a pair that the expected set does
            // not contain, so it fails below.
            pairs.Add((names.IndexOf(worn.GameObject.Name), Array.IndexOf(skins.VilkaSkin, ForkPicture(game.World, ObjectNames.SkinVilka2))));
        }

        // Every pairing of the first five hands with forks 0 to 5 turns up, and nothing else.
        var expected = from h in Enumerable.Range(0, skins.HandSkin.Length - 1)
                       from f in Enumerable.Range(0, skins.VilkaSkin.Length - 1)
                       select (h, f);
        // Comparing whole sets catches a pair that never came up as well as one that should not.
        // If the two draws were tied together, many pairs would be missing.
        Assert.Equal(expected.ToHashSet(), pairs);

        // Dressing the opponent leaves the player as it was.
        Assert.Equal(names[^1], Assert.Single(Hands(game.World.Find(ObjectNames.Player1)!)).GameObject.Name);
        Assert.Same(skins.VilkaSkin[^1], ForkPicture(game.World, ObjectNames.SkinVilka));
    }

    /// <summary>
    /// The table's length is the first number without a sprite: with seven sprites, 0 to 6 exist
    /// and 7 falls back to fork 1.
    /// </summary>
    [Fact]
    public void A_saved_fork_number_one_past_the_last_sprite_dresses_fork_1_over_whatever_was_shown()
    {
        var game = new GameWorld();
        var skins = Skins(game.World);
        game.World.Prefs.SetInt(PrefKeys.CurVilka, skins.VilkaSkin.Length);
        // Fork 1 is already worn at the start, so another sprite is put in its place first;
        // otherwise a message that did nothing would pass.
        game.World.Find(ObjectNames.SkinVilka)!.GetComponent<SpriteRenderer>()!.Sprite = skins.VilkaSkin[3];

        game.World.Find(ObjectNames.Skins)!.BroadcastMessage(Messages.PlayerSkin, 1);

        Assert.Same(skins.VilkaSkin[1], ForkPicture(game.World, ObjectNames.SkinVilka));
    }

    [Fact]
    public void A_table_with_no_element_for_the_worn_skin_dresses_nothing_and_keeps_the_fork_picture_in_place()
    {
        var game = new GameWorld();
        var skins = Skins(game.World);
        var before = ForkPicture(game.World, ObjectNames.SkinVilka);
        var hands = Hands(game.World.Find(ObjectNames.Player1)!).Count;
        // With nothing saved the player wears hand 1 and fork 1, which need HandSkin[0] and
        // VilkaSkin[1]. Neither exists after this, and the message must leave both the picture and
        // the hand count alone.
        skins.HandSkin = [];
        skins.VilkaSkin = [skins.VilkaSkin[0]];

        game.World.Find(ObjectNames.Skins)!.BroadcastMessage(Messages.PlayerSkin, 1);

        Assert.Same(before, ForkPicture(game.World, ObjectNames.SkinVilka));
        Assert.Equal(hands, Hands(game.World.Find(ObjectNames.Player1)!).Count);
    }

    [Fact]
    public void Every_hand_grips_every_player_fork_by_its_handle_with_the_tips_just_above_the_pivot()
    {
        var game = new GameWorld();
        var skins = Skins(game.World);
        var fork = game.World.Find(ObjectNames.SkinVilka)!.Transform;
        var forkRenderer = fork.GameObject.GetComponent<SpriteRenderer>()!;

        // Heights relative to the pivot "point", read off the opaque pixels of the pictures.
        var forks = skins.VilkaSkin.Skip(1).Select(s => Extent(s!, fork.LocalPosition.Y, forkRenderer.Size.Y)).ToList();
        foreach (var template in skins.HandSkin)
        {
            var picture = template!.Transform.GetChild(0);
            var renderer = picture.GameObject.GetComponent<SpriteRenderer>()!;
            // With the template at zero, its picture's local height is also its height above the
            // pivot, on the same scale as the forks.
            Assert.Equal(Vector3.Zero, template.Transform.LocalPosition);
            // A smaller Z is drawn in front, so the fist covers the handle.
            Assert.True(picture.LocalPosition.Z < fork.LocalPosition.Z, $"{template.Name} is drawn behind the fork");
            var fistTop = Extent(renderer.Sprite!, picture.LocalPosition.Y, renderer.Size.Y).Top;

            foreach (var (tips, bottom) in forks)
            {
                Assert.InRange(tips, 0.02f, 0.25f);
                // The tips must stand more than 0.6 above the fist and the handle must run more
                // than 0.5 below the fist's top. Every hand is tried with every fork, since the
                // player's choices are independent.
                Assert.True(tips - fistTop > 0.6f, $"{template.Name}: the fork's head is hidden in the fist");
                Assert.True(fistTop - bottom > 0.5f, $"{template.Name}: the fork's handle barely reaches the fist");
            }
        }
    }

    [Fact]
    public void The_shop_and_wheel_pictures_have_an_element_for_no_skin_and_for_every_skin_the_table_dresses()
    {
        var game = new GameWorld();
        var skins = Skins(game.World);
        var pictures = SkinContent.AddPictures(game.World.CreateObject("shop item"));

        Assert.True(skins.HandSkin.Length >= 6 && skins.VilkaSkin.Length >= 7);
        // The hand table starts at hand 1, so the pictures need one more element for no skin. The
        // fork table already has an element 0, so there the lengths are equal.
        Assert.Equal(skins.HandSkin.Length + 1, pictures.Hands.Length);
        Assert.Equal(skins.VilkaSkin.Length, pictures.Vilki.Length);
        Assert.All(pictures.Hands.Concat(pictures.Vilki), p => Assert.NotNull(p));
        // No picture may be used twice, not even once as a hand and once as a fork.
        Assert.Equal(pictures.Hands.Length + pictures.Vilki.Length, pictures.Hands.Concat(pictures.Vilki).Distinct().Count());
        Assert.Equal(skins.VilkaSkin.Length, skins.VilkaSkin.Distinct().Count());
    }

    private static SkinCollection Skins(World world) => world.Find(ObjectNames.Skins)!.GetComponent<SkinCollection>()!;

    private static Sprite? ForkPicture(World world, string name) => world.Find(name)!.GetComponent<SpriteRenderer>()!.Sprite;

    /// <summary>The hands worn under a player's "point": everything there but the fork.</summary>
    private static List<Transform> Hands(GameObject player)
    {
        var point = player.Transform.Find(ObjectNames.Point)!;
        // The prefix leaves out both "skin_vilka" and "skin_vilka2". ToList fixes the result, so a
        // list taken before dressing does not change afterwards.
        return Enumerable.Range(0, point.ChildCount).Select(point.GetChild).Where(t => !t.GameObject.Name.StartsWith("skin_vilka", StringComparison.Ordinal)).ToList();
    }

    /// <summary>Just what dressing the opponent needs: "Player2(Clone)" with "point", and the fork picture "skin_vilka2" under it.</summary>
    private static GameObject StandInOpponent(World world)
    {
        // The object carries the name by which the opponent is known, and starts with no hand and
        // an empty fork renderer.
        var opponent = world.CreateObject(ObjectNames.Opponent);
        opponent.Transform.Position = new Vector3(1.5f, 3.1f, 0f);
        var point = world.CreateObject(ObjectNames.Point, opponent.Transform);
        world.CreateObject(ObjectNames.SkinVilka2, point.Transform).AddComponent<SpriteRenderer>();
        return opponent;
    }

    /// <summary>The world heights of the top and bottom of a picture's opaque part, for an upright picture centred at a height.</summary>
    private static (float Top, float Bottom) Extent(Sprite sprite, float centreY, float height)
    {
        var pixels = sprite.Rasterize(0.5f, out var width, out var rows);
        // Four bytes make a pixel and the fourth is its alpha. A row counts once any pixel is
        // above 160, so faint edges do not stretch the picture.
        var opaque = Enumerable.Range(0, rows).Where(y => Enumerable.Range(0, width).Any(x => pixels[(((y * width) + x) * 4) + 3] > 160)).ToList();
        var top = centreY + (height / 2f);
        // Rows run downwards from the top, and the last opaque row counts in full, hence the + 1.
        // For a picture 2 high centred at 0 with 100 rows, opaque rows 10 to 89 give 0.8 and −0.8.
        // A picture with no opaque row fails at opaque[0].
        return (top - (opaque[0] * height / rows), top - ((opaque[^1] + 1) * height / rows));
    }
}
