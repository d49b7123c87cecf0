namespace Forkful.Engine;

/// <summary>A line of text centred vertically on its object, drawn with the host's font.</summary>
public sealed class TextLabel : Renderer
{
    /// <summary>The text shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>The height of a line in world units, before the object's scale.</summary>
    public float FontSize { get; set; } = 0.5f;

    /// <summary>The widest the line may be, in world units before the object's scale; a longer text is drawn smaller to fit. 0: no limit.</summary>
    public float MaxWidth { get; set; }

    /// <summary>Where the text sits relative to the position.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
}
