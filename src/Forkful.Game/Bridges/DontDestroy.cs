using Forkful.Engine;

namespace Forkful.Game.Bridges;

/// <summary>Keeps its object across every later scene load.</summary>
public sealed class DontDestroy : Component
{
    protected override void Awake() => World.DontDestroyOnLoad(GameObject);
}
