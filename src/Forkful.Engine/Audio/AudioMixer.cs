namespace Forkful.Engine;

/// <summary>The global volume and the sounds started in the current frame, which the host plays.</summary>
public sealed class AudioMixer
{
    private readonly List<PlayedSound> _played = [];
    private float _volume = 1f;

    internal AudioMixer()
    {
    }

    /// <summary>The global volume, 0 (silent) to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The sounds started in this frame so far.</summary>
    public IReadOnlyList<PlayedSound> PlayedThisFrame => _played;

    /// <summary>How many sounds have been started since the world began.</summary>
    public long PlayCount { get; private set; }

    internal void Play(Audio.SoundClip clip, float volume)
    {
        _played.Add(new PlayedSound(clip, volume));
        PlayCount++;
    }

    internal void BeginFrame() => _played.Clear();
}
