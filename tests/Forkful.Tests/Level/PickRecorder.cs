using Forkful.Engine;

namespace Forkful.Tests.Level;

/// <summary>Notes each <c>BotDo</c> that reaches the opponent's object: when (seconds since the world began) and which piece.</summary>
internal sealed class PickRecorder : Component
{
    public List<(double Time, GameObject Piece)> Picks = [];

    public void BotDo(GameObject go) => Picks.Add((World.Time.Time, go));
}
