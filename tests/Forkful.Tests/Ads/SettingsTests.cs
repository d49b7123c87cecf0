/*
 * Checks how settings are put together from the built-in defaults, forkful.json, environment
 * variables and command-line overrides, and what is said about a bad value. The loading tests go
 * through SettingsFile.Load and compare the result with SettingsFile.Defaults, reading warnings
 * from a GameLog. The command-line tests run ForkfulCommandLine with a RecordingActions, which
 * keeps the request instead of playing. Each test instance has its own temporary folder, deleted
 * by Dispose.
 */
using Forkful.Cli;
using Forkful.Engine;
using Forkful.Settings;
using Forkful.Tests.Cli;

namespace Forkful.Tests.Ads;

public sealed class SettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("forkful-settings-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Stands in for the process environment, so real variables can't leak into a test. A name not
    /// in the list finds the default tuple, whose Value is null, which reads as an unset variable.
    /// </summary>
    private static Func<string, string?> Environment(params (string Name, string Value)[] variables) =>
        name => variables.FirstOrDefault(v => v.Name == name).Value;

    private AppSettings Load(string? file, Func<string, string?> environment, KeyValuePair<string, string>[] overrides, GameLog log)
    {
        // A null file leaves the folder empty, which is how the missing-file case is made.
        if (file is not null)
        {
            File.WriteAllText(Path.Combine(_folder, SettingsFile.FileName), file);
        }

        return SettingsFile.Load(_folder, environment, overrides, log);
    }

    [Fact]
    public void The_shipped_file_beside_the_executable_holds_the_built_in_settings()
    {
        var log = new GameLog();
        var settings = SettingsFile.Load(AppContext.BaseDirectory, Environment(), [], log);

        // Compared by value, so a setting changed in the shipped file but not in Defaults, or the
        // reverse, fails here.
        Assert.Equal(SettingsFile.Defaults, settings);
        Assert.Empty(log.TakeLines());
    }

    [Fact]
    public void The_environment_overrides_the_file_and_the_command_line_overrides_both()
    {
        var log = new GameLog();
        var settings = Load(
            """{ "makerPage": "https://file.example.com/", "ads": { "appId": "from file", "bannerUnit": "banner from file" } }""",
            Environment(("FORKFUL_ADS_APP_ID", "from env"), ("FORKFUL_ADS_REWARDED_UNIT", "video from env"), ("FORKFUL_ADS_INTERSTITIAL_UNIT", "")),
            [new("ads.appId", "from the command line")],
            log);

        Assert.Equal("https://file.example.com/", settings.MakerPage);
        // The app id is given in all three places and the command line wins. The banner unit is in
        // the file alone and the rewarded unit in the environment alone, so each of those comes
        // through.
        Assert.Equal("from the command line", settings.AdAppId);
        Assert.Equal("banner from file", settings.AdBannerUnitId);
        Assert.Equal("video from env", settings.AdRewardedUnitId);
        Assert.Equal(SettingsFile.Defaults.AdInterstitialUnitId, settings.AdInterstitialUnitId);
        Assert.Empty(log.TakeLines());
    }

    [Theory]
    [InlineData(null, "no forkful.json at")]
    [InlineData("{ not json", "is not valid JSON")]
    [InlineData("[1, 2]", "does not hold a JSON object")]
    [InlineData("""{ "makerPage": "https://example.com/forkful", "ads": { "apId": "x" } }""", "unknown setting 'ads.apId' is ignored")]
    [InlineData("""{ "ads": { "appId": 42 } }""", "'ads.appId' must be a text in quotes")]
    [InlineData("""{ "makerPage": "file:///etc/passwd" }""", "the maker's page 'file:///etc/passwd' is not an http or https address")]
    [InlineData("""{ "pauseWhenAway": "no" }""", "pauseWhenAway is 'no', not \"on\" or \"off\": the window pauses when away")]
    public void A_faulty_file_is_logged_and_the_built_in_settings_stand_in(string? file, string warning)
    {
        var log = new GameLog();
        var settings = Load(file, Environment(), [], log);

        // The maker's page is copied from the result and so left out of the comparison, because
        // the 'ads.apId' row sets a page of its own in the file.
        Assert.Equal(SettingsFile.Defaults with { MakerPage = settings.MakerPage }, settings);
        Assert.Contains(warning, Assert.Single(log.TakeLines()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("play ")]
    [InlineData("script ")]
    public void Settings_on_the_command_line_come_with_every_game_command(string command)
    {
        var actions = new RecordingActions();
        // The command carries its own trailing blank, so the bare form doesn't start with an empty
        // argument. The second value holds another "=", which shows that a name ends at the first
        // one.
        var args = (command + "--setting ads.appId=forkful-sim-1~2 --setting makerPage=https://a.example/?q=1").Split(' ');

        Assert.Equal(0, new ForkfulCommandLine(actions, TextWriter.Null, TextWriter.Null).Run(args));

        var session = actions.Request switch
        {
            PlayRequest play => play.Session,
            ScriptRequest script => script.Session,
            _ => throw new InvalidOperationException(),
        };
        Assert.Equal([new("ads.appId", "forkful-sim-1~2"), new("makerPage", "https://a.example/?q=1")], session.Settings);
    }

    [Theory]
    [InlineData("--setting ads.appid=x", "unknown setting 'ads.appid' (known: makerPage, ads.appId, ads.bannerUnit, ads.interstitialUnit, ads.rewardedUnit, pauseWhenAway)")]
    [InlineData("script --setting makerPage", "--setting takes NAME=VALUE, not 'makerPage'")]
    [InlineData("play --setting", "--setting needs a value")]
    public void A_bad_setting_on_the_command_line_is_a_bad_argument(string args, string message)
    {
        var actions = new RecordingActions();
        var error = new StringWriter();

        var code = new ForkfulCommandLine(actions, TextWriter.Null, error).Run(args.Split(' '));

        Assert.Equal(ForkfulCommandLine.BadArguments, code);
        // Environment must be qualified here, because the helper method of that name hides the
        // System class.
        Assert.Equal("forkful: " + message + System.Environment.NewLine, error.ToString());
        Assert.Null(actions.Request);
    }
}
