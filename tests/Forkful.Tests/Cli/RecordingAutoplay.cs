using Forkful.Game.Player;
using Forkful.Script;

namespace Forkful.Tests.Cli;

/// <summary>Automatic play that only remembers whether it was switched on.</summary>
internal sealed class RecordingAutoplay : IAutoplay
{
    public bool On { get; set; }

    public int LevelsPlayed => 0;
}
