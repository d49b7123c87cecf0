namespace Forkful.Hosting;

/// <summary>What the host does with one input given to <see cref="HoldState"/>.</summary>
public enum HoldAction
{
    /// <summary>Nothing more: the input was used (or means nothing here).</summary>
    None,

    /// <summary>The input is the game's: a click goes on to the world.</summary>
    PassOn,

    /// <summary>Go back as the screen's own way back does (the shop's home button, the wheel's way out).</summary>
    GoBack,

    /// <summary>Save and quit.</summary>
    Quit,
}
