using Forkful.Game.Menus;

namespace Forkful.Hosting;

/// <summary>
/// The pause and the quit question of the window. Losing the focus or being minimised pauses the game (unless
/// that is switched off); only the player's own input goes on, so a window that comes back does not resume by
/// itself. Esc goes back: a level pauses, the first screen asks before quitting, a second Esc answers the
/// overlay in view (resume, or quit), and the screens with a way back take it.
/// </summary>
internal sealed class HoldState(bool pauseWhenAway)
{
    private bool _wasFocused;
    private bool _wasMinimised;

    /// <summary>What the game is held for now.</summary>
    public Hold Hold { get; private set; }

    /// <summary>True when the world may step this frame.</summary>
    public bool Runs => Hold == Hold.None;

    /// <summary>
    /// Reads the window's state once a frame; a loss of focus or a minimise pauses. A window that never had the
    /// focus (started behind another, or with no window manager) does not pause for that.
    /// </summary>
    public void Observe(bool focused, bool minimised)
    {
        var lostFocus = _wasFocused && !focused;
        var wentDown = minimised && !_wasMinimised;
        _wasFocused = focused;
        _wasMinimised = minimised;
        if (pauseWhenAway && Hold == Hold.None && (lostFocus || wentDown))
        {
            Hold = Hold.Paused;
        }
    }

    /// <summary>Esc (or Back) on the given screen.</summary>
    public HoldAction Back(BackScreen screen)
    {
        switch (Hold)
        {
            case Hold.Paused:
                Hold = Hold.None;
                return HoldAction.None;
            case Hold.QuitAsked:
                return HoldAction.Quit;
        }

        switch (screen)
        {
            case BackScreen.Level:
                Hold = Hold.Paused;
                return HoldAction.None;
            case BackScreen.FirstScreen:
                Hold = Hold.QuitAsked;
                return HoldAction.None;
            case BackScreen.Shop:
            case BackScreen.WheelPrize:
                return HoldAction.GoBack;
            default:
                return HoldAction.None;
        }
    }

    /// <summary>A click or tap; <paramref name="onQuit"/> when it lands on the question's "Quit" button.</summary>
    public HoldAction Press(bool onQuit)
    {
        switch (Hold)
        {
            case Hold.None:
                return HoldAction.PassOn;
            case Hold.QuitAsked when onQuit:
                return HoldAction.Quit;
            default:
                // The click that goes on is the overlay's: it must not also throw the fork.
                Hold = Hold.None;
                return HoldAction.None;
        }
    }

    /// <summary>Any key but Esc and F11: goes on from the pause, or answers the question with "stay".</summary>
    public void Key() => Hold = Hold.None;
}
