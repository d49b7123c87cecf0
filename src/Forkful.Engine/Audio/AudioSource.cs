namespace Forkful.Engine;

/// <summary>Holds a sound clip that code plays; a looping one is the world's music while it plays.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The clip, or null for silence.</summary>
    public Audio.SoundClip? Clip { get; set; }

    /// <summary>This source's volume, 0 to 1, before the global volume.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>True for music: the clip plays over and over, unvaried, until stopped or its object goes.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts the clip from its beginning; a looping clip starts only if it is not the music already.</summary>
    public void Play()
    {
        if (Clip is null || !Exists())
        {
            return;
        }

        if (Loop)
        {
            World.Audio.PlayMusic(Clip, Volume);
        }
        else
        {
            World.Audio.Play(Clip, Volume);
        }
    }

    /// <summary>Stops this source's music; a one-shot clip plays out.</summary>
    public void Stop()
    {
        if (Loop && Clip is not null)
        {
            World.Audio.StopMusic(Clip);
        }
    }

    /// <summary>Music does not outlive its source: leaving the scene that plays it ends it.</summary>
    protected internal override void OnDestroy() => Stop();
}
