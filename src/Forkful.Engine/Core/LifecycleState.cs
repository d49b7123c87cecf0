namespace Forkful.Engine;

/// <summary>Where a component stands in its life.</summary>
public enum LifecycleState
{
    /// <summary>Made, but not yet awake (a template's component stays here).</summary>
    Created,

    /// <summary>Awake has run; Start has not.</summary>
    Awake,

    /// <summary>Start has run; the component updates while enabled.</summary>
    Started,

    /// <summary>Removed from its object; it no longer answers.</summary>
    Destroyed,
}
