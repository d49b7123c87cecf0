using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>One synthesised clip and its aliases, so that the same clip can sound several times at once.</summary>
internal sealed class SoundVoices
{
    /// <summary>The most copies of one clip that sound together; a further start cuts the one started longest ago.</summary>
    public const int MaxVoices = 6;

    private readonly List<Sound> _voices = new(MaxVoices);
    private readonly VoiceSlots _slots = new(MaxVoices);

    /// <summary>Wraps the clip's sound, which owns the samples its aliases share.</summary>
    public SoundVoices(Sound sound) => _voices.Add(sound);

    /// <summary>Starts the clip at a volume and playback speed on a free copy, a new one, or the oldest.</summary>
    public void Play(float volume, float pitch)
    {
        Span<bool> playing = stackalloc bool[MaxVoices];
        for (var i = 0; i < _slots.Count; i++)
        {
            playing[i] = Raylib.IsSoundPlaying(_voices[i]);
        }

        var slot = _slots.Take(playing[.._slots.Count]);
        if (slot == _voices.Count)
        {
            _voices.Add(Raylib.LoadSoundAlias(_voices[0]));
        }

        var voice = _voices[slot];
        Raylib.SetSoundVolume(voice, volume);
        Raylib.SetSoundPitch(voice, pitch);
        Raylib.PlaySound(voice);
    }

    /// <summary>Keeps the clip sounding as a loop on its first copy: starts it again once it has ended, at a volume.</summary>
    public void Keep(float volume)
    {
        var voice = _voices[0];
        Raylib.SetSoundVolume(voice, volume);
        if (!Raylib.IsSoundPlaying(voice))
        {
            Raylib.SetSoundPitch(voice, 1f);
            Raylib.PlaySound(voice);
        }
    }

    /// <summary>Stops every copy of the clip.</summary>
    public void Stop()
    {
        foreach (var voice in _voices)
        {
            Raylib.StopSound(voice);
        }
    }

    /// <summary>Unloads the aliases, then the sound that owns the samples.</summary>
    public void Unload()
    {
        for (var i = _voices.Count - 1; i > 0; i--)
        {
            Raylib.UnloadSoundAlias(_voices[i]);
        }

        Raylib.UnloadSound(_voices[0]);
        _voices.Clear();
    }
}
