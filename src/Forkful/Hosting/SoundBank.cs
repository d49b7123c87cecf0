using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Forkful.Engine;
using Forkful.Engine.Audio;
using Raylib_cs;

namespace Forkful.Hosting;

/// <summary>
/// The audio device and the game's clips, each synthesised once; silent when the machine has no audio device.
/// The final mix passes a limiter, so however many sounds overlap it never clips, and the world's global
/// volume is the device's master volume, so muting silences what is already sounding too.
/// </summary>
internal sealed class SoundBank : ISoundOutput, IDisposable
{
    /// <summary>The rate clips are synthesised at.</summary>
    public const int SampleRate = 44100;

    // The device mixes in 32-bit floats, two channels.
    private const int MixChannels = 2;

    // The audio thread calls the mix processor through a plain function pointer, which can carry no instance;
    // only one device is ever open, and only that thread touches the limiter.
    private static MixLimiter? s_limiter;

    private readonly Dictionary<SoundClip, SoundVoices?> _clips = new(ReferenceEqualityComparer.Instance);
    private SoundClip? _music;

    private SoundBank(bool ready) => IsReady = ready;

    /// <summary>False when there is no audio device and every sound is skipped.</summary>
    public bool IsReady { get; }

    /// <summary>Opens the audio device with the limiter on its mix, or says once in the log that the game runs silently.</summary>
    public static unsafe SoundBank Open(GameLog log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            s_limiter = new MixLimiter(SampleRate);
            Raylib.AttachAudioMixedProcessor(&LimitMix);
            return new SoundBank(ready: true);
        }

        log.Warn("no audio device: the game runs silently");
        return new SoundBank(ready: false);
    }

    /// <summary>Synthesises the clips of the scene's sources and of its templates' (the plate's), so no first play stalls a frame.</summary>
    public void PrepareScene(World world)
    {
        var objects = world.SceneObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            PrepareSources(objects[i]);
        }

        // A template's objects are not scene objects, so its hierarchy is walked.
        var templates = world.Templates;
        for (var i = 0; i < templates.Count; i++)
        {
            PrepareTree(templates[i].Transform);
        }
    }

    /// <summary>Synthesises a clip now, so its first play does not stall a frame.</summary>
    public void Prepare(SoundClip clip)
    {
        if (IsReady && !_clips.ContainsKey(clip))
        {
            _clips.Add(clip, Synthesise(clip));
        }
    }

    /// <summary>Applies the global volume to everything sounding, then starts every sound the world started this frame.</summary>
    public void Play(AudioMixer mixer)
    {
        if (!IsReady)
        {
            return;
        }

        Raylib.SetMasterVolume(mixer.Volume);
        KeepMusic(mixer.Music);
        if (mixer.Volume <= 0f)
        {
            // Started in silence, a jingle must not ring on when the sound is switched back on.
            return;
        }

        var played = mixer.PlayedThisFrame;
        for (var i = 0; i < played.Count; i++)
        {
            if (played[i].Volume <= 0f)
            {
                continue;
            }

            Prepare(played[i].Clip);
            _clips[played[i].Clip]?.Play(played[i].Volume, played[i].Pitch);
        }
    }

    /// <summary>Stops every sound that is playing (the game is paused).</summary>
    public void StopAll()
    {
        foreach (var voices in _clips.Values)
        {
            voices?.Stop();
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
        unsafe
        {
            Raylib.DetachAudioMixedProcessor(&LimitMix);
        }

        Raylib.CloseAudioDevice();
        s_limiter = null;
    }

    // The loop restarts within a frame of its end; its recipe ends on a rest, so the seam is not heard.
    private void KeepMusic(PlayedSound? wanted)
    {
        if (!ReferenceEquals(wanted?.Clip, _music))
        {
            if (_music is not null && _clips.TryGetValue(_music, out var old))
            {
                old?.Stop();
            }

            _music = wanted?.Clip;
        }

        if (wanted is { } music)
        {
            Prepare(music.Clip);
            _clips[music.Clip]?.Keep(music.Volume);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void LimitMix(void* buffer, uint frames) =>
        s_limiter?.Process(new Span<float>(buffer, checked((int)frames * MixChannels)), MixChannels);

    private void PrepareSources(GameObject obj)
    {
        var components = obj.Components;
        for (var j = 0; j < components.Count; j++)
        {
            if (components[j] is AudioSource { Clip: { } clip })
            {
                Prepare(clip);
            }
        }
    }

    private void PrepareTree(Engine.Transform node)
    {
        PrepareSources(node.GameObject);
        for (var k = 0; k < node.ChildCount; k++)
        {
            PrepareTree(node.GetChild(k));
        }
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
