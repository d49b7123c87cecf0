using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>One synthesised clip and its aliases, so that the same clip can sound several times at once.</summary>
internal sealed class SoundVoices
{
    /// <summary>The most copies of one clip that sound together; a further start cuts the oldest.</summary>
    public const int MaxVoices = 6;

    private readonly List<Sound> _voices = new(MaxVoices);
    private int _next;

    /// <summary>Wraps the clip's sound, which owns the samples its aliases share.</summary>
    public SoundVoices(Sound sound) => _voices.Add(sound);

    /// <summary>Starts the clip at a volume on a voice that is free, adding one if all are busy and there is room.</summary>
    public void Play(float volume)
    {
        var voice = FreeVoice();
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
    }

    /// <summary>Stops every voice of the clip.</summary>
    public void Stop()
    {
        for (var i = 0; i < _voices.Count; i++)
        {
            Raylib.StopSound(_voices[i]);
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

    private Sound FreeVoice()
    {
        for (var i = 0; i < _voices.Count; i++)
        {
            if (!Raylib.IsSoundPlaying(_voices[i]))
            {
                return _voices[i];
            }
        }

        if (_voices.Count < MaxVoices)
        {
            var alias = Raylib.LoadSoundAlias(_voices[0]);
            _voices.Add(alias);
            return alias;
        }

        // All busy: restart the voices in turn, so the one cut is the one started longest ago.
        var oldest = _voices[_next];
        _next = (_next + 1) % _voices.Count;
        return oldest;
    }
}
