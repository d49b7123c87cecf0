/*
 * Checks what happens when a piece of food is eaten: points, run multiplier, pop-up, sound,
 * praise, boss gauge, tablets and defeat. A test places a piece and broadcasts the score message
 * to it, with 1 for the player or 0 for the opponent, instead of playing a whole throw. Most
 * effects are there as soon as the broadcast returns, while the piece itself is checked for
 * removal after a frame. The run lives in the controller and the score and tablets in the
 * preferences, so they carry over from piece to piece within a test. A recorder on the camera
 * collects the boss and defeat messages.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Motion;
using Forkful.Game.Plate;
using Forkful.Tests.Level;

namespace Forkful.Tests.Plate;

public class ScoringTests
{
    // Two good foods of different points, and a bad one.
    private const int KindA = 1;
    private const int KindB = 2;
    /// <summary>
    /// Like the two kinds above, an index into the controller's Food, not a score or an amount.
    /// </summary>
    private const int Bad = 20;

    /// <summary>
    /// Indexed by multiplier minus one: white for a single score, yellow for double, red for
    /// triple.
    /// </summary>
    private static readonly Color[] PopupColors = [new(1f, 1f, 1f), new(1f, 1f, 0.3f), new(1f, 0.3f, 0.3f)];

    /// <summary>The first screen with the run cleared as a level start clears it, and a recorder on the camera.</summary>
    private static (GameWorld Game, EatRecorder Camera) Scoring(Action<Prefs>? presets = null)
    {
        // Presets go in before the level is cleared; a preset score survives that clearing. The
        // recorder is added last, so it holds only what the test itself causes.
        var game = new GameWorld(presets);
        game.Controller.PreLoadLevel();
        return (game, game.World.MainCamera!.GameObject.AddComponent<EatRecorder>());
    }

    private static GameObject Piece(GameWorld game, int food) =>
        game.World.Instantiate(game.Controller.Food[food]!, new Vector3(0f, 1f, -0.5f), Quaternion.Identity);

    private static int Points(GameWorld game, int food) => game.Controller.Food[food]!.GetComponent<OnFood>()!.score;

    /// <summary>
    /// Earlier pop-ups stay for three seconds, so several can exist at once. This relies on the
    /// scene listing newer objects later, and gives null when there is none.
    /// </summary>
    private static GameObject? NewestPopup(GameWorld game) =>
        game.World.SceneObjects.LastOrDefault(o => o.Name == ObjectNames.ScoreUp + "(Clone)");

    /// <summary>
    /// Looks only at the current frame, so call it after the broadcast and before the next frame is
    /// run.
    /// </summary>
    private static bool Played(GameWorld game, string sound) =>
        game.World.Audio.PlayedThisFrame.Any(p => p.Clip == game.World.Find(sound)!.GetComponent<AudioSource>()!.Clip);

    // Steps: "A"/"B" the player eats a piece of that kind, "a" the opponent eats an A,
    // "x" the player eats a bad piece with a tablet to spare, "|" a new level starts.
    [Theory]
    [InlineData("A A A B A", "1 2 3 1 1", 1)]
    [InlineData("A A A A A", "1 2 3 3 3", 1)]
    [InlineData("A a A", "1 2", 0)]
    [InlineData("A x A", "1 2", 0)]
    [InlineData("A A | A", "1 2 1", 0)]
    public void The_player_scores_with_a_same_kind_run_multiplier_capped_at_three(string steps, string multipliers, int praises)
    {
        // Five tablets keep the bad piece in the steps from ending the level. The rows also show
        // that neither an opponent's piece nor a bad one breaks the player's run, while a new
        // level does.
        var (game, _) = Scoring(p => p.SetInt(PrefKeys.Tablets, 5));
        // Holds one multiplier for each good piece the player eats; the other steps take none from
        // the queue.
        var expected = new Queue<int>(multipliers.Split(' ').Select(int.Parse));
        var total = 0;
        foreach (var step in steps.Split(' '))
        {
            switch (step)
            {
                case "|":
                    game.Controller.PreLoadLevel();
                    continue;
                case "a":
                    Piece(game, KindA).BroadcastMessage(Messages.GetScore, 0);
                    Assert.Equal(total, game.World.Prefs.GetInt(PrefKeys.CurScore));
                    game.Frames(1);
                    continue;
                case "x":
                    Piece(game, Bad).BroadcastMessage(Messages.GetScore, 1);
                    game.Frames(1);
                    continue;
            }

            var food = step == "A" ? KindA : KindB;
            var m = expected.Dequeue();
            // In the first row the three As give 1 + 2 + 3 = 6 times the points of A, then B
            // restarts the run at 1 and adds its own points once.
            var gained = m * Points(game, food);
            total += gained;
            Piece(game, food).BroadcastMessage(Messages.GetScore, 1);

            Assert.Equal(total, game.World.Prefs.GetInt(PrefKeys.CurScore));
            // The score is written to four labels, the texts and their shadows, and they must
            // agree.
            Assert.All([ObjectNames.Score, ObjectNames.Score2, ObjectNames.ScoreShadow, ObjectNames.ScoreShadow2], n => Assert.Equal(total.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Text(n)));
            var popup = NewestPopup(game)!.GetComponent<TextLabel>()!;
            Assert.Equal("+" + gained, popup.Text);
            Assert.Equal(PopupColors[m - 1], popup.Color);
            Assert.True(Played(game, "sound_food" + m), $"sound_food{m} for multiplier {m}");
            game.Frames(1);
        }

        // The run of five calls for praise three times, but the steps are only a frame apart, so
        // the first praise is still showing and no second one appears.
        Assert.Equal(praises, game.World.SceneObjects.Count(o => o.Name == ObjectNames.GreatTextCopy));
    }

    [Fact]
    public void The_pop_up_is_a_tilted_copy_of_the_label_at_the_bottom_that_rises_pulses_and_goes()
    {
        var (game, _) = Scoring();
        var tilts = new HashSet<float>();
        for (var i = 0; i < 12; i++)
        {
            var piece = Piece(game, KindA);
            piece.BroadcastMessage(Messages.GetScore, 1);
            var popup = NewestPopup(game)!;
            // Checked before a frame runs, since the pop-up starts rising from here.
            Assert.Equal(new Vector3(0f, -4.5f, 0f), popup.Transform.Position);
            var z = popup.Transform.EulerAngles.Z;
            // Angles come back as 0 to 360, so 350 is turned into −10 before the range is checked.
            var signed = z > 180f ? z - 360f : z;
            Assert.InRange(signed, -15.001f, 14.001f);
            // The tilt is a whole number of degrees from −15 to 14; the small margins only absorb
            // rounding in the rotation.
            Assert.Equal(MathF.Round(signed), signed, 2);
            tilts.Add(MathF.Round(signed));
            Assert.NotNull(popup.GetComponent<TextUp2>());
            Assert.NotNull(popup.GetComponent<ScaleUpPong>());
            Assert.NotNull(game.World.Find(ObjectNames.Score)!.GetComponent<ScaleUpPong>());
            game.Frames(1);
            Assert.False(piece.Exists());
        }

        Assert.True(tilts.Count > 3, "the tilt is drawn anew for every pop-up");
    }

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(0, 0f)]
    public void Every_good_piece_feeds_the_boss_gauge_but_only_the_player_scores(int eater, float x)
    {
        var (game, camera) = Scoring(p => p.SetInt(PrefKeys.CurScore, 40));
        // A stored run that matches no piece: the opponent must leave it as it is, while the
        // player's piece replaces the name and sets the count back to 1.
        game.Controller.ScBonusName = "kept";
        game.Controller.ScBonus = 2;
        var piece = Piece(game, KindB);
        piece.BroadcastMessage(Messages.GetScore, eater);
        game.Frames(1);

        // The message carries the eater in X and the points of the piece in Y.
        Assert.Equal([new Vector2(x, Points(game, KindB))], camera.BossEats);
        Assert.False(piece.Exists());
        var scored = eater == 1;
        Assert.Equal(scored ? 40 + Points(game, KindB) : 40, game.World.Prefs.GetInt(PrefKeys.CurScore));
        Assert.Equal(scored, NewestPopup(game) is not null);
        Assert.Equal(scored ? piece.Name : "kept", game.Controller.ScBonusName);
        Assert.Equal(scored ? 1 : 2, game.Controller.ScBonus);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(-3, -3, 1)]
    public void Bad_food_costs_a_tablet_or_with_none_the_level(int tablets, int left, int defeats)
    {
        var (game, camera) = Scoring(p => p.SetInt(PrefKeys.Tablets, tablets));
        var piece = Piece(game, Bad);
        piece.BroadcastMessage(Messages.GetScore, 1);
        // A tablet is used only when the count is above zero. With −3 the level is lost and the
        // count stays at −3 instead of dropping further.
        var usedTablet = defeats == 0;
        Assert.Equal(usedTablet, Played(game, ObjectNames.SoundTablets));
        Assert.Equal(usedTablet, game.World.Find(ObjectNames.TabletsLabel)!.GetComponent<ScaleUpPong>() is not null);
        game.Frames(1);

        Assert.Equal(left, game.World.Prefs.GetInt(PrefKeys.Tablets));
        Assert.Equal(defeats, camera.Defeats);
        Assert.False(piece.Exists());
        Assert.Empty(camera.BossEats);
        Assert.Equal(0, game.World.Prefs.GetInt(PrefKeys.CurScore));
        if (usedTablet)
        {
            Assert.Equal("0", game.Text(ObjectNames.TabletsLabel));

            // The next bad piece finds no tablet.
            Piece(game, Bad).BroadcastMessage(Messages.GetScore, 1);
            // Defeat is reported during the broadcast, so no frame is needed before this check.
            Assert.Equal(1, camera.Defeats);
            Assert.Equal(0, game.World.Prefs.GetInt(PrefKeys.Tablets));
        }
    }

    [Fact]
    public void A_piece_with_another_tag_is_left_alone()
    {
        var (game, camera) = Scoring();
        var piece = Piece(game, KindA);
        // The tag decides whether the scorer acts at all: the same piece with its usual tag would
        // score and be removed.
        piece.Tag = "";
        piece.BroadcastMessage(Messages.GetScore, 1);
        game.Frames(1);

        Assert.True(piece.Exists());
        Assert.Empty(camera.BossEats);
        Assert.Null(NewestPopup(game));
    }

    // Five of a kind call for praise on the third, fourth and fifth: eaten at once that shows one
    // praise, eaten further apart than a praise lasts it shows three.
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(2.1f, 3)]
    public void A_run_calls_for_praise_from_its_third_piece_but_shows_one_at_a_time(float secondsApart, int shown)
    {
        var (game, _) = Scoring();
        // A set, so a praise found again in a later round counts once. At 0.5 s apart the third to
        // fifth pieces span about one second, less than the two a praise lasts.
        var praises = new HashSet<GameObject>();
        for (var i = 0; i < 5; i++)
        {
            Piece(game, KindA).BroadcastMessage(Messages.GetScore, 1);
            var praise = game.World.Find(ObjectNames.GreatTextCopy);
            Assert.Equal(i >= 2, praise is not null);
            if (praise is not null)
            {
                praises.Add(praise);
            }

            game.Frames(1);
            game.Seconds(secondsApart);
        }

        Assert.Equal(shown, praises.Count);
    }
}
