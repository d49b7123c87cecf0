using Forkful.Engine;

namespace Forkful.Settings;

/// <summary>One setting: its name in forkful.json and on the command line, its environment variable, and where it goes.</summary>
/// <param name="Name">The dotted path in forkful.json ("ads.appId"), also the name for --setting.</param>
/// <param name="Variable">The environment variable that overrides the file.</param>
/// <param name="Get">Reads the setting.</param>
/// <param name="With">A copy of the settings with this one changed.</param>
internal sealed record SettingKey(string Name, string Variable, Func<AppSettings, string> Get, Func<AppSettings, string, AppSettings> With)
{
    /// <summary>Every setting, in the order of the file.</summary>
    public static IReadOnlyList<SettingKey> All { get; } =
    [
        new("makerPage", "FORKFUL_MAKER_PAGE", s => s.MakerPage, (s, v) => s with { MakerPage = v }),
        new("ads.appId", "FORKFUL_ADS_APP_ID", s => s.AdAppId, (s, v) => s with { AdAppId = v }),
        new("ads.bannerUnit", "FORKFUL_ADS_BANNER_UNIT", s => s.AdBannerUnitId, (s, v) => s with { AdBannerUnitId = v }),
        new("ads.interstitialUnit", "FORKFUL_ADS_INTERSTITIAL_UNIT", s => s.AdInterstitialUnitId, (s, v) => s with { AdInterstitialUnitId = v }),
        new("ads.rewardedUnit", "FORKFUL_ADS_REWARDED_UNIT", s => s.AdRewardedUnitId, (s, v) => s with { AdRewardedUnitId = v }),
        new("pauseWhenAway", "FORKFUL_PAUSE_WHEN_AWAY", s => s.PauseWhenAway, (s, v) => s with { PauseWhenAway = v }),
    ];

    /// <summary>The setting of that name, or null.</summary>
    public static SettingKey? Named(string name)
    {
        foreach (var key in All)
        {
            if (key.Name == name)
            {
                return key;
            }
        }

        return null;
    }

    /// <summary>The names of all settings, for messages.</summary>
    public static string Names => string.Join(", ", All.Select(k => k.Name));
}
