using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Content;

/// <summary>Keeps its object across scenes and loads "game" before the first frame.</summary>
internal sealed class StartLauncher : Component
{
    protected override void Awake() => World.DontDestroyOnLoad(GameObject);

    protected override void Start() => World.LoadScene(SceneNames.Game);
}
