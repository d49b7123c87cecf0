using Forkful.Game.Bridges;
using Forkful.Game.Menus;
using Forkful.Game.Motion;
using Forkful.Game.Plate;
using Forkful.Game.Player;

namespace Forkful.Game.Level;

/// <summary>
/// The messages components broadcast to one another, each named after a method of a class that answers it, so
/// renaming a receiver breaks the build instead of silently leaving a message unheard.
/// </summary>
public static class Messages
{
    /// <summary>A tapped button does its action; every menu button class answers.</summary>
    public const string ActionButton = nameof(all_buttons.ActionButton);
    public const string ShowADS = nameof(ADS_Billing.ShowADS);
    public const string ShowADSReward = nameof(ADS_Billing.ShowADSReward);
    public const string ShowBar = nameof(LevelBar5.ShowBar);
    public const string TimerReset = nameof(TapFinger.TimerReset);
    public const string LevelStarted = nameof(TapFinger.LevelStarted);
    public const string LevelFinished = nameof(TapFinger.LevelFinished);
    public const string StageUp = nameof(LevelMain.StageUp);
    public const string Defeat = nameof(LevelMain.Defeat);
    public const string BossEatScore = nameof(LevelMain.BossEatScore);
    public const string SetSpeedRotate = nameof(RotateZ.SetSpeedRotate);
    public const string BotDo = nameof(OnPlayer.BotDo);
    public const string Tap = nameof(OnPlayer.Tap);
    public const string ToTarget = nameof(vilka.ToTarget);
    public const string GetScore = nameof(OnFood.GetScore);

    /// <summary>A piece reached a mouth; sent to the main camera.</summary>
    public const string GotEat = nameof(LevelMain.GotEat);

    public const string PlayerSkin = nameof(SkinCollection.PlayerSkin);
}
