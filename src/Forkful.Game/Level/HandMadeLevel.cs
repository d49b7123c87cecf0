namespace Forkful.Game.Level;

/// <summary>One of the hand-made levels 1 to 9: its time, and the food of each stage as indices into the food table.</summary>
public sealed record HandMadeLevel(int Time, int[][] Stages)
{
    /// <summary>The number of stages (plates).</summary>
    public int StageCount => Stages.Length;
}
