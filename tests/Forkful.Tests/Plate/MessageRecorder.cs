using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Tests.Plate;

/// <summary>Notes the physics step in which the plate's messages arrive, and the controller's time-out flag at a defeat.</summary>
internal sealed class MessageRecorder : Component
{
    public List<(string Message, long Step)> Received = [];
    public int TimeoutAtDefeat = -1;
    public List<RaycastHit> Taps = [];

    public void LevelStarted() => Received.Add(("LevelStarted", World.Time.FixedStepCount));

    public void StageUp() => Received.Add(("StageUp", World.Time.FixedStepCount));

    public void Defeat()
    {
        Received.Add(("Defeat", World.Time.FixedStepCount));
        TimeoutAtDefeat = GameObject.GetComponent<LevelMain>()?.timeout ?? -1;
    }

    public void Tap(RaycastHit hit) => Taps.Add(hit);
}
