namespace Forkful.Engine;

/// <summary>A clock set by hand that runs on with simulated frame time, so runs replay exactly.</summary>
public sealed class SimulatedClock(DateTime start) : IClock
{
    /// <summary>A clock starting at noon on 1 January 2026.</summary>
    public SimulatedClock()
        : this(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local))
    {
    }

    /// <inheritdoc />
    public DateTime Now { get; private set; } = start;

    /// <summary>Sets the date and time; frames run on from there.</summary>
    public void Set(DateTime now) => Now = now;

    /// <summary>Runs the clock on; at the last moment a date can hold it stops there rather than fail every frame.</summary>
    public void Advance(double seconds)
    {
        var left = (DateTime.MaxValue - Now).TotalSeconds;
        Now = seconds < left ? Now.AddSeconds(seconds) : DateTime.SpecifyKind(DateTime.MaxValue, Now.Kind);
    }
}
