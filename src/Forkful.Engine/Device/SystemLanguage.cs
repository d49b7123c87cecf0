namespace Forkful.Engine;

/// <summary>The system language by its English name, read from the locale settings.</summary>
public static class SystemLanguage
{
    /// <summary>The name reported when no known language is set.</summary>
    public const string Unknown = "Unknown";

    private static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "English",
        ["ru"] = "Russian",
        ["uk"] = "Ukrainian",
        ["be"] = "Belarusian",
        ["de"] = "German",
        ["fr"] = "French",
        ["es"] = "Spanish",
        ["it"] = "Italian",
        ["pt"] = "Portuguese",
        ["pl"] = "Polish",
        ["cs"] = "Czech",
        ["nl"] = "Dutch",
        ["sv"] = "Swedish",
        ["fi"] = "Finnish",
        ["da"] = "Danish",
        ["nb"] = "Norwegian",
        ["no"] = "Norwegian",
        ["tr"] = "Turkish",
        ["el"] = "Greek",
        ["hu"] = "Hungarian",
        ["ro"] = "Romanian",
        ["bg"] = "Bulgarian",
        ["ja"] = "Japanese",
        ["zh"] = "Chinese",
        ["ko"] = "Korean",
        ["ar"] = "Arabic",
        ["he"] = "Hebrew",
        ["kk"] = "Kazakh",
    };

    /// <summary>The language of the process's locale ($LC_ALL, $LC_MESSAGES, $LANG in that order).</summary>
    public static string Detect()
    {
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = Environment.GetEnvironmentVariable(variable);
            if (!string.IsNullOrEmpty(value))
            {
                return FromLocale(value);
            }
        }

        return Unknown;
    }

    /// <summary>The English name of the language of a locale such as "ru_RU.UTF-8" or "en-GB".</summary>
    public static string FromLocale(string? locale)
    {
        if (string.IsNullOrEmpty(locale))
        {
            return Unknown;
        }

        var end = locale.IndexOfAny(['_', '-', '.', '@']);
        var code = end < 0 ? locale : locale[..end];
        return Names.TryGetValue(code, out var name) ? name : Unknown;
    }

    /// <summary>The accepted spelling of a language name given by hand ("russian" → "Russian"), or null when unknown.</summary>
    public static string? Normalize(string name)
    {
        foreach (var known in Names.Values)
        {
            if (string.Equals(known, name, StringComparison.OrdinalIgnoreCase))
            {
                return known;
            }
        }

        return Names.TryGetValue(name, out var byCode) ? byCode : null;
    }
}
