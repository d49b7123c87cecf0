namespace Forkful.Engine;

/// <summary>Saved keys that live only as long as the process (tests, scripted runs).</summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    private readonly Dictionary<string, PrefValue> _saved = [];

    /// <inheritdoc />
    public IReadOnlyDictionary<string, PrefValue> Load(GameLog log) => new Dictionary<string, PrefValue>(_saved);

    /// <inheritdoc />
    public bool Save(IReadOnlyDictionary<string, PrefValue> values, GameLog log)
    {
        // Saves come every frame that changed a key: the snapshot is refilled in place, not made anew.
        _saved.Clear();
        if (values is Dictionary<string, PrefValue> dictionary)
        {
            foreach (var (key, value) in dictionary)
            {
                _saved[key] = value;
            }
        }
        else
        {
            foreach (var (key, value) in values)
            {
                _saved[key] = value;
            }
        }

        return true;
    }
}
