/*
 * Advances the FilledImage found on its own object by frame time, and does nothing when there is
 * none.
 */
using Forkful.Engine;

namespace Forkful.Game.Content.Demo;

/// <summary>Fills its ring over a few seconds, then starts again.</summary>
internal sealed class DemoRingFill : Component
{
    public float Seconds = 4f;
    private FilledImage? _image;

    protected override void Awake() => _image = GameObject.GetComponent<FilledImage>();

    protected override void Update()
    {
        if (_image is null)
        {
            return;
        }

        // At 4 seconds, a 0.1 s frame adds 0.025; reaching 1 restarts from exactly 0.
        var next = _image.FillAmount + (World.Time.DeltaTime / Seconds);
        _image.FillAmount = next >= 1f ? 0f : next;
    }
}
