using System.Text.Json;
using Forkful.Engine;

namespace Forkful.Settings;

/// <summary>
/// Reads the settings: the built-in defaults, then forkful.json beside the executable, then the FORKFUL_…
/// environment variables, then --setting NAME=VALUE on the command line. Whatever is wrong with one of them
/// is logged and the rest still apply; nothing here stops the game.
/// </summary>
internal static class SettingsFile
{
    /// <summary>The settings file's name.</summary>
    public const string FileName = "forkful.json";

    /// <summary>The settings when the file has none: the same as the file shipped beside the executable.</summary>
    public static AppSettings Defaults { get; } = new()
    {
        MakerPage = "https://example.com/forkful",
        AdAppId = "forkful-sim-4242424242424242~1000000001",
        AdBannerUnitId = "forkful-sim-4242424242424242/2000000001",
        AdInterstitialUnitId = "forkful-sim-4242424242424242/2000000002",
        AdRewardedUnitId = "forkful-sim-4242424242424242/2000000003",
        PauseWhenAway = "on",
    };

    private static readonly JsonDocumentOptions ReadOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The settings from the file in <paramref name="directory"/>, the environment and the command line's overrides.</summary>
    public static AppSettings Load(string directory, Func<string, string?> environment, IReadOnlyList<KeyValuePair<string, string>> overrides, GameLog log)
    {
        var settings = FromFile(Path.Combine(directory, FileName), log);
        foreach (var key in SettingKey.All)
        {
            if (environment(key.Variable) is { Length: > 0 } value)
            {
                settings = key.With(settings, value);
            }
        }

        foreach (var (name, value) in overrides)
        {
            // The command line checks names before a session starts; an unknown one here is skipped, not fatal.
            if (SettingKey.Named(name) is { } key)
            {
                settings = key.With(settings, value);
            }
        }

        if (!WebAddress.IsSafe(settings.MakerPage, out _))
        {
            log.Warn($"settings: the maker's page '{settings.MakerPage}' is not an http or https address: it will not be opened");
        }

        if (settings.PauseWhenAway is not ("on" or "off"))
        {
            log.Warn($"settings: pauseWhenAway is '{settings.PauseWhenAway}', not \"on\" or \"off\": the window pauses when away");
            settings = settings with { PauseWhenAway = "on" };
        }

        return settings;
    }

    private static AppSettings FromFile(string path, GameLog log)
    {
        // A named pipe would hold the game at its open, and a device is not a settings file.
        if (RegularFile.KindOf(path) is not (FileKind.Absent or FileKind.Regular) and var kind)
        {
            log.Warn($"settings: {path} is not a regular file ({RegularFile.Describe(kind)}): using the built-in settings");
            return Defaults;
        }

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (FileNotFoundException)
        {
            log.Warn($"settings: no {FileName} at {path}: using the built-in settings");
            return Defaults;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"settings: cannot read {path} ({e.Message}): using the built-in settings");
            return Defaults;
        }

        try
        {
            using var document = JsonDocument.Parse(text, ReadOptions);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warn($"settings: {path} does not hold a JSON object: using the built-in settings");
                return Defaults;
            }

            return Read(document.RootElement, "", Defaults, path, log);
        }
        catch (JsonException e)
        {
            log.Warn($"settings: {path} is not valid JSON ({e.Message}): using the built-in settings");
            return Defaults;
        }
    }

    private static AppSettings Read(JsonElement obj, string prefix, AppSettings settings, string path, GameLog log)
    {
        foreach (var property in obj.EnumerateObject())
        {
            var name = prefix + property.Name;
            var key = SettingKey.Named(name);
            if (key is null && property.Value.ValueKind == JsonValueKind.Object)
            {
                settings = Read(property.Value, name + ".", settings, path, log);
            }
            else if (key is null)
            {
                log.Warn($"settings: {path}: unknown setting '{name}' is ignored (known: {SettingKey.Names})");
            }
            else if (property.Value.ValueKind != JsonValueKind.String)
            {
                log.Warn($"settings: {path}: '{name}' must be a text in quotes; its default stays");
            }
            else
            {
                settings = key.With(settings, property.Value.GetString()!);
            }
        }

        return settings;
    }
}
