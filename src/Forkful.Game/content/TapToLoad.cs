using Forkful.Engine;

namespace Forkful.Game.Content;

/// <summary>Loads a scene at the first tap.</summary>
internal sealed class TapToLoad : Component
{
    public string Scene = "";

    protected override void Update()
    {
        if (World.Input.Down)
        {
            World.LoadScene(Scene);
        }
    }
}
