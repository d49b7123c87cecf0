using System.Collections.ObjectModel;

namespace Forkful.Engine.Audio;

/// <summary>A sound written as a recipe of voices, synthesised by <see cref="SoundSynth"/> when the game starts.</summary>
public sealed class SoundClip
{
    private readonly Voice[] _voices;
    private readonly ReadOnlyCollection<Voice> _readOnlyVoices;

    /// <summary>Makes a clip from a recipe, run at once, e.g. <c>new SoundClip("click", s => s.Tone(Waveform.Square, 1800, 0.03f))</c>.</summary>
    public SoundClip(string name, Action<SoundRecipe> recipe)
        : this(name, Build(recipe))
    {
    }

    /// <summary>Makes a clip from a list of voices.</summary>
    public SoundClip(string name, IEnumerable<Voice> voices)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(voices);
        _voices = [.. voices];
        if (_voices.Length == 0)
        {
            throw new ArgumentException($"Sound '{name}' has no voices.", nameof(voices));
        }

        var duration = 0f;
        for (var i = 0; i < _voices.Length; i++)
        {
            if (Problem(_voices[i]) is { } problem)
            {
                throw new ArgumentException($"Sound '{name}', voice {i}: needs {problem}.", nameof(voices));
            }

            duration = MathF.Max(duration, _voices[i].End);
        }

        Name = name;
        Duration = duration;
        _readOnlyVoices = Array.AsReadOnly(_voices);
    }

    /// <summary>The clip's name, unique among the game's sounds.</summary>
    public string Name { get; }

    /// <summary>The voices, in the order they were written.</summary>
    public IReadOnlyList<Voice> Voices => _readOnlyVoices;

    /// <summary>Length in seconds: the end of the last voice.</summary>
    public float Duration { get; }

    /// <inheritdoc/>
    public override string ToString() => $"Sound {Name} ({Duration:0.###} s)";

    private static List<Voice> Build(Action<SoundRecipe> recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        var r = new SoundRecipe();
        recipe(r);
        return [.. r.Voices];
    }

    /// <summary>What a voice lacks to be playable, or null when it is fine.</summary>
    private static string? Problem(Voice? v) =>
        v is null ? "to be given"
            : !(v.Duration > 0f) || !float.IsFinite(v.Duration) ? "a duration above 0"
            : !(v.Start >= 0f) || !float.IsFinite(v.Start) ? "a start of 0 or later"
            : v.Wave != Waveform.Noise && !(v.Frequency > 0f) ? "a frequency above 0"
            : !(v.Frequency >= 0f) || !float.IsFinite(v.Frequency) ? "a frequency of 0 or more"
            : v.EndFrequency is { } end && (!float.IsFinite(end) || !(end >= 0f) || (end == 0f && v.Wave != Waveform.Noise)) ? "an end frequency above 0 (or 0 for noise)"
            : !(v.Volume >= 0f) || !float.IsFinite(v.Volume) ? "a volume of 0 or more"
            : !(v.Attack >= 0f) || !(v.Decay >= 0f) || !(v.Release >= 0f) ? "attack, decay and release of 0 or more"
            : !(v.VibratoRate >= 0f) || !float.IsFinite(v.VibratoDepth) ? "a vibrato rate of 0 or more"
            : null;
}
