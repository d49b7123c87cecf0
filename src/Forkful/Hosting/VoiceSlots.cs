namespace Forkful.Hosting;

/// <summary>
/// Which copy of a clip a new start goes to: an idle one, else a new one while there is room, else the
/// copy started longest ago, which is cut. Kept apart from the audio device so the choice can be tested.
/// </summary>
internal sealed class VoiceSlots
{
    private readonly long[] _startedAt;
    private long _starts;

    /// <summary>Makes room for up to <paramref name="capacity"/> copies.</summary>
    public VoiceSlots(int capacity) => _startedAt = new long[capacity];

    /// <summary>How many copies exist.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Picks the copy for a new start and marks it started now; <paramref name="playing"/> tells for each of the
    /// <see cref="Count"/> copies whether it is sounding. A result equal to the old count means a new copy is to be made.
    /// </summary>
    public int Take(ReadOnlySpan<bool> playing)
    {
        var chosen = -1;
        for (var i = 0; i < Count && i < playing.Length; i++)
        {
            if (!playing[i])
            {
                chosen = i;
                break;
            }
        }

        if (chosen < 0 && Count < _startedAt.Length)
        {
            chosen = Count++;
        }

        if (chosen < 0)
        {
            chosen = 0;
            for (var i = 1; i < Count; i++)
            {
                if (_startedAt[i] < _startedAt[chosen])
                {
                    chosen = i;
                }
            }
        }

        _startedAt[chosen] = ++_starts;
        return chosen;
    }
}
