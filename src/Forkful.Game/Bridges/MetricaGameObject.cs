using Forkful.Engine;

namespace Forkful.Game.Bridges;

/// <summary>
/// Marks the analytics mailbox: a milestone code is posted by setting the object's world y (see <see cref="AnalyticsCodes"/>).
/// The object is kept across scene loads; nothing here runs per frame.
/// </summary>
public sealed class MetricaGameObject : Component
{
    protected override void Awake() => World.DontDestroyOnLoad(GameObject);
}
