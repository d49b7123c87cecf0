using Forkful.Engine;

namespace Forkful.Game.Menus;

/// <summary>
/// A fixed label's two texts: the label shows <see cref="Rus"/> on a device whose system language is
/// "Russian" and <see cref="Eng"/> on every other. The language is read once; later changes show nothing.
/// </summary>
public sealed class Translate : Component
{
    /// <summary>The label's Russian text.</summary>
    public string Rus = "";

    /// <summary>The label's English text.</summary>
    public string Eng = "";

    // Picked at creation, so a copy never shows a frame in the other language.
    private bool russian;

    protected override void Awake()
    {
        russian = World.Device.Language == "Russian";
        Apply();
    }

    // Again before the first frame, for texts filled in after the component was attached at run time.
    protected override void Start() => Apply();

    private void Apply()
    {
        var label = GameObject.GetComponent<TextLabel>();
        if (label is not null)
        {
            label.Text = russian ? Rus : Eng;
        }
    }
}
