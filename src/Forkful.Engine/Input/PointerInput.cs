using System.Numerics;

namespace Forkful.Engine;

/// <summary>The primary pointer (left mouse button or touch), latched once at the start of each frame.</summary>
public sealed class PointerInput
{
    private bool _pressQueued;
    private Vector2 _queuedPosition;

    internal PointerInput()
    {
    }

    /// <summary>The size of the view in pixels, which the camera maps onto the world.</summary>
    public Vector2 ViewSize { get; set; } = new(540f, 960f);

    /// <summary>True when the pointer went down in this frame.</summary>
    public bool Down { get; private set; }

    /// <summary>Where the pointer is, in view pixels (origin top-left).</summary>
    public Vector2 ScreenPosition { get; private set; }

    /// <summary>The pointer's world point through the main camera at the time of latching.</summary>
    public Vector3 WorldPosition { get; private set; }

    /// <summary>Reports that the pointer went down at a view point; seen by the next frame.</summary>
    public void Press(Vector2 screenPosition)
    {
        _pressQueued = true;
        _queuedPosition = screenPosition;
    }

    /// <summary>Forgets a press not yet seen by a frame: it went to something the host draws over the game (a full-screen ad).</summary>
    public void CancelPress() => _pressQueued = false;

    /// <summary>Reports where the pointer is without pressing.</summary>
    public void Move(Vector2 screenPosition) => _queuedPosition = screenPosition;

    internal void Latch(Camera? camera)
    {
        Down = _pressQueued;
        _pressQueued = false;
        ScreenPosition = _queuedPosition;
        WorldPosition = camera?.ScreenToWorld(ScreenPosition, ViewSize) ?? new Vector3(ScreenPosition, 0f);
    }
}
