namespace Forkful.Engine;

/// <summary>Saved keys that live only as long as the process (tests, scripted runs).</summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    private Dictionary<string, PrefValue> _saved = [];

    /// <inheritdoc />
    public IReadOnlyDictionary<string, PrefValue> Load(GameLog log) => new Dictionary<string, PrefValue>(_saved);

    /// <inheritdoc />
    public void Save(IReadOnlyDictionary<string, PrefValue> values, GameLog log)
    {
        _saved = new Dictionary<string, PrefValue>(values);
    }
}
