using System.Numerics;

namespace Forkful.Hosting;

/// <summary>
/// Finds the presses the window's own button state never showed. The X server reports every press of the
/// left button on a connection of the host's own; the window shows a press only when it saw the button up
/// before and down after one poll, so a press and release inside one frame leave no trace there. Each
/// reported press is matched with a press the window showed in the same or the next frame (the two
/// connections read the same events at slightly different moments); one still unmatched after that was a
/// quick click, and becomes a tap where the pointer was.
/// </summary>
internal sealed class TapRecovery
{
    /// <summary>Frames a reported press waits for the window to show it: this one and the next.</summary>
    public const int MatchFrames = 2;

    private readonly List<(Vector2 At, int Age)> _reported = [];
    private int _shownAge = -1;

    /// <summary>
    /// One frame: the presses reported since the last frame (where the pointer was, in window pixels), whether
    /// the window showed a press this frame and whether its button is down now. Returns the quick click found
    /// this frame, if any (at most one a frame; the others wait for the next).
    /// </summary>
    public Vector2? Frame(ReadOnlySpan<Vector2> reported, bool shownPressed, bool shownDown)
    {
        for (var i = 0; i < reported.Length; i++)
        {
            if (_shownAge >= 0)
            {
                // The window showed this press a frame before its report came in.
                _shownAge = -1;
                continue;
            }

            _reported.Add((reported[i], 0));
        }

        if (shownPressed)
        {
            if (_reported.Count > 0)
            {
                _reported.RemoveAt(0);
            }
            else
            {
                _shownAge = 0;
            }
        }

        Vector2? quick = null;
        for (var i = 0; i < _reported.Count; i++)
        {
            var (at, age) = _reported[i];
            age++;
            if (age < MatchFrames)
            {
                _reported[i] = (at, age);
                continue;
            }

            // Still held means the window sees the button, and a later frame shows or has shown it.
            if (shownDown || quick is not null)
            {
                if (shownDown)
                {
                    _reported.RemoveAt(i--);
                }

                continue;
            }

            quick = at;
            _reported.RemoveAt(i--);
        }

        if (_shownAge >= 0 && ++_shownAge >= MatchFrames)
        {
            _shownAge = -1;
        }

        return quick;
    }
}
