namespace Forkful.Engine;

/// <summary>Saved integer and string keys. A key never written reads 0 or "". Changes are flushed at the end of the frame.</summary>
public sealed class Prefs
{
    private readonly IPrefsStore _store;
    private readonly GameLog _log;
    private readonly Dictionary<string, PrefValue> _values;
    private bool _dirty;

    internal Prefs(IPrefsStore store, GameLog log)
    {
        _store = store;
        _log = log;
        _values = new Dictionary<string, PrefValue>(store.Load(log));
    }

    /// <summary>The saved integer, or 0 when the key was never written as one.</summary>
    public int GetInt(string key) => _values.TryGetValue(key, out var v) && !v.IsText ? v.Int : 0;

    /// <summary>The saved string, or "" when the key was never written as one.</summary>
    public string GetString(string key) => _values.TryGetValue(key, out var v) && v.IsText ? v.Text! : "";

    /// <summary>Saves an integer under the key.</summary>
    public void SetInt(string key, int value) => Set(key, new PrefValue(value, null));

    /// <summary>Saves a string under the key.</summary>
    public void SetString(string key, string value) => Set(key, new PrefValue(0, value ?? ""));

    /// <summary>Writes the keys to the store now if anything changed.</summary>
    public void FlushIfDirty()
    {
        if (!_dirty)
        {
            return;
        }

        _dirty = false;
        _store.Save(_values, _log);
    }

    private void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old == value)
        {
            return;
        }

        _values[key] = value;
        _dirty = true;
    }
}
