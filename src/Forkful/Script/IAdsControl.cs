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
}
