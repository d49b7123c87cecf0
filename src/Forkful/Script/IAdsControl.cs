namespace Forkful.Script;

/// <summary>What scripts can do to the simulated ad service.</summary>
internal interface IAdsControl
{
    /// <summary>Makes the service have ads ready, or none.</summary>
    void SetLoaded(bool loaded);

    /// <summary>Watches the full-screen ad in view to its end; false when none is in view.</summary>
    bool Finish();

    /// <summary>Closes the full-screen ad in view early; false when none is in view.</summary>
    bool Close();

    /// <summary>What the service shows and has loaded, by name.</summary>
    IReadOnlyDictionary<string, object?> State { get; }

    /// <summary>True while a full-screen ad is in view: the game is held (no frames run) and taps go to the ad.</summary>
    bool HoldsGame { get; }

    /// <summary>Lets the service's own time run on by one step of the script, held or not.</summary>
    void Advance(float seconds);
}
