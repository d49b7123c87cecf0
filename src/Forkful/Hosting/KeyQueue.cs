namespace Forkful.Hosting;

/// <summary>
/// Reads the window's queue of keys pressed since the last frame. A key pressed and released within one frame
/// (a quick tap, or keys sent by a tool) never shows as held, so asking whether it went down this frame misses
/// it; the queue keeps every press.
/// </summary>
internal static class KeyQueue
{
    /// <summary>The most presses read in one frame; the window keeps no more than this many.</summary>
    public const int Capacity = 16;

    /// <summary>Empties the queue (<paramref name="next"/> gives the next key, 0 when empty) into <paramref name="keys"/> and gives how many it read.</summary>
    public static int Drain(Func<int> next, Span<int> keys)
    {
        var count = 0;
        for (var i = 0; i < Capacity; i++)
        {
            var pressed = next();
            if (pressed == 0)
            {
                break;
            }

            if (count < keys.Length)
            {
                keys[count++] = pressed;
            }
        }

        return count;
    }
}
