using System.Globalization;

namespace Forkful.Game.Bridges;

/// <summary>What a rewarded video gives, in the player's language, for the video's own screen to say.</summary>
public static class RewardText
{
    /// <summary>The line for a reward target, in Russian on a Russian device and in English on all others; null for a target that gives nothing.</summary>
    public static string? For(string target, string language)
    {
        var russian = language == "Russian";
        var gems = ADS_Billing.GemReward.ToString(CultureInfo.InvariantCulture);
        var tablets = ADS_Billing.TabletReward.ToString(CultureInfo.InvariantCulture);
        return target switch
        {
            "Gem" => russian ? $"Награда: {gems} кристаллов" : $"Reward: {gems} gems",
            "Tablets" => russian ? $"Награда: {tablets} таблетка" : $"Reward: {tablets} tablet",

            // The skip is granted when the button is tapped; the video only says so.
            "NexLevel" => russian ? "Уровень пропущен" : "Level skipped",
            _ => null,
        };
    }
}
