using Forkful.Engine;

namespace Forkful.Tests.Engine.Storage;

/// <summary>A store whose writes fail while <see cref="Failing"/> is set, as on a full disk; it notes the time of every try.</summary>
internal sealed class FlakyStore : IPrefsStore
{
    public bool Failing { get; set; }

    public World? ClockOf { get; set; }

    public List<double> Tries { get; } = [];

    public Dictionary<string, PrefValue> Saved { get; } = [];

    public IReadOnlyDictionary<string, PrefValue> Load(GameLog log) => new Dictionary<string, PrefValue>();

    public bool Save(IReadOnlyDictionary<string, PrefValue> values, GameLog log)
    {
        Tries.Add(Math.Round(ClockOf?.Time.Time ?? -1, 2));
        if (Failing)
        {
            return false;
        }

        Saved.Clear();
        foreach (var (key, value) in values)
        {
            Saved[key] = value;
        }

        return true;
    }
}
