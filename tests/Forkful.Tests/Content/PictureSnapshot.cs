namespace Forkful.Tests.Content;

/// <summary>
/// Compares a baked picture with its reviewed PNG under <see cref="SnapshotFolder"/>. Colours are compared as they
/// show over any background (premultiplied by alpha): every channel within <see cref="Tolerance"/> levels, and only a
/// few pixels (<see cref="DriftShare"/>) off by more than one. Another machine's trigonometry moves the last bits, so
/// a pixel here and there rounds a level or two the other way; a shape moved, recoloured or left out moves more, and
/// a faint change over a large area (a line a little wider on a big picture baked small) moves many pixels a little.
/// </summary>
internal static class PictureSnapshot
{
    /// <summary>The largest difference, in levels of 255, that a channel may show and still match.</summary>
    public const int Tolerance = 3;

    /// <summary>The share of the pixels that may differ by more than one level (yet within <see cref="Tolerance"/>).</summary>
    public const double DriftShare = 0.002;

    /// <summary>Passes when the picture matches the snapshot KIND/PATH; in update mode writes it there instead.</summary>
    public static void Check(string kind, string path, byte[] rgba, int width, int height)
    {
        var reviewed = Path.Combine(SnapshotFolder.Source(kind), path);
        if (SnapshotFolder.Updating)
        {
            Write(reviewed, rgba, width, height);
            return;
        }

        Assert.True(File.Exists(reviewed), $"{kind}/{path} has no snapshot yet: {SnapshotFolder.UpdateHint}.");
        var expected = PngCodec.Decode(File.ReadAllBytes(reviewed), out var expectedWidth, out var expectedHeight);
        string? problem = null;
        byte[]? diff = null;
        if (expectedWidth != width || expectedHeight != height)
        {
            problem = $"bakes to {width} × {height} pixels, its snapshot is {expectedWidth} × {expectedHeight}";
        }
        else
        {
            var (count, drifted, largest, marks) = Differences(expected, rgba);
            var allowed = (int)(width * height * DriftShare);
            if (count > 0 || drifted > allowed)
            {
                problem = $"{count} of {width * height} pixels differ from the snapshot by more than {Tolerance} levels and {drifted} by more than 1 " +
                    $"(at most {allowed} may), by up to {largest} levels";
                diff = marks;
            }
        }

        if (problem is null)
        {
            return;
        }

        var made = Path.Combine(SnapshotFolder.Output(kind), path);
        Write(made, rgba, width, height);
        var diffNote = "";
        if (diff is not null)
        {
            var diffPath = Path.ChangeExtension(made, ".diff.png");
            Write(diffPath, diff, width, height);
            diffNote = $", the differing pixels marked at {diffPath}";
        }

        Assert.Fail($"{kind}/{path} {problem}. The new picture is at {made}{diffNote}; the reviewed one is {reviewed}. " +
            $"If the change is meant, {SnapshotFolder.UpdateHint}.");
    }

    /// <summary>
    /// How many pixels differ beyond the tolerance and how many by more than one level, the largest channel difference,
    /// and a picture marking the pixels off by more than one in red (beyond the tolerance) or orange over a faded copy.
    /// </summary>
    private static (int Count, int Drifted, int Largest, byte[] Marks) Differences(byte[] expected, byte[] actual)
    {
        var marks = new byte[actual.Length];
        int count = 0, drifted = 0, largest = 0;
        for (var p = 0; p < actual.Length; p += 4)
        {
            var worst = Math.Abs(expected[p + 3] - actual[p + 3]);
            for (var c = 0; c < 3; c++)
            {
                worst = Math.Max(worst, Math.Abs(Premultiplied(expected, p, c) - Premultiplied(actual, p, c)));
            }

            largest = Math.Max(largest, worst);
            if (worst > 1)
            {
                drifted++;
                count += worst > Tolerance ? 1 : 0;
                marks[p] = 255;
                marks[p + 1] = (byte)(worst > Tolerance ? 0 : 160);
                marks[p + 3] = 255;
            }
            else
            {
                marks[p] = marks[p + 1] = marks[p + 2] = actual[p];
                marks[p + 3] = (byte)(actual[p + 3] / 4);
            }
        }

        return (count, drifted, largest, marks);
    }

    private static int Premultiplied(byte[] rgba, int pixel, int channel) => ((rgba[pixel + channel] * rgba[pixel + 3]) + 127) / 255;

    private static void Write(string path, byte[] rgba, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, PngCodec.Encode(rgba, width, height));
    }
}
