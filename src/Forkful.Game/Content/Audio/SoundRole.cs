namespace Forkful.Game.Content.Audio;

/// <summary>What a sound is for, which sets how loud it may be.</summary>
public enum SoundRole
{
    /// <summary>Buttons and other small touches: clearly heard, never in the way.</summary>
    Ui,

    /// <summary>The sounds of play itself: throws, bites, plates, tablets.</summary>
    Gameplay,

    /// <summary>Wins, prizes and purchases: the loudest moments.</summary>
    Reward,

    /// <summary>A lost level: plain, below the win, still heard on a phone.</summary>
    Loss,

    /// <summary>The optional loop behind play: well under every other sound.</summary>
    Music,
}
