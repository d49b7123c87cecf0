namespace Forkful.Game.Menus;

/// <summary>The names of the objects of the scenes "Shop" and "ruletka" that the code looks up.</summary>
public static class MenuNames
{
    // The shop's tab bar, home button and tab panel.
    public const string TabHands = "b_hands";
    public const string TabForks = "b_objects";
    public const string TabOther = "b_other";
    public const string Home = "b_home";
    public const string Tabs = "VKLADKI";

    // The prize wheel's strip of prize pictures, hints and skin pictures.
    public const string Prize = "prize";
    public const string TapHint = "t_tap";
    public const string StopHint = "t_tap2";
    public const string Congrats = "t_congrats";
    public const string HandPrize = "100-hand";
    public const string ForkPrize = "200-vilka";

    // The number of gems won, under the gem prize's picture.
    public const string GemPrize = "t_gem_prize";
}
