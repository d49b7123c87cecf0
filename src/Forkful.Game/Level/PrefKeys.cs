namespace Forkful.Game.Level;

/// <summary>The saved keys of the game.</summary>
public static class PrefKeys
{
    public const string Level = "Level";
    public const string CurScore = "CurScore";
    public const string BestScore = "BestScore";
    public const string Gem = "Gem";
    public const string Tablets = "Tablets";
    public const string CurHand = "CurHand";
    public const string CurVilka = "CurVilka";
    public const string Gift = "Gift";
    public const string Sound = "Sound";

    /// <summary>1 while the music loop is switched on; a key never written keeps it off.</summary>
    public const string Music = "Music";
    public const string LevelS = "LevelS";
    public const string NoAds = "no_ads";

    /// <summary>The key that marks hand skin n as owned ("hh1", "hh2", …).</summary>
    public static string HandOwned(int n) => "hh" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The key that marks fork skin n as owned ("vh1", "vh2", …).</summary>
    public static string ForkOwned(int n) => "vh" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
