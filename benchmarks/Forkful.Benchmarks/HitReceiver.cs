using Forkful.Engine;

namespace Forkful.Benchmarks;

/// <summary>Receives the broadcasts of the benchmark: one with a float argument, one with none.</summary>
public sealed class HitReceiver : Component
{
    /// <summary>The sum of the amounts received.</summary>
    public float Total;

    /// <summary>How many pings arrived.</summary>
    public int Pings;

    /// <summary>Takes a float, so an int argument must be converted on the way.</summary>
    public void OnHit(float amount) => Total += amount;

    /// <summary>Takes nothing.</summary>
    public void OnPing() => Pings++;
}
