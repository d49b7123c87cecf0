namespace Forkful.Engine;

/// <summary>The machine's real local clock; frames do not move it.</summary>
public sealed class SystemClock : IClock
{
    /// <inheritdoc />
#pragma warning disable RS0030 // This is the one place the game reads the machine's clock.
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030

    /// <inheritdoc />
    public void Advance(double seconds)
    {
    }
}
