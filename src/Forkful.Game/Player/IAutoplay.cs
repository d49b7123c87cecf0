namespace Forkful.Game.Player;

/// <summary>The player's automatic play, which scripts and the benchmark switch on: it taps good food by itself.</summary>
public interface IAutoplay
{
    /// <summary>Whether the player plays by itself in the frames that follow.</summary>
    bool On { get; set; }

    /// <summary>Levels played to their end since the session began.</summary>
    int LevelsPlayed { get; }
}
