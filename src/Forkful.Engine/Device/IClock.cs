namespace Forkful.Engine;

/// <summary>The device's local date and time.</summary>
public interface IClock
{
    /// <summary>The current local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Tells the clock that a frame of simulated seconds has passed.</summary>
    void Advance(double seconds);
}
