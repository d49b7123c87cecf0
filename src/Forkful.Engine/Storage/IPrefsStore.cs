namespace Forkful.Engine;

/// <summary>Where saved keys are kept between runs.</summary>
public interface IPrefsStore
{
    /// <summary>Reads every saved key; an unreadable store yields none, and says why in the log.</summary>
    IReadOnlyDictionary<string, PrefValue> Load(GameLog log);

    /// <summary>Writes every key, replacing what was saved, all at once; false when the write failed and should be tried again.</summary>
    bool Save(IReadOnlyDictionary<string, PrefValue> values, GameLog log);
}
