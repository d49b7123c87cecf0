namespace Forkful.Engine;

/// <summary>A sound started in a frame: its clip, its volume (the source's, varied) and its playback speed (1 as written).</summary>
public readonly record struct PlayedSound(Audio.SoundClip Clip, float Volume, float Pitch);
