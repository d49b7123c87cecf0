/*
 * Checks how praise words and floating score labels look, move and disappear, by running a
 * simulated game frame by frame. The shared helper sets the device language and copies the praise
 * template that a food's scoring component refers to, so a test receives the praise before its
 * first frame. Word and colour are written to the labels in that frame, so a test can still change
 * the lists or the label until then. The motion tests then step time and compare positions and
 * alpha with rate times elapsed time.
 */
using System.Numerics;
using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Plate;
using Forkful.Tests.Level;

namespace Forkful.Tests.Plate;

public class PraiseAndPopupTests
{
    /// <summary>
    /// Food entry 0 only serves as a way to the template. The tests watch the returned root for
    /// removal and the transform of the GreatText for the slide.
    /// </summary>
    private static (GameWorld Game, GameObject Praise, GreatText Great) Praise(string language)
    {
        var game = new GameWorld();
        game.World.Device.Language = language;
        var scorer = game.Controller.Food[0]!.GetComponent<OnFood>()!;
        var praise = game.World.InstantiateInPlace(scorer.GreatText)!;
        return (game, praise, praise.GetComponentInChildren<GreatText>()!);
    }

    [Fact]
    public void Praise_draws_its_word_and_colour_anew_each_time_from_the_whole_lists()
    {
        var (game, _, great) = Praise("English");
        var words = new HashSet<string>();
        var colours = new HashSet<Color>();
        // Each round makes a fresh praise and runs one frame, because the label holds the drawn
        // word and colour only after that frame.
        for (var i = 0; i < 40; i++)
        {
            var praise = game.World.InstantiateInPlace(game.Controller.Food[0]!.GetComponent<OnFood>()!.GreatText)!;
            game.Frames(1);
            var label = praise.GetComponentInChildren<GreatText>()!.GT!.GetComponent<TextLabel>()!;
            words.Add(label.Text);
            colours.Add(label.Color);
        }

        // The counts can match only if each entry was drawn at least once in the forty rounds and
        // no entry stands twice in its list.
        Assert.Equal(great.TextsEng.Length, words.Count);
        Assert.Equal(great.Colors.Length, colours.Count);
    }

    [Theory]
    [InlineData("Russian", true)]
    [InlineData("English", false)]
    [InlineData("Ukrainian", false)]
    public void The_praise_word_is_Russian_only_on_a_Russian_device_and_the_same_entry_in_both_lists(string language, bool russian)
    {
        var (game, _, great) = Praise(language);
        game.Frames(1);

        // Word is the drawn index. The label and its shadow must both show the entry at that
        // index, so a separate draw for either would fail here.
        var rnd = great.Word;
        var word = (russian ? great.TextsRus : great.TextsEng)[rnd];
        Assert.Equal(word, great.GT!.GetComponent<TextLabel>()!.Text);
        Assert.Equal(word, great.GTsdw!.GetComponent<TextLabel>()!.Text);
        Assert.Contains(great.GT.GetComponent<TextLabel>()!.Color, great.Colors);
    }

    [Fact]
    public void The_praise_lists_pair_each_English_word_with_its_Russian_one()
    {
        var (_, praise, great) = Praise("English");

        Assert.Equal("GreatText(Clone)", praise.Name);
        // The index is drawn from the English list, so a shorter Russian list would leave some
        // draws without a word.
        Assert.True(great.TextsRus.Length >= great.TextsEng.Length);
        string[] english = ["GREAT!", "YUMMY!", "AWESOME!", "DELICIOUS!", "WOW!"];
        string[] russian = ["ОТЛИЧНО!", "ВКУСНО!", "ПОТРЯСАЮЩЕ!", "ОБЪЕДЕНИЕ!", "ВАУ!"];
        for (var i = 0; i < english.Length; i++)
        {
            // Words are looked up by value, so the lists may be reordered as long as both are
            // reordered alike.
            var at = Array.IndexOf(great.TextsEng, english[i]);
            Assert.True(at >= 0, english[i]);
            Assert.Equal(russian[i], great.TextsRus[at]);
        }

        Assert.True(great.Colors.Length > 1);
    }

