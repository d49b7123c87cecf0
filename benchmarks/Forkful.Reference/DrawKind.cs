namespace Forkful.Reference;

/// <summary>What a draw item is.</summary>
internal enum DrawKind
{
    /// <summary>A textured quad.</summary>
    Sprite,

    /// <summary>A texture cut to a pie, as the game's radial fills.</summary>
    Pie,

    /// <summary>A line of text.</summary>
    Label,
}
