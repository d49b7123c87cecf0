namespace Forkful.Engine;

/// <summary>Holds a sound clip that code plays.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The clip, or null for silence.</summary>
    public Audio.SoundClip? Clip { get; set; }

    /// <summary>This source's volume, 0 to 1, before the global volume.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is not null && Exists())
        {
            World.Audio.Play(Clip, Volume);
        }
    }
}
