using Forkful.Engine;
using Forkful.Tests.Level;

namespace Forkful.Tests.Menus;

/// <summary>Steps into the shop and the prize wheel of the real game, and looks at what they show.</summary>
internal static class MenuSteps
{
    /// <summary>The real game with its saved keys preset, moved on to a scene whose first frame has run.</summary>
    public static GameWorld Open(string scene, Action<Prefs>? presets = null, int seed = 1)
    {
        // The load takes effect at the end of one frame; the scene's first frame is the next.
        var game = new GameWorld(presets, seed);
        game.World.LoadScene(scene);
        game.Frames(2);
        Assert.Equal(scene, game.World.SceneName);
        return game;
    }

    public static Color SpriteColor(this GameWorld game, string name) => game.World.Find(name)!.GetComponent<SpriteRenderer>()!.Color;

    public static float MailboxY(this GameWorld game) => game.World.Find("MetrikaGameObject")!.Transform.Position.Y;

    public static bool Has<T>(this GameWorld game, string name)
        where T : Component => game.World.Find(name)?.GetComponent<T>() is not null;
}
