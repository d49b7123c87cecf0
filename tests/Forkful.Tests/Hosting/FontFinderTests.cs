/*
 * Checks how a font file is picked from fontconfig's answer, with a fixed list of known paths to
 * fall back on. Choose gets the answer as text and a test for existing files, so the cases need no
 * real fonts on the machine.
 */
using Forkful.Hosting;

namespace Forkful.Tests.Hosting;

public sealed class FontFinderTests
{
    private const string FontconfigFont = "/opt/fonts/Sans-Bold.ttf";
    /// <summary>
    /// Languages are separated by bars and matched whole: "rue" in a case below does not count as
    /// "ru".
    /// </summary>
    private const string Russian = "en|ru|uk";

    /// <summary>
    /// The extension may be in capitals, but a .ttc collection is passed over even with Russian.
    /// With several known paths present, the order of KnownPaths decides, not that of the existing
    /// files.
    /// </summary>
    public static TheoryData<string?, string[], string?> Cases => new()
    {
        // fontconfig's answer, the files that exist, the expected choice.
        { $"{FontconfigFont}\n{Russian}\n", [FontconfigFont, FontFinder.KnownPaths[0]], FontconfigFont },
        { "/opt/fonts/Sans-Bold.OTF\nru\n", ["/opt/fonts/Sans-Bold.OTF"], "/opt/fonts/Sans-Bold.OTF" },
        { $"{FontconfigFont}\nen|de|rue\n", [FontconfigFont, FontFinder.KnownPaths[4]], FontFinder.KnownPaths[4] },
        { $"{FontconfigFont}\n", [FontconfigFont, FontFinder.KnownPaths[4]], FontFinder.KnownPaths[4] },
        { $"/opt/fonts/Collection.ttc\n{Russian}\n", ["/opt/fonts/Collection.ttc", FontFinder.KnownPaths[1]], FontFinder.KnownPaths[1] },
        { $"{FontconfigFont}\n{Russian}\n", [FontFinder.KnownPaths[2]], FontFinder.KnownPaths[2] },
        { $"\n{Russian}\n", [FontFinder.KnownPaths[2]], FontFinder.KnownPaths[2] },
        { null, [FontFinder.KnownPaths[4], FontFinder.KnownPaths[0]], FontFinder.KnownPaths[0] },
        { null, [], null },
        { $"{FontconfigFont}\nen\n", ["/usr/share/fonts/other.ttf"], null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Fontconfig_is_trusted_only_for_a_loadable_font_with_Russian_then_known_paths_in_order(string? answer, string[] existing, string? expected) =>
        Assert.Equal(expected, FontFinder.Choose(answer, existing.Contains));

    [Fact]
    public void Known_paths_try_bold_dejavu_before_regular()
    {
        var paths = FontFinder.KnownPaths.ToList();

        Assert.True(paths.IndexOf("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf") < paths.IndexOf("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"));
    }
}
