namespace Forkful.Game.Menus;

/// <summary>Where the player is, as the back key (Esc, a phone's Back) sees it.</summary>
public enum BackScreen
{
    /// <summary>Somewhere back means nothing: the wheel before its prize, a scene still loading.</summary>
    None,

    /// <summary>The game scene with no level in play: back asks before quitting.</summary>
    FirstScreen,

    /// <summary>A level in play: back pauses it.</summary>
    Level,

    /// <summary>The shop: back is its home button.</summary>
    Shop,

    /// <summary>The prize wheel with its prize in view: back leaves as the last tap would.</summary>
    WheelPrize,
}
