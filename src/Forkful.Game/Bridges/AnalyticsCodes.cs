namespace Forkful.Game.Bridges;

/// <summary>The milestone codes posted on the analytics mailbox, and what each means to whoever reads them.</summary>
public static class AnalyticsCodes
{
    public const int HandSkinTapped = 1;
    public const int ForkSkinTapped = 2;
    public const int TabletVideoAsked = 3;
    public const int GemVideoAsked = 4;
    public const int Level5Won = 5;
    public const int Level10Won = 6;
    public const int Level15Won = 7;
    public const int Level20Won = 8;
    public const int Level30Won = 9;
    public const int Level40Won = 10;
    public const int Level50Won = 11;
    public const int DailyGiftTaken = 12;
    public const int LevelSkipUsed = 13;

    /// <summary>The code posted when a level is won, or 0 for a level that is no milestone.</summary>
    public static int ForWonLevel(int level) => level switch
    {
        5 => Level5Won,
        10 => Level10Won,
        15 => Level15Won,
        20 => Level20Won,
        30 => Level30Won,
        40 => Level40Won,
        50 => Level50Won,
        _ => 0,
    };

    /// <summary>A short English meaning of a code, or null for a value no poster writes.</summary>
    public static string? Meaning(int code) => code switch
    {
        HandSkinTapped => "hand skin tapped in the shop",
        ForkSkinTapped => "fork skin tapped in the shop",
        TabletVideoAsked => "rewarded video for a tablet asked for",
        GemVideoAsked => "rewarded video for gems asked for",
        Level5Won => "level 5 won",
        Level10Won => "level 10 won",
        Level15Won => "level 15 won",
        Level20Won => "level 20 won",
        Level30Won => "level 30 won",
        Level40Won => "level 40 won",
        Level50Won => "level 50 won",
        DailyGiftTaken => "daily gift taken",
        LevelSkipUsed => "level skip used",
        _ => null,
    };
}
