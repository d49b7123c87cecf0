using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Menus;

/// <summary>The back key's view of the game: which screen is up, and going back from the screens that have a way back.</summary>
public static class BackKey
{
    /// <summary>The screen the player is on now.</summary>
    public static BackScreen Where(World world)
    {
        var camera = world.MainCamera?.GameObject;
        return world.SceneName switch
        {
            SceneNames.Game when camera?.GetComponent<LevelMain>() is { } level => level.InPlay ? BackScreen.Level : BackScreen.FirstScreen,
            SceneNames.Shop when camera?.GetComponent<menu_buy>() is not null => BackScreen.Shop,
            SceneNames.Wheel when camera?.GetComponent<Ruletka>() is { AtPrize: true } => BackScreen.WheelPrize,
            _ => BackScreen.None,
        };
    }

    /// <summary>Goes back where a screen has a way back (the shop's home button, the wheel's way out); true when it did.</summary>
    public static bool GoBack(World world)
    {
        var camera = world.MainCamera?.GameObject;
        switch (Where(world))
        {
            case BackScreen.Shop:
                camera!.GetComponent<menu_buy>()!.ActionButton(MenuNames.Home);
                return true;
            case BackScreen.WheelPrize:
                camera!.GetComponent<Ruletka>()!.Leave();
                return true;
            default:
                return false;
        }
    }
}
