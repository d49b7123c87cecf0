using Forkful.Engine;
using Forkful.Game.Level;
using Forkful.Game.Motion;

namespace Forkful.Game.Menus;

/// <summary>
/// The shop's tap handler: a tap on an item ("button") pulses it, tells it and clicks; a tap on a tab or the
/// home button ("button_other") runs the tab bar here and clicks; a tap on a "Secret" object only tells it.
/// The click is the sound source on this component's own object.
/// </summary>
public sealed class menu_buy : Component
{
    /// <summary>The colour of the tabs not in view.</summary>
    public static readonly Color InactiveTab = new(0.93f, 0.69f, 0.53f, 1f);

    /// <summary>The colour of the tab in view.</summary>
    public static readonly Color ActiveTab = new(1f, 0.83f, 0.73f, 1f);

    private static readonly string[] TabNames = [MenuNames.TabHands, MenuNames.TabForks, MenuNames.TabOther];

    protected override void Update()
    {
        var input = World.Input;
        if (!input.Down)
        {
            return;
        }

        var hit = World.Physics.RaycastPoint(input.WorldPosition);
        if (!hit.Hit)
        {
            return;
        }

        var target = hit.GameObject!;
        switch (target.Tag)
        {
            case Tags.ButtonOther:
                ActionButton(target.Name);
                Click();
                break;
            case Tags.Button:
                target.AddComponent<ScaleDownPong>();
                target.BroadcastMessage(Messages.ActionButton);
                Click();
                break;
            case Tags.Secret:
                target.BroadcastMessage(Messages.ActionButton);
                break;
        }
    }

    /// <summary>A tab or the home button was tapped: shows that tab's page in the active colour, or goes back to the game.</summary>
    public void ActionButton(string hit)
    {
        foreach (var tab in TabNames)
        {
            Tint(tab, InactiveTab);
        }

        var page = hit switch
        {
            MenuNames.TabHands => 0f,
            MenuNames.TabForks => 100f,
            MenuNames.TabOther => 200f,
            _ => float.NaN,
        };

        if (hit == MenuNames.Home)
        {
            World.LoadScene(SceneNames.Game);
        }

        if (!float.IsNaN(page))
        {
            Tint(hit, ActiveTab);
            World.SetWorldX(MenuNames.Tabs, page);
        }
    }

    private void Click() => GameObject.GetComponent<AudioSource>()?.Play();

    private void Tint(string name, Color color)
    {
        var sprite = World.Find(name)?.GetComponent<SpriteRenderer>();
        if (sprite is not null)
        {
            sprite.Color = color;
        }
    }
}
