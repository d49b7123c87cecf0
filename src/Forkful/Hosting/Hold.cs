namespace Forkful.Hosting;

/// <summary>What the host holds the game for, besides a full-screen ad.</summary>
public enum Hold
{
    /// <summary>Nothing: the game runs.</summary>
    None,

    /// <summary>Paused behind the "PAUSED" overlay until the player goes on.</summary>
    Paused,

    /// <summary>The question whether to quit is up.</summary>
    QuitAsked,
}
