using Forkful.Engine;

namespace Forkful.Hosting;

/// <summary>Plays the sounds a frame started (the window's audio device).</summary>
internal interface ISoundOutput
{
    /// <summary>Starts every sound the world started this frame, at its volume times the global volume.</summary>
    void Play(AudioMixer mixer);
}
