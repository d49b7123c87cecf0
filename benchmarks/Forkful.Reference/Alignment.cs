namespace Forkful.Reference;

/// <summary>Where a label's text sits about its position, as in the game.</summary>
internal enum Alignment
{
    /// <summary>Starts at the position.</summary>
    Left,

    /// <summary>Centred on the position.</summary>
    Center,

    /// <summary>Ends at the position.</summary>
    Right,
}
