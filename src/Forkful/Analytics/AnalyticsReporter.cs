using System.Globalization;
using Forkful.Engine;
using Forkful.Game.Bridges;
using Forkful.Game.Level;
using Forkful.Hosting;
using Forkful.Script;

namespace Forkful.Analytics;

/// <summary>
/// The statistics reporter: looks at the analytics mailbox after every frame and appends each change of its
/// code as one JSON line (time, code, meaning) to a file. Posting the same code again changes nothing, so it
/// is not seen again. The file rotates at about 1 MiB. A file that cannot be written is logged once; the game goes on regardless.
/// </summary>
internal sealed class AnalyticsReporter(string path, GameLog log)
{
    private readonly RotatingFile _file = new(path);

    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "analytics.jsonl";

    // The mailbox is made at the origin: 0 is where it starts, not a code.
    private float _last;
    private bool _failed;

    /// <summary>The file the lines go to.</summary>
    public string Path => path;

    /// <summary>Reports the mailbox's code if it changed since the last look.</summary>
    public void Observe(World world)
    {
        var mailbox = world.Find(ObjectNames.Metrika);
        if (mailbox is null)
        {
            return;
        }

        var code = mailbox.Transform.Position.Y;
        if (code.Equals(_last))
        {
            return;
        }

        _last = code;
        Append(Line(world.Device.Clock.Now, code));
    }

    /// <summary>The JSON line for a code seen at a local time.</summary>
    public static string Line(DateTime time, float code) => JsonLine.Build(json =>
    {
        json.WriteStartObject();
        json.WriteString("time", new DateTimeOffset(time).ToString("yyyy-MM-dd'T'HH:mm:ss.fffzzz", CultureInfo.InvariantCulture));
        json.WritePropertyName("code");
        var whole = float.IsFinite(code) && code == MathF.Round(code) && Math.Abs(code) < int.MaxValue;
        if (whole)
        {
            json.WriteNumberValue((int)code);
        }
        else
        {
            JsonValueWriter.WriteNumber(json, code);
        }

        json.WriteString("meaning", (whole ? AnalyticsCodes.Meaning((int)code) : null) ?? "not a milestone code");
        json.WriteEndObject();
    });

    private void Append(string line)
    {
        try
        {
            _file.AppendLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException or System.Security.SecurityException)
        {
            if (!_failed)
            {
                _failed = true;
                log.Warn($"analytics: cannot write {path} ({e.Message}): milestones are not recorded");
            }
        }
    }
}
