using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Forkful.Hosting;

/// <summary>
/// A record of every frame shown, for the benchmarks: the interval since the frame before and what happened in it
/// (a scene load, sprites baked in the frame, textures uploaded from the worker, garbage collections). Kept in memory
/// and written when the window closes, so recording costs the frames nothing measurable. The window keeps one when
/// the environment names a file in <see cref="PathVariable"/>.
/// </summary>
internal sealed class FrameJournal
{
    /// <summary>The environment variable that names the file the frames are written to.</summary>
    public const string PathVariable = "FORKFUL_FRAME_LOG";

    private readonly string _path;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<FrameEntry> _entries = new(1 << 14);
    private double _last;
    private int _sceneLoads = -1;
    private int _baked;
    private int _uploaded;
    private int _gen0;
    private int _gen2;

    /// <summary>A journal written to <paramref name="path"/>.</summary>
    internal FrameJournal(string path) => _path = path;

    /// <summary>The journal the environment asks for, or null.</summary>
    public static FrameJournal? FromEnvironment() =>
        Environment.GetEnvironmentVariable(PathVariable) is { Length: > 0 } path ? new FrameJournal(path) : null;

    /// <summary>Notes a frame just shown, with the scene loads and the sprites baked and uploaded so far.</summary>
    public void Record(string scene, int sceneLoads, int baked, int uploaded)
    {
        var now = _clock.Elapsed.TotalMilliseconds;
        var gen0 = GC.CollectionCount(0);
        var gen2 = GC.CollectionCount(2);
        _entries.Add(new FrameEntry(now, now - _last, sceneLoads != _sceneLoads ? scene : null, baked - _baked, uploaded - _uploaded, gen0 - _gen0, gen2 - _gen2));
        (_last, _sceneLoads, _baked, _uploaded, _gen0, _gen2) = (now, sceneLoads, baked, uploaded, gen0, gen2);
    }

    /// <summary>Writes one line a frame: number, time and interval in milliseconds, then what happened, as "key=value" words.</summary>
    public void Write()
    {
        var text = new StringBuilder();
        text.AppendLine("# frame at_ms interval_ms events");
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            text.Append(CultureInfo.InvariantCulture, $"{i + 1} {e.At:F2} {e.Interval:F2}");
            if (e.Scene is not null)
            {
                text.Append(CultureInfo.InvariantCulture, $" scene={e.Scene}");
            }

            if (e.Baked > 0)
            {
                text.Append(CultureInfo.InvariantCulture, $" baked={e.Baked}");
            }

            if (e.Uploaded > 0)
            {
                text.Append(CultureInfo.InvariantCulture, $" uploaded={e.Uploaded}");
            }

            if (e.Gen0 > 0)
            {
                text.Append(CultureInfo.InvariantCulture, $" gc={e.Gen0}");
            }

            if (e.Gen2 > 0)
            {
                text.Append(CultureInfo.InvariantCulture, $" gc2={e.Gen2}");
            }

            text.AppendLine();
        }

        try
        {
            File.WriteAllText(_path, text.ToString());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"forkful: cannot write the frame log {_path}: {e.Message}");
        }
    }

}
