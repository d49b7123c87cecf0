using Forkful.Hosting;

namespace Forkful.Benchmarks;

/// <summary>Timing shared by the benchmarks of the game.</summary>
internal static class GameFrames
{
    /// <summary>A frame of a 60 Hz display.</summary>
    public const float FrameTime = 1f / 60f;

    /// <summary>The height of the largest view the window bakes for on the measuring screen (1280×1024): the sprite bake's target.</summary>
    public const int LargestViewHeight = 1024;

    /// <summary>Starts a headless session of seed 7 on a simulated clock and runs it for <paramref name="frames"/> frames.</summary>
    public static GameSession StartSession(int frames)
    {
        var session = GameSession.Start(new SessionOptions { Seed = 7, SimulatedClock = true });
        for (var i = 0; i < frames; i++)
        {
            session.Step(FrameTime);
        }

        return session;
    }
}
