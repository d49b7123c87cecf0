using System.Text.RegularExpressions;

namespace Forkful.Ads;

/// <summary>
/// The form of the simulated service's ids: our prefix and a 16-digit account number, then a tilde and
/// 10 digits for the application id, or a slash and 10 digits for an ad unit.
/// </summary>
internal static partial class AdIdForm
{
    /// <summary>The prefix every id starts with.</summary>
    public const string Prefix = "forkful-sim-";

    /// <summary>The application id's form, as log lines describe it.</summary>
    public const string AppIdForm = Prefix + "<16 digits>~<10 digits>";

    /// <summary>An ad unit id's form, as log lines describe it.</summary>
    public const string UnitIdForm = Prefix + "<16 digits>/<10 digits>";

    /// <summary>True for a well-formed application id.</summary>
    public static bool IsAppId(string? id) => id is not null && AppId().IsMatch(id);

    /// <summary>True for a well-formed ad unit id.</summary>
    public static bool IsUnitId(string? id) => id is not null && UnitId().IsMatch(id);

    // [0-9] rather than \d, which also takes the digits of other scripts; \z rather than $, which also matches before a final newline.
    [GeneratedRegex("^forkful-sim-[0-9]{16}~[0-9]{10}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex AppId();

    [GeneratedRegex("^forkful-sim-[0-9]{16}/[0-9]{10}\\z", RegexOptions.CultureInvariant)]
    private static partial Regex UnitId();
}
