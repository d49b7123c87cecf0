/*
 * Checks how labels choose between their Russian and English text. Some tests build a bare world
 * with a single label; the others load the real game scene through the Game helper and look at the
 * labels it holds, including the win banner, which is copied from a template during play. The
 * device language goes in through WorldOptions when the world is made, so each case needs a world
 * of its own.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Content;
using Forkful.Game.Level;
using Forkful.Game.Menus;

namespace Forkful.Tests.Menus;

public class TranslateTests
{
    // The fixed labels of the first screen, the level-1 hint and their shadow copies.
    public static TheoryData<string> FixedLabels =>
    [
        "t_tap_to_play", "t_tap_to_play shadow", "t_level_caption", "t_best_caption", "t_score_caption", "t_tutorial", "t_tutorial shadow",
    ];

    /// <summary>
    /// Only the exact string "Russian" selects Russian. Another case of letters, an empty string
    /// and any other language in the rows fall back to English.
    /// </summary>
    [Theory]
    [InlineData("Russian", "ИГРАТЬ")]
    [InlineData("English", "PLAY")]
    [InlineData("German", "PLAY")]
    [InlineData("Ukrainian", "PLAY")]
    [InlineData(SystemLanguage.Unknown, "PLAY")]
    [InlineData("russian", "PLAY")]
    [InlineData("", "PLAY")]
    public void A_label_shows_its_russian_text_only_on_a_russian_device(string language, string shown)
    {
        var world = new World(new WorldOptions { Device = new Device(language, new SimulatedClock(), null, new GameLog()) });
        var label = world.CreateObject("caption").AddComponent<TextLabel>();
        label.Text = "?";

        // Attached at run time with its texts filled in afterwards, as an editor would.
        var translate = label.GameObject.AddComponent<Translate>();
        translate.Rus = "ИГРАТЬ";
        translate.Eng = "PLAY";
        // The texts were set after the component was attached, so it takes a frame for them to
        // reach the label.
        world.Frame(1f / 60f);

        Assert.Equal(shown, label.Text);
    }

    // An editor's label keeps no text of its own under a translation: with none filled in, it shows none.
    [Theory]
    [InlineData("Russian")]
    [InlineData("English")]
    public void A_label_whose_translation_has_no_texts_shows_none(string language)
    {
        var world = new World(new WorldOptions { Device = new Device(language, new SimulatedClock(), null, new GameLog()) });
        var label = world.CreateObject("caption").AddComponent<TextLabel>();
        label.Text = "?";

        label.GameObject.AddComponent<Translate>();
        // Checked before any frame: attaching the component is enough to clear the "?". The second
        // check shows that the first frame does not bring it back.
        Assert.Equal("", label.Text);
        world.Frame(1f / 60f);

        Assert.Equal("", label.Text);
    }

    [Fact]
    public void A_language_change_while_the_game_runs_changes_no_label()
    {
        var world = Game("Russian");
        world.Device.Language = "English";
        world.Frame(1f / 60f);
        // Made after the change, so the copy takes English while labels already in the scene keep
        // Russian. A label settles its language once, when it comes to life.
        var copy = world.InstantiateInPlace(world.MainCamera!.GameObject.GetComponent<LevelMain>()!.EffLevelComplete)!;

        Assert.Equal("НАЖМИ И ИГРАЙ", Text(world, "t_tap_to_play"));
        Assert.Equal("WELL DONE!", copy.Transform.Find("banner")!.Find("t_welldone")!.GameObject.GetComponent<TextLabel>()!.Text);
    }

    [Theory]
    [InlineData("Russian", true)]
    [InlineData("English", false)]
    [InlineData("French", false)]
    public void Every_fixed_label_of_the_game_scene_and_the_win_banner_shows_the_device_language(string language, bool russian)
    {
        var world = Game(language);

        foreach (var name in FixedLabels)
        {
            var translate = world.Find(name)!.GetComponent<Translate>();
            Assert.True(translate is not null, $"{name} has no translation");
            // With equal texts the loop below could not tell which language was chosen.
            Assert.NotEqual(translate.Eng, translate.Rus);
        }

        // OfType drops the nulls of objects that have no translation.
        foreach (var translate in world.SceneObjects.Select(o => o.GetComponent<Translate>()).OfType<Translate>())
        {
            Assert.Equal(russian ? translate.Rus : translate.Eng, translate.GameObject.GetComponent<TextLabel>()!.Text);
        }

        // The banner is a copy made mid-frame: it must not show a frame in the other language.
        var template = world.MainCamera!.GameObject.GetComponent<LevelMain>()!.EffLevelComplete!;
        var banner = world.Instantiate(template, Vector3.Zero, template.Transform.Rotation).Transform.Find("banner")!;
        // The caption and its shadow, which hangs beneath it as a child; both are read with no
        // frame stepped since the copy was made.
        var texts = new[] { banner.Find("t_welldone")!, banner.Find("t_welldone")!.Find("t_welldone_sdw")! }
            .Select(t => t.GameObject.GetComponent<TextLabel>()!.Text);
        Assert.All(texts, t => Assert.Equal(russian ? "МОЛОДЕЦ!" : "WELL DONE!", t));
    }

    [Fact]
    public void Labels_the_code_writes_carry_no_translation()
    {
        var world = Game("Russian");

        // The game writes numbers into these labels as it runs, and a translation on one of them
        // could put its own text over the number.
        foreach (var name in new[] { ObjectNames.CurLevels, ObjectNames.BestScore, ObjectNames.LevelLabel, ObjectNames.ScoreNow, ObjectNames.ScoreBest, ObjectNames.GemLabel, ObjectNames.TabletsLabel, ObjectNames.Score2 })
        {
            Assert.Null(world.Find(name)!.GetComponent<Translate>());
        }
    }

    /// <summary>
    /// Starts the real game in the given language. The frames let the first scene come up, and the
    /// assert stops a test early if another scene is open.
    /// </summary>
    private static World Game(string language)
    {
        var world = new World(new WorldOptions { Device = new Device(language, new SimulatedClock(), null, new GameLog()) });
        GameContent.Register(world);
        world.LoadFirstScene(GameContent.FirstScene);
        world.Frame(1f / 60f);
        world.Frame(1f / 60f);
        Assert.Equal(SceneNames.Game, world.SceneName);
        return world;
    }

    private static string Text(World world, string name) => world.Find(name)!.GetComponent<TextLabel>()!.Text;
}
