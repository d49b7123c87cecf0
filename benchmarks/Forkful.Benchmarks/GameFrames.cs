namespace Forkful.Benchmarks;

/// <summary>Timing shared by the benchmarks of the game.</summary>
internal static class GameFrames
{
    /// <summary>A frame of a 60 Hz display.</summary>
    public const float FrameTime = 1f / 60f;

    /// <summary>The height of the largest view the window bakes for on the measuring screen (1280×1024): the sprite bake's target.</summary>
    public const int LargestViewHeight = 1024;
}
