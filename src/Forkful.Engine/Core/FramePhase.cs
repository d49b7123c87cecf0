namespace Forkful.Engine;

/// <summary>The step of <see cref="World.Frame"/> that is running.</summary>
public enum FramePhase
{
    /// <summary>Between frames, or building a scene.</summary>
    Idle,

    /// <summary>Pending starts run.</summary>
    Start,

    /// <summary>Physics steps run.</summary>
    FixedUpdate,

    /// <summary>Per-frame updates run.</summary>
    Update,

    /// <summary>Due destructions and a scene load are applied.</summary>
    EndOfFrame,
}
