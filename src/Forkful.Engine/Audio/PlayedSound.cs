namespace Forkful.Engine;

/// <summary>A sound started in a frame, with its source's volume.</summary>
public readonly record struct PlayedSound(Audio.SoundClip Clip, float Volume);
