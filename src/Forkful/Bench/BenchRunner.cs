using System.Globalization;
using Forkful.Cli;
using Forkful.Game.Player;
using Forkful.Hosting;
using Forkful.Script;

namespace Forkful.Bench;

/// <summary>
/// <c>forkful bench</c>: plays levels headless with automatic play and prints, one a line, frames per
/// second (wall clock), simulated seconds and managed bytes allocated per frame once warmed up.
/// </summary>
internal sealed class BenchRunner(TextWriter output)
{
    /// <summary>Frames per simulated second.</summary>
    public const int FrameRate = 60;

    /// <summary>The frame time of every benchmark frame.</summary>
    public const float FrameTime = 1f / FrameRate;

    // Frames before measuring: first Starts, caches and JIT settle here.
    private const int WarmUpFrames = 120;

    // Automatic play that needs more than ten simulated minutes a level is stuck.
    private const int MaxSecondsPerLevel = 600;

    /// <summary>Runs the benchmark; 0 when every level was played, 1 when automatic play got stuck.</summary>
    public int Run(BenchRequest request)
    {
        using var session = GameSession.Start(new SessionOptions { Seed = request.Seed, SimulatedClock = true });
        var world = session.World;
        var autoplay = AutoPlayer.Attach(world);
        autoplay.On = true;
        var meter = FrameMeter.Run(session, WarmUpFrames, (long)request.Levels * MaxSecondsPerLevel * FrameRate, () => autoplay.LevelsPlayed >= request.Levels);
        output.WriteLine($"levels played: {autoplay.LevelsPlayed} of {request.Levels}");
        var code = 0;
        if (autoplay.LevelsPlayed < request.Levels)
        {
            output.WriteLine($"automatic play stopped short: {request.Levels} levels did not end within {request.Levels * MaxSecondsPerLevel} simulated seconds");
            code = 1;
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frames per second: {meter.FramesPerSecond:0.#}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"simulated seconds: {world.Time.Time:0.##}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bytes allocated per frame: {meter.BytesPerFrame:0.#}"));
        return code;
    }
}
