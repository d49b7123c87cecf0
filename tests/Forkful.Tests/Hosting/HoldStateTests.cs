/*
 * Checks the state that decides whether the game runs, is paused or asks about quitting. Back,
 * Press and Key are the player's answers, and the first two also return what the caller has to do;
 * Observe takes the window's focus and minimised flags once a frame. Tests that start from a hold
 * reach it through Back, as a player would, by way of the In helper.
 */
using Forkful.Game.Menus;
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class HoldStateTests
{
    /// <summary>
    /// With nothing held, the screen decides: a level pauses, the first screen asks, the shop and
    /// the prize go back. With a hold up, Esc answers the hold instead: a pause ends whatever the
    /// screen, and a second Esc on the question quits.
    /// </summary>
    [Theory]
    [InlineData(Hold.None, BackScreen.Level, Hold.Paused, HoldAction.None)]
    [InlineData(Hold.None, BackScreen.FirstScreen, Hold.QuitAsked, HoldAction.None)]
    [InlineData(Hold.None, BackScreen.Shop, Hold.None, HoldAction.GoBack)]
    [InlineData(Hold.None, BackScreen.WheelPrize, Hold.None, HoldAction.GoBack)]
    [InlineData(Hold.None, BackScreen.None, Hold.None, HoldAction.None)]
    [InlineData(Hold.Paused, BackScreen.Level, Hold.None, HoldAction.None)]
    [InlineData(Hold.Paused, BackScreen.FirstScreen, Hold.None, HoldAction.None)]
    [InlineData(Hold.QuitAsked, BackScreen.FirstScreen, Hold.QuitAsked, HoldAction.Quit)]
    public void Esc_goes_back_by_the_screen_and_answers_the_overlay_in_view(Hold before, BackScreen screen, Hold after, HoldAction action)
    {
        var state = In(before);

        Assert.Equal(action, state.Back(screen));
        Assert.Equal(after, state.Hold);
        Assert.Equal(after == Hold.None, state.Runs);
    }

    /// <summary>
    /// Clicking beside the quit button only closes the question; that click returns None, so it is
    /// not also passed to the game.
    /// </summary>
    [Theory]
    [InlineData(Hold.None, false, Hold.None, HoldAction.PassOn)]
    [InlineData(Hold.Paused, false, Hold.None, HoldAction.None)]
    [InlineData(Hold.QuitAsked, true, Hold.QuitAsked, HoldAction.Quit)]
    [InlineData(Hold.QuitAsked, false, Hold.None, HoldAction.None)]
    public void A_click_goes_to_the_game_only_when_nothing_holds_it(Hold before, bool onQuit, Hold after, HoldAction action)
    {
        var state = In(before);

        Assert.Equal(action, state.Press(onQuit));
        Assert.Equal(after, state.Hold);
    }

    [Theory]
    [InlineData(Hold.Paused)]
    [InlineData(Hold.QuitAsked)]
    public void Any_other_key_goes_on(Hold before)
    {
        // Unlike Esc, another key on the quit question closes it and does not quit.
        var state = In(before);

        state.Key();

        Assert.Equal(Hold.None, state.Hold);
    }

    // Each row: (focused, minimised) frame after frame, and whether the game is paused after the last.
    [Theory]
    [InlineData("FM fm", true)]        // focused, then focus lost
    [InlineData("Fm FM", true)]        // minimised while focused
    [InlineData("fm fm fm", false)]    // never had the focus: started behind another window
    [InlineData("Fm Fm Fm", false)]
    [InlineData("Fm fm Fm Fm", true)]  // the focus coming back does not resume by itself
    [InlineData("FM FM", true)]        // shown minimised from the start
    public void Losing_the_focus_or_being_minimised_pauses_until_the_player_goes_on(string frames, bool paused)
    {
        // Losing the focus needs an earlier frame that had it: "FM fm" pauses while "fm fm fm"
        // does not. Once paused, later frames with the focus back change nothing; only an answer
        // from the player ends the pause.
        var state = new HoldState(pauseWhenAway: true);
        foreach (var frame in frames.Split(' '))
        {
            state.Observe(focused: frame[0] == 'F', minimised: frame[1] == 'M');
        }

        Assert.Equal(paused ? Hold.Paused : Hold.None, state.Hold);
    }

    [Fact]
    public void With_the_pause_switched_off_going_away_plays_on_but_Esc_still_pauses_a_level()
    {
        // The switch governs only the pause made by Observe. Focus is lost and the window
        // minimised in the same frame here, and the game still runs.
        var state = new HoldState(pauseWhenAway: false);
        state.Observe(focused: true, minimised: false);
        state.Observe(focused: false, minimised: true);
        Assert.True(state.Runs);

        state.Back(BackScreen.Level);
        Assert.Equal(Hold.Paused, state.Hold);
    }

    [Fact]
    public void Going_away_while_the_question_is_up_keeps_the_question()
    {
        // Losing the focus must not turn the question into a plain pause, or the player's next Esc
        // would resume instead of quit.
        var state = In(Hold.QuitAsked);
        state.Observe(focused: true, minimised: false);
        state.Observe(focused: false, minimised: false);

        Assert.Equal(Hold.QuitAsked, state.Hold);
    }

    private static HoldState In(Hold hold)
    {
        var state = new HoldState(pauseWhenAway: true);
        // Starting from no hold, a level gives Paused and the first screen gives QuitAsked. The
        // check after it stops a test from starting in the wrong state if those rules change.
        state.Back(hold switch
        {
            Hold.Paused => BackScreen.Level,
            Hold.QuitAsked => BackScreen.FirstScreen,
            _ => BackScreen.None,
        });
        Assert.Equal(hold, state.Hold);
        return state;
    }
}
