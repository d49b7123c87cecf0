namespace Forkful.Engine;

/// <summary>Frame time, physics step time and time since start.</summary>
public sealed class GameTime
{
    /// <summary>The physics step, in seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>The longest frame the world will simulate, in seconds.</summary>
    public const float MaxFrameTime = 1f / 3f;

    /// <summary>The length of the current frame in seconds, after capping.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>The physics step time in seconds.</summary>
    public float FixedDeltaTime => FixedStep;

    /// <summary>Simulated seconds since the world started, including the current frame.</summary>
    public double Time { get; internal set; }

    /// <summary>Frames started since the world was made (the first frame is 1).</summary>
    public long FrameCount { get; internal set; }

    /// <summary>Physics steps run since the world was made.</summary>
    public long FixedStepCount { get; internal set; }
}
