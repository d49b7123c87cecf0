using System.Text;

namespace Forkful.Tests.Content;

/// <summary>
/// Reviewed text snapshots of one kind in <see cref="SnapshotFolder"/>. A dump that differs from its snapshot
/// fails with a short excerpt around the first change and is written to the output folder for a look; when
/// updating, the dumps are written over the snapshots instead.
/// </summary>
internal sealed class TextSnapshots(string kind)
{
    public const string Extension = ".txt";

    private const int Context = 3;
    private const int MaxChangedLines = 12;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The snapshot folder in the source tree.</summary>
    public string Folder { get; } = SnapshotFolder.Source(kind);

    /// <summary>Where a failing run writes the dumps it made.</summary>
    public string FailedFolder { get; } = SnapshotFolder.Output(kind);

    /// <summary>Passes when the dump is its snapshot, line for line; writes the snapshot instead when updating.</summary>
    public void Check(string name, string dump)
    {
        var file = SnapshotFile(name);
        if (SnapshotFolder.Updating)
        {
            Directory.CreateDirectory(Folder);
            if (!File.Exists(file) || Normalised(File.ReadAllText(file)) != dump)
            {
                File.WriteAllText(file, dump, Utf8);
            }

            return;
        }

        if (!File.Exists(file))
        {
            var made = WriteFailed(name, dump);
            Assert.Fail($"No snapshot {file}; the dump is in {made}: {SnapshotFolder.UpdateHint}.");
        }

        var expected = Normalised(File.ReadAllText(file));
        if (expected != dump)
        {
            var made = WriteFailed(name, dump);
            Assert.Fail($"{name} differs from its snapshot {file}:\n{Excerpt(expected, dump)}\n"
                + $"The whole new dump is {made}. If the change is meant, {SnapshotFolder.UpdateHint}.");
        }
    }

    /// <summary>The snapshots in the folder that no case makes any more; when updating, they are deleted.</summary>
    public IReadOnlyList<string> Orphans(IEnumerable<string> names) => SnapshotFolder.Stale(kind, names.Select(n => n + Extension));

    /// <summary>
    /// The first changed block, with a few lines of context: "-" for the snapshot's lines, "+" for the dump's.
    /// The block ends where the two texts run together again for a few lines; long blocks are cut.
    /// </summary>
    public static string Excerpt(string expected, string actual)
    {
        var old = expected.Split('\n');
        var now = actual.Split('\n');
        var head = 0;
        while (head < old.Length && head < now.Length && old[head] == now[head])
        {
            head++;
        }

        var (removed, added) = FirstChange(old, now, head);
        var text = new StringBuilder();
        text.Append("@@ line ").Append(head + 1).Append(" @@\n");
        for (var i = Math.Max(0, head - Context); i < head; i++)
        {
            text.Append("  ").Append(old[i]).Append('\n');
        }

        Changed(text, '-', old, head, head + removed);
        Changed(text, '+', now, head, head + added);
        for (var i = head + removed; i < Math.Min(old.Length, head + removed + Context); i++)
        {
            text.Append("  ").Append(old[i]).Append('\n');
        }

        return text.ToString().TrimEnd('\n');
    }

    // The fewest lines dropped from each side after the common start that bring the two back into step for a few
    // lines (or to both ends); past the search limit, everything to the common end.
    private static (int Removed, int Added) FirstChange(string[] old, string[] now, int head)
    {
        const int limit = 400;
        for (var d = 1; d <= limit; d++)
        {
            for (var removed = 0; removed <= d; removed++)
            {
                var added = d - removed;
                if (head + removed <= old.Length && head + added <= now.Length && InStep(old, head + removed, now, head + added))
                {
                    return (removed, added);
                }
            }
        }

        var tail = 0;
        while (tail < old.Length - head && tail < now.Length - head && old[^(tail + 1)] == now[^(tail + 1)])
        {
            tail++;
        }

        return (old.Length - tail - head, now.Length - tail - head);
    }

    private static bool InStep(string[] old, int i, string[] now, int j)
    {
        for (var k = 0; k < Context; k++, i++, j++)
        {
            if (i == old.Length || j == now.Length)
            {
                return i == old.Length && j == now.Length;
            }

            if (old[i] != now[j])
            {
                return false;
            }
        }

        return true;
    }

    private static void Changed(StringBuilder text, char sign, string[] lines, int from, int to)
    {
        for (var i = from; i < Math.Min(to, from + MaxChangedLines); i++)
        {
            text.Append(sign).Append(' ').Append(lines[i]).Append('\n');
        }

        if (to - from > MaxChangedLines)
        {
            text.Append(sign).Append(" … ").Append(to - from - MaxChangedLines).Append(" more lines\n");
        }
    }

    private string WriteFailed(string name, string dump)
    {
        Directory.CreateDirectory(FailedFolder);
        var made = Path.Combine(FailedFolder, name + Extension);
        File.WriteAllText(made, dump, Utf8);
        return made;
    }

    private string SnapshotFile(string name) => Path.Combine(Folder, name + Extension);

    // A checkout may have turned the line ends into CR LF.
    private static string Normalised(string text) => text.Replace("\r\n", "\n", StringComparison.Ordinal);
}
