using Forkful.Engine;

namespace Forkful.Tests.Player;

/// <summary>Notes, in a journal it may share with other recorders, the messages a throw sends: GetScore to the food, GotEat to the camera.</summary>
internal sealed class ThrowRecorder : Component
{
    public List<Received> Journal = [];

    public void GetScore(int player) => Note("GetScore", player);

    public void GotEat() => Note("GotEat", -1);

    private void Note(string message, int player) => Journal.Add(new Received(message, GameObject, Transform.Position, player, World.Time.FrameCount));
}
