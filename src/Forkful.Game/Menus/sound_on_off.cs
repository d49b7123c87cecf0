using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Level;

namespace Forkful.Game.Menus;

/// <summary>
/// The sound switch ("sound_on-off"): the saved "Sound" 1 mutes the game and shows <see cref="spr"/>[1];
/// anything else plays sound and shows <see cref="spr"/>[0]. A tap flips it.
/// </summary>
public sealed class sound_on_off : Component
{
    /// <summary>The switch's pictures: [0] while sound is on, [1] while it is off.</summary>
    public Sprite?[] spr = [];

    protected override void Start() => Apply();

    /// <summary>The switch was tapped: flips the saved setting and applies it.</summary>
    public void ActionButton()
    {
        World.Prefs.SetInt(PrefKeys.Sound, 1 - Saved());
        Apply();
    }

    private void Apply()
    {
        var muted = Saved() == 1;
        World.Audio.Volume = muted ? 0f : 1f;
        var index = muted ? 1 : 0;
        var renderer = GameObject.GetComponent<SpriteRenderer>();
        if (renderer is not null && index < spr.Length)
        {
            renderer.Sprite = spr[index];
        }
    }

    // Only 0 and 1 are ever written; any other stored value is read as the default, sound on, so one tap mutes.
    private int Saved() => World.Prefs.GetInt(PrefKeys.Sound) == 1 ? 1 : 0;
}
