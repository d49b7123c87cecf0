namespace Forkful.Game.Level;

/// <summary>The messages components broadcast to one another.</summary>
public static class Messages
{
    public const string ActionButton = "ActionButton";
    public const string ShowADS = "ShowADS";
    public const string ShowADSReward = "ShowADSReward";
    public const string ShowBar = "ShowBar";
    public const string TimerReset = "TimerReset";
    public const string LevelStarted = "LevelStarted";
    public const string LevelFinished = "LevelFinished";
    public const string StageUp = "StageUp";
    public const string Defeat = "Defeat";
    public const string BossEatScore = "BossEatScore";
    public const string SetSpeedRotate = "SetSpeedRotate";
    public const string BotDo = "BotDo";
    public const string Tap = "Tap";
    public const string ToTarget = "ToTarget";
    public const string GetScore = "GetScore";
    public const string GotEat = "GotEat";
    public const string PlayerSkin = "PlayerSkin";
}
