using Forkful.Engine;

namespace Forkful.Game.Content.Demo;

/// <summary>Keeps its object across scenes and leaves the first scene for "game" before the first frame.</summary>
internal sealed class DemoLauncher : Component
{
    protected override void Awake() => World.DontDestroyOnLoad(GameObject);

    protected override void Start() => World.LoadScene(DemoScenes.GameScene);
}
