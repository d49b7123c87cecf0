namespace Forkful.Engine;

/// <summary>
/// Saved integer and string keys. A key never written reads 0 or "". Changes are flushed at the end of the frame;
/// a write that fails stays pending and is tried again at the next frame that changes a key, else after a second.
/// </summary>
public sealed class Prefs
{
    /// <summary>How long a failed write waits for its next try when no key changes meanwhile.</summary>
    public const double RetrySeconds = 1.0;

    private readonly IPrefsStore _store;
    private readonly GameLog _log;
    private readonly Dictionary<string, PrefValue> _values;

    // The store lacks what memory holds; a key changed since the last write was tried; that write failed, and when.
    private bool _dirty;
    private bool _changed;
    private bool _failing;
    private double _triedAt;

    internal Prefs(IPrefsStore store, GameLog log)
    {
        _store = store;
        _log = log;
        _values = new Dictionary<string, PrefValue>(store.Load(log));
    }

    /// <summary>The saved integer (a saved text that spells a whole number reads as it), or 0.</summary>
    public int GetInt(string key) => _values.TryGetValue(key, out var v) ? v.Int : 0;

    /// <summary>The saved string, or "" when the key was never written as one.</summary>
    public string GetString(string key) => _values.TryGetValue(key, out var v) && v.IsText ? v.Text! : "";

    /// <summary>Saves an integer under the key.</summary>
    public void SetInt(string key, int value) => Set(key, new PrefValue(value, null));

    /// <summary>Saves a string under the key.</summary>
    public void SetString(string key, string value) => Set(key, PrefValue.FromText(value ?? ""));

    /// <summary>Writes the keys to the store now if anything is unsaved (on the way out, say), however recently a write failed.</summary>
    public void FlushIfDirty()
    {
        if (_dirty)
        {
            Write(_triedAt);
        }
    }

    /// <summary>The end of a frame at <paramref name="time"/> seconds: writes what changed; after a failure, waits for a change or a second.</summary>
    internal void EndFrame(double time)
    {
        if (!_dirty || (_failing && !_changed && time - _triedAt < RetrySeconds))
        {
            return;
        }

        Write(time);
    }

    private void Write(double time)
    {
        _changed = false;
        _triedAt = time;
        _failing = !_store.Save(_values, _log);
        _dirty = _failing;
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
        _changed = true;
    }
}
