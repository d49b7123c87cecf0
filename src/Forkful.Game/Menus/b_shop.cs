using Forkful.Engine;
using Forkful.Game.Level;

namespace Forkful.Game.Menus;

/// <summary>The shop button: a tap opens the scene "Shop".</summary>
public sealed class b_shop : Component
{
    /// <summary>The button was tapped: loads the shop.</summary>
    public void ActionButton() => World.LoadScene(SceneNames.Shop);
}
