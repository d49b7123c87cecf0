namespace Forkful.Engine;

/// <summary>
/// The global volume and the sounds started in the current frame, which the host plays. Every start is
/// varied a little in pitch and volume, so a sound heard thirty times a level never sounds like a loop;
/// the variation comes from a stream of its own seeded by the world's seed, so a replayed run sounds the
/// same and the game's own random draws are not moved by how many sounds it made.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The most a start is sped up or slowed down, as a fraction of the written pitch.</summary>
    public const float PitchSpread = 0.04f;

    /// <summary>The most a start is made louder or quieter, in decibels.</summary>
    public const float VolumeSpreadDb = 1.5f;

    // Keeps the variation stream apart from the world's own draws made with the same seed.
    private const int StreamSalt = 0x50D5EED;

    private readonly List<PlayedSound> _played = [];
    private readonly GameRandom _variation;
    private float _volume = 1f;

    internal AudioMixer(int seed) => _variation = new GameRandom(seed ^ StreamSalt);

    /// <summary>The global volume, 0 (silent) to 1; the host applies it to what is already sounding too.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The sounds started in this frame so far, each clip at most once.</summary>
    public IReadOnlyList<PlayedSound> PlayedThisFrame => _played;

    /// <summary>How many sounds have been started since the world began.</summary>
    public long PlayCount { get; private set; }

    /// <summary>The loop playing under everything, or null for none; the host keeps it going while it is set.</summary>
    public PlayedSound? Music { get; private set; }

    internal void Play(Audio.SoundClip clip, float volume)
    {
        // The same clip twice in one frame would only sound louder and phasey: it starts once, at the louder volume.
        for (var i = 0; i < _played.Count; i++)
        {
            if (ReferenceEquals(_played[i].Clip, clip))
            {
                if (volume > _played[i].Volume)
                {
                    _played[i] = _played[i] with { Volume = volume };
                }

                return;
            }
        }

        var pitch = 1f + _variation.Range(-PitchSpread, PitchSpread);
        var gain = MathF.Pow(10f, _variation.Range(-VolumeSpreadDb, VolumeSpreadDb) / 20f);
        // A source at full volume may still come out a little louder: the host's limiter keeps the mix from clipping.
        _played.Add(new PlayedSound(clip, Math.Max(0f, volume * gain), pitch));
        PlayCount++;
    }

    internal void PlayMusic(Audio.SoundClip clip, float volume) => Music = new PlayedSound(clip, Math.Max(0f, volume), 1f);

    internal void StopMusic(Audio.SoundClip clip)
    {
        if (Music is { } music && ReferenceEquals(music.Clip, clip))
        {
            Music = null;
        }
    }

    internal void BeginFrame() => _played.Clear();
}
