using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Forkful.Engine;

namespace Forkful.Cli;

/// <summary>How the values given on the command line (and to the script's <c>now</c>) are read; each failure says what is wrong in one line.</summary>
internal static class ArgumentRules
{
    /// <summary>The one accepted layout of a date and time.</summary>
    public const string NowFormat = "yyyy-MM-dd HH:mm";

    /// <summary>A random seed: any whole number.</summary>
    public static bool TryParseSeed(string text, out int seed, [NotNullWhen(false)] out string? error)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seed))
        {
            error = null;
            return true;
        }

        error = $"--seed takes a whole number, not '{text}'";
        return false;
    }

    /// <summary>A count of at least 1 for the named option (--frames, --levels).</summary>
    public static bool TryParseCount(string option, string text, out int count, [NotNullWhen(false)] out string? error)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count) && count >= 1)
        {
            error = null;
            return true;
        }

        error = $"{option} takes a whole number of at least 1, not '{text}'";
        return false;
    }

    /// <summary>A language by its English name or its code, in the spelling the game uses ("russian", "ru" → "Russian").</summary>
    public static bool TryParseLanguage(string text, [NotNullWhen(true)] out string? language, [NotNullWhen(false)] out string? error)
    {
        language = SystemLanguage.Normalize(text.Trim());
        if (language is not null)
        {
            error = null;
            return true;
        }

        error = $"unknown language '{text}' (give its English name, such as Russian, or its code, such as ru)";
        return false;
    }

    /// <summary>
    /// A path to a file the game reads or writes (<paramref name="what"/> names it: an option, or "the script"): not empty,
    /// and when something stands there, a regular file, so a device is never written and a named pipe never holds the game at its open.
    /// </summary>
    public static bool TryParseFilePath(string what, string text, [NotNullWhen(false)] out string? error)
    {
        error = PathShapeProblem(what, text) ?? NotRegular(text);
        return error is null;
    }

    /// <summary>
    /// Why the text cannot name a file at all, or null: an empty path, or one ending in a separator ("saves/"),
    /// which names a folder even where none stands yet.
    /// </summary>
    public static string? PathShapeProblem(string what, string text) =>
        text.Length == 0 ? $"{what} needs a file path, not an empty one"
        : Path.EndsInDirectorySeparator(text) ? $"{what} needs a file path, not a folder: '{text}'"
        : null;

    /// <summary>
    /// Why the game must not open the path (something other than a regular file stands there), or null. The same
    /// words as the save store's refusal, so every such refusal on the command line reads alike.
    /// </summary>
    public static string? NotRegular(string path)
    {
        var kind = RegularFile.KindOf(path);
        return kind is FileKind.Absent or FileKind.Regular ? null : $"{path} is not a regular file";
    }

    /// <summary>A file the game writes at the end of a run: its folder must exist, so a wrong folder does not waste the run.</summary>
    public static bool TryParseOutputPath(string what, string text, [NotNullWhen(false)] out string? error)
    {
        if (!TryParseFilePath(what, text, out error))
        {
            return false;
        }

        var folder = Path.GetDirectoryName(text);
        error = string.IsNullOrEmpty(folder) || Directory.Exists(folder) ? null : $"{what} {text}: the folder {folder} does not exist";
        return error is null;
    }

    /// <summary>A local date and time written "YYYY-MM-DD HH:MM".</summary>
    public static bool TryParseNow(string text, out DateTime now, [NotNullWhen(false)] out string? error)
    {
        if (DateTime.TryParseExact(text.Trim(), NowFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out now))
        {
            now = DateTime.SpecifyKind(now, DateTimeKind.Local);
            error = null;
            return true;
        }

        error = $"'{text}' is not a date and time written \"YYYY-MM-DD HH:MM\"";
        return false;
    }
}
