using System.Runtime.CompilerServices;

namespace Forkful.Tests.Content;

/// <summary>
/// Where reviewed snapshots live and where a failing run leaves what it made. The snapshots sit in the source
/// tree beside this file (found through the compiler, so the tests find them from any build folder);
/// FORKFUL_UPDATE_SNAPSHOTS=1 makes the snapshot tests write there instead of comparing.
/// </summary>
internal static class SnapshotFolder
{
    /// <summary>The environment variable that switches the snapshot tests to writing.</summary>
    public const string UpdateVariable = "FORKFUL_UPDATE_SNAPSHOTS";

    private static readonly string ContentFolder = ThisFolder();

    /// <summary>True when the snapshot tests are to write the snapshots rather than compare with them.</summary>
    public static bool Updating => Environment.GetEnvironmentVariable(UpdateVariable) == "1";

    /// <summary>The checked-in snapshots of one kind: tests/Forkful.Tests/Content/Snapshots/KIND.</summary>
    public static string Source(string kind) => Path.Combine(ContentFolder, "Snapshots", kind);

    /// <summary>Where a failing comparison writes what it made, for a maintainer to open beside the snapshot: artifacts/snapshots/KIND at the repository's root.</summary>
    public static string Output(string kind) =>
        Path.GetFullPath(Path.Combine(ContentFolder, "..", "..", "..", "artifacts", "snapshots", kind));

    /// <summary>How to make or refresh the snapshots, for failure messages.</summary>
    public static string UpdateHint => $"run the tests with {UpdateVariable}=1 to write it, then review the change before committing it";

    /// <summary>
    /// The files under Snapshots/KIND (paths relative to it, with '/') that are not among <paramref name="expected"/>:
    /// snapshots no case makes any more. When updating, they are deleted and none is returned.
    /// </summary>
    public static IReadOnlyList<string> Stale(string kind, IEnumerable<string> expected)
    {
        var folder = Source(kind);
        var known = expected.ToHashSet(StringComparer.Ordinal);
        var stale = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(folder, f).Replace('\\', '/'))
                .Where(f => !known.Contains(f))
                .Order(StringComparer.Ordinal)
                .ToList()
            : [];
        if (Updating)
        {
            stale.ForEach(f => File.Delete(Path.Combine(folder, f)));
            return [];
        }

        return stale;
    }

    private static string ThisFolder([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
