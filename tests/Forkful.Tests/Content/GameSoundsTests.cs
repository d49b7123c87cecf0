using System.Reflection;
using Forkful.Engine.Audio;
using Forkful.Game.Content.Audio;

namespace Forkful.Tests.Content;

public sealed class GameSoundsTests
{
    private static readonly Dictionary<string, SoundClip> Clips = typeof(GameSounds)
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(p => p.PropertyType == typeof(SoundClip))
        .ToDictionary(p => p.Name, p => (SoundClip)p.GetValue(null)!);

    public static TheoryData<string> ClipNames => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_sound_is_short_audible_and_never_reaches_the_limiter(string name)
    {
        var clip = Clips[name];
        var samples = SoundSynth.Render(clip, 44100);
        var peak = samples.Max(MathF.Abs);

        Assert.InRange(clip.Duration, 0.1f, 1.2f);

        // The synth bends peaks above 0.8; a recipe that gets there would sound squashed, and hurts when sounds overlap.
        Assert.InRange(peak, 0.1f, 0.75f);
    }

    [Fact]
    public void Sound_names_are_unique()
    {
        Assert.Equal(Clips.Count, Clips.Values.Select(c => c.Name).Distinct(StringComparer.Ordinal).Count());
    }
}
