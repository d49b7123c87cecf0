namespace Forkful.Game.Level;

/// <summary>
/// The draws for one stage of a generated level: stage count (drawn when the level begins), good
/// and bad pieces, turning gate and rate, back-and-forth gate, and the level time they give.
/// </summary>
public readonly record struct GeneratedStage(int Stages, int Good, int Bad, int TurnGate, float TurnRate, int SwingGate, float Time, bool Shortened)
{
    /// <summary>The plate's turning value: 0, the rate, or the rate + 10 for back and forth.</summary>
    public float Turning => TurnGate > 0 ? (SwingGate > 0 ? TurnRate + 10f : TurnRate) : 0f;
}
