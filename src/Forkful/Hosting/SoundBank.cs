using Forkful.Engine;
using Forkful.Engine.Audio;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>The audio device and the game's clips, each synthesised once; silent when the machine has no audio device.</summary>
internal sealed class SoundBank : ISoundOutput, IDisposable
{
    /// <summary>The rate clips are synthesised at.</summary>
    public const int SampleRate = 44100;

    private readonly Dictionary<SoundClip, SoundVoices?> _clips = new(ReferenceEqualityComparer.Instance);

    private SoundBank(bool ready) => IsReady = ready;

    /// <summary>False when there is no audio device and every sound is skipped.</summary>
    public bool IsReady { get; }

    /// <summary>Opens the audio device, or says once in the log that the game runs silently.</summary>
    public static SoundBank Open(GameLog log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new SoundBank(ready: true);
        }

        log.Warn("no audio device: the game runs silently");
        return new SoundBank(ready: false);
    }

    /// <summary>Synthesises a clip now, so its first play does not stall a frame.</summary>
    public void Prepare(SoundClip clip)
    {
        if (IsReady && !_clips.ContainsKey(clip))
        {
            _clips.Add(clip, Synthesise(clip));
        }
    }

    /// <summary>Starts every sound the world started this frame, at its volume times the global volume.</summary>
    public void Play(AudioMixer mixer)
    {
        if (!IsReady)
        {
            return;
        }

        var played = mixer.PlayedThisFrame;
        for (var i = 0; i < played.Count; i++)
        {
            var volume = Math.Clamp(played[i].Volume * mixer.Volume, 0f, 1f);
            if (volume <= 0f)
            {
                continue;
            }

            Prepare(played[i].Clip);
            _clips[played[i].Clip]?.Play(volume);
        }
    }

    /// <summary>Unloads every sound and closes the audio device.</summary>
    public void Dispose()
    {
        if (!IsReady)
        {
            return;
        }

        foreach (var voices in _clips.Values)
        {
            voices?.Unload();
        }

        _clips.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <summary>The clip as a 16-bit mono sound, or null when it renders to no samples at all.</summary>
    private static unsafe SoundVoices? Synthesise(SoundClip clip)
    {
        var samples = SoundSynth.Render(clip, SampleRate);
        if (samples.Length == 0)
        {
            return null;
        }

        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        }

        Sound sound;
        fixed (short* data = pcm)
        {
            // The sound copies the samples into its own buffer, so the wave can point at managed memory.
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }

        return Raylib.IsSoundValid(sound) ? new SoundVoices(sound) : null;
    }
}