    [Fact]
    public void The_praise_slides_in_from_the_right_rests_at_the_centre_slides_out_left_and_goes_at_two_seconds()
    {
        var (game, praise, great) = Praise("English");
        var slider = great.Transform;
        var start = slider.Position;
        // Half the view is 2.8125 units wide, so a start beyond about 2.8 puts the middle of the
        // praise past the right edge.
        Assert.True(start.X > 2.8f, "it starts out of view on the right");

        game.Frames(1);
        Assert.Equal(start.X - (30f * GameWorld.Dt), slider.Position.X, 4);
        game.Seconds(0.5f);
        // The slide must land on exactly 0, not on the nearest step of half a unit, hence the
        // comparison without a tolerance.
        Assert.Equal(new Vector3(0f, start.Y, start.Z), slider.Position);
        // About 1.17 s have now passed, just short of the 1.2 s at which the praise leaves.
        game.Seconds(0.65f);
        Assert.Equal(0f, slider.Position.X);

        // Out at 30 a second from 1.2 s: four or five frames of half a unit by 1.27 s.
        game.Seconds(0.1f);
        Assert.InRange(slider.Position.X, -2.51f, -1.99f);
        // Removed two seconds after its first frame.
        game.Seconds(0.6f);
        // Still there at about 1.87 s; the next 0.17 s carry it past two seconds to about 2.04.
        Assert.True(praise.Exists());
        game.Seconds(0.17f);
        Assert.False(praise.Exists());
    }

    [Fact]
    public void In_fifth_second_frames_the_praise_still_rests_on_the_frame_that_reaches_1_2_seconds()
    {
        var (game, _, great) = Praise("English");
        var slider = great.Transform;

        // Six frames of 0.2 s add up to 1.2 s. The frame that reaches the limit must not move the
        // praise yet; the seventh moves it by 30 × 0.2 = 6 units.
        game.Frames(6, 0.2f);
        Assert.Equal(0f, slider.Position.X);

        game.Frames(1, 0.2f);
        Assert.Equal(-6f, slider.Position.X, 4);
    }

    // A praise template missing a list: what it has is used, the rest of the label stays as it was.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_praise_with_no_colours_or_no_words_for_the_language_leaves_that_part_of_the_label(bool noColours, bool noRussian)
    {
        var (game, _, great) = Praise("Russian");
        var label = great.GT!.GetComponent<TextLabel>()!;
        // Marker values, set before the first frame, show afterwards whether the praise wrote to
        // the label. The marker colour must not occur in the colour list, or the case with colours
        // would fail.
        label.Text = "before";
        label.Color = new Color(0.1f, 0.2f, 0.3f, 1f);
        if (noColours)
        {
            great.Colors = [];
        }

        if (noRussian)
        {
            // One English word, so the draw is always the first entry, which the Russian list lacks.
            great.TextsEng = ["ONLY!"];
            great.TextsRus = [];
        }

        game.Frames(1);

        Assert.Equal(noColours, label.Color == new Color(0.1f, 0.2f, 0.3f, 1f));
        Assert.Equal(noRussian ? "before" : great.TextsRus[great.Word], label.Text);
    }

    [Fact]
    public void The_score_pop_up_rises_and_fades_and_is_gone_after_three_seconds_while_a_placed_label_floats_on()
    {
        var game = new GameWorld();
        GameObject Label(string name)
        {
            var obj = game.World.CreateObject(name);
            obj.AddComponent<TextLabel>().Color = new Color(1f, 1f, 0.3f, 1f);
            return obj;
        }

        var popup = Label("popup");
        popup.AddComponent<TextUp2>();
        var placed = Label("placed");
        placed.AddComponent<TextUp>();

        // One second at full rate: the pop-up rises 1.1 and loses half its alpha, while the placed
        // label rises only 0.8.
        game.Seconds(1f);
        Assert.Equal(1.1f, popup.Transform.LocalPosition.Y, 2);
        var faded = popup.GetComponent<TextLabel>()!.Color;
        // Alpha is compared with itself here, so this line checks only that red, green and blue
        // are untouched.
        Assert.Equal(new Color(1f, 1f, 0.3f, faded.A), faded);
        Assert.Equal(0.5f, faded.A, 2);
        Assert.Equal(0.8f, placed.Transform.LocalPosition.Y, 2);

        game.Seconds(1.9f);
        Assert.True(popup.Exists());
        // Alpha is not held at zero: after 2.9 s it is about 1 − 0.5 × 2.9 = −0.45, and the object
        // still exists until three seconds are over.
        Assert.True(popup.GetComponent<TextLabel>()!.Color.A < 0f);
        game.Seconds(0.15f);
        Assert.False(popup.Exists());

        game.Seconds(3f);
        Assert.True(placed.Exists());
        // About 6.05 s have passed, which gives 4.84 and rounds to the same tenth as 4.8.
        Assert.Equal(0.8f * 6f, placed.Transform.LocalPosition.Y, 1);
        Assert.True(placed.GetComponent<TextLabel>()!.Color.A < -1.9f);
    }
}
