using Forkful.Engine;

namespace Forkful.Hosting;

/// <summary>Plays the sounds a frame started (the window's audio device).</summary>
internal interface ISoundOutput
{
    /// <summary>Applies the global volume to everything sounding, then starts every sound the world started this frame.</summary>
    void Play(AudioMixer mixer);
}
