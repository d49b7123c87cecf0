using System.Diagnostics;
using Forkful.Hosting;

namespace Forkful.Bench;

/// <summary>Wall-clock speed and managed allocation of a run of frames, measured after a warm-up.</summary>
/// <param name="Frames">Frames measured (the warm-up not counted).</param>
/// <param name="Seconds">Wall-clock seconds of the measured frames.</param>
/// <param name="AllocatedBytes">Managed bytes this thread allocated during the measured frames.</param>
internal readonly record struct FrameMeter(long Frames, double Seconds, long AllocatedBytes)
{
    /// <summary>Measured frames per wall-clock second.</summary>
    public double FramesPerSecond => Seconds > 0 ? Frames / Seconds : 0;

    /// <summary>Managed bytes allocated per measured frame.</summary>
    public double BytesPerFrame => Frames > 0 ? (double)AllocatedBytes / Frames : 0;

    /// <summary>Steps the session by frames of <see cref="BenchRunner.FrameTime"/> until done says so or the total is reached, measuring all but the first ones.</summary>
    public static FrameMeter Run(GameSession session, int warmUpFrames, long totalFrames, Func<bool> done)
    {
        long frame = 0;
        for (; frame < totalFrames && frame < warmUpFrames && !done(); frame++)
        {
            session.Step(BenchRunner.FrameTime);
        }

        var measuredFrom = frame;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (; frame < totalFrames && !done(); frame++)
        {
            session.Step(BenchRunner.FrameTime);
        }

        clock.Stop();
        return new FrameMeter(frame - measuredFrom, clock.Elapsed.TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
    }
}
