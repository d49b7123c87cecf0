namespace Forkful.Engine;

/// <summary>The machine's real local clock; frames do not move it.</summary>
public sealed class SystemClock : IClock
{
    /// <inheritdoc />
    public DateTime Now => DateTime.Now;

    /// <inheritdoc />
    public void Advance(double seconds)
    {
    }
}
