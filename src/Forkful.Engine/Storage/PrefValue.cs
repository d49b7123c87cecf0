namespace Forkful.Engine;

/// <summary>A saved value: an integer or a string. A string that spells a whole number ("57") reads as that integer too.</summary>
public readonly record struct PrefValue(int Int, string? Text)
{
    /// <summary>True when the value is a string.</summary>
    public bool IsText => Text is not null;

    /// <summary>A string value, carrying the number it spells if it spells one.</summary>
    public static PrefValue FromText(string text) => new(SaveFileFormat.TryWholeNumber(text, out var n) ? n : 0, text);
}
