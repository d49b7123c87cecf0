namespace Forkful.Engine;

/// <summary>A saved value: an integer or a string.</summary>
public readonly record struct PrefValue(int Int, string? Text)
{
    /// <summary>True when the value is a string.</summary>
    public bool IsText => Text is not null;
}
