using Forkful.Engine;
using Forkful.Engine.Rendering;
using Forkful.Game.Level;

namespace Forkful.Game.Menus;

/// <summary>
/// The music switch ("music_on-off"): the saved "Music" 1 plays the quiet loop of "sound_music" and shows
/// <see cref="spr"/>[0]; anything else keeps it silent and shows <see cref="spr"/>[1]. A tap flips it. The
/// sound switch still silences everything, music included.
/// </summary>
public sealed class music_on_off : Component
{
    /// <summary>The switch's pictures: [0] while music is on, [1] while it is off.</summary>
    public Sprite?[] spr = [];

    protected override void Start() => Apply();

    /// <summary>The switch was tapped: flips the saved setting and applies it.</summary>
    public void ActionButton()
    {
        World.Prefs.SetInt(PrefKeys.Music, On() ? 0 : 1);
        Apply();
    }

    private void Apply()
    {
        var on = On();
        var music = World.Find(ObjectNames.SoundMusic)?.GetComponent<AudioSource>();
        if (on)
        {
            music?.Play();
        }
        else
        {
            music?.Stop();
        }

        var index = on ? 0 : 1;
        var renderer = GameObject.GetComponent<SpriteRenderer>();
        if (renderer is not null && index < spr.Length)
        {
            renderer.Sprite = spr[index];
        }
    }

    // Only 0 and 1 are ever written; any other stored value reads as the default, off.
    private bool On() => World.Prefs.GetInt(PrefKeys.Music) == 1;
}
