/*
 * Renders small clips to sample arrays and measures them, so the synthesiser is judged by its
 * output. Clips come from a recipe or a list of voices, and SoundSynth.Render turns them into mono
 * samples at a given rate. Peak gives the loudest sample, Rms the average level and ZeroCrossings
 * the pitch, at two crossings per cycle. Sample positions in the tests are seconds times 44100, so
 * changing Rate or a clip's timing means recomputing the ranges.
 */
using Forkful.Engine.Audio;

namespace Forkful.Tests.Engine.Audio;

public sealed class SoundSynthTests
{
    private const int Rate = 44100;

    /// <summary>
    /// Fractions of a sample are dropped: 0.3333 * 22050 = 7349.27 gives 7349. A late start counts
    /// towards the length: (0.2 + 0.1) * 44100 = 13230.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.25f, 44100, 11025)]
    [InlineData(0f, 0.1f, 48000, 4800)]
    [InlineData(0f, 0.3333f, 22050, 7349)]
    [InlineData(0.2f, 0.1f, 44100, 13230)]
    public void Length_is_the_clip_duration_times_the_rate(float start, float duration, int rate, int expected)
    {
        var clip = new SoundClip("c", s => s.Tone(Waveform.Sine, 440, duration, start: start));

        var samples = SoundSynth.Render(clip, rate);

        Assert.Equal(start + duration, clip.Duration, 5);
        Assert.Equal(expected, samples.Length);
    }

    [Fact]
    public void Loud_stacks_are_limited_below_one_while_quiet_sounds_pass_untouched()
    {
        // Six full-volume square waves and full-volume noise add up to far more than 1, so the
        // render has to be limited.
        var loud = new SoundClip("loud", s =>
        {
            for (var i = 0; i < 6; i++)
            {
                s.Tone(Waveform.Square, 220 * (i + 1), 0.2f, volume: 1f);
            }

            s.Noise(0.2f, volume: 1f);
        });
        var quiet = new SoundClip("quiet", s => s.Tone(Waveform.Sine, 440, 0.2f, volume: 0.5f));

        var loudPeak = Peak(SoundSynth.Render(loud, Rate));
        var quietPeak = Peak(SoundSynth.Render(quiet, Rate));

        Assert.InRange(loudPeak, 0.95f, 1f);
        // A sine of volume 0.5 must still peak at almost exactly 0.5; scaling all clips to a
        // common level would fail here.
        Assert.InRange(quietPeak, 0.49f, 0.5f);
    }

    [Fact]
    public void Silence_between_voices_and_at_both_ends()
    {
        var clip = new SoundClip("two", s => s
            .Tone(Waveform.Square, 600, 0.1f, release: 0f)
            .Noise(0.1f, start: 0.3f, band: 2000));

        var samples = SoundSynth.Render(clip, Rate);

        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
        // The tone ends at 0.1 s, sample 4410, and the noise begins at 0.3 s, sample 13230; the
        // gap must be exactly zero, with no tail from the first voice.
        Assert.All(samples[4410..13230], s => Assert.Equal(0f, s));
        Assert.True(Rms(samples[100..4000]) > 0.1f);
        Assert.True(Rms(samples[14000..17000]) > 0.05f);
    }

    [Fact]
    public void The_end_fades_out_even_when_the_voice_asks_for_no_release()
    {
        var clip = new SoundClip("held", s => s.Tone(Waveform.Sine, 300, 0.2f, volume: 0.6f, release: 0f));

        var samples = SoundSynth.Render(clip, Rate);

        // A 300 Hz cycle is 147 samples, so this window holds two full cycles and shows the true
        // peak. It stops about 9 ms before the end, where the fade must not have begun to bite.
        Assert.InRange(Peak(samples[^700..^400]), 0.55f, 0.6f);
        Assert.True(Peak(samples[^10..]) < 0.02f);
        for (var i = 1; i < samples.Length; i++)
        {
            // The steepest step of this sine is 0.6 * 2π * 300 / 44100, about 0.026. A limit of
            // 0.03 lets the wave through but catches a click, including one made by too abrupt a
            // fade.
            Assert.True(MathF.Abs(samples[i] - samples[i - 1]) < 0.03f, $"jump at {i}");
        }
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    public void Tone_sounds_at_its_frequency(Waveform wave)
    {
        var clip = new SoundClip("a", s => s.Tone(wave, 440, 1f));

        var crossings = ZeroCrossings(SoundSynth.Render(clip, Rate));

        // One second at 440 Hz crosses zero 880 times; the margin allows for the ends.
        Assert.InRange(crossings, 875, 885);
    }

    [Fact]
    public void Slide_and_vibrato_move_the_pitch()
    {
        var slide = SoundSynth.Render(new SoundClip("up", s => s.Tone(Waveform.Sine, 200, 1f, slideTo: 800)), Rate);
        var vibrato = SoundSynth.Render(new SoundClip("wobble", s => s.Tone(Waveform.Sine, 400, 1f, vibratoRate: 2, vibratoDepth: 12)), Rate);

        // An even glide in pitch: 200 Hz at the start, 400 Hz half way, 800 Hz at the end.
        Assert.InRange(ZeroCrossings(slide[..4410]) * 10, 380, 460);
        // A window of 4410 samples is 0.1 s, so times ten gives crossings per second. This one is
        // centred on sample 22050, half way, where 400 Hz makes 800 crossings; a glide linear in
        // hertz would be at 500 Hz and give about 1000.
        Assert.InRange(ZeroCrossings(slide[19845..24255]) * 10, 760, 840);
        Assert.InRange(ZeroCrossings(slide[^4410..]) * 10, 1420, 1580);

        // Two wobbles a second: an octave up at 0.125 s, an octave down at 0.375 s (crossings are twice the pitch).
        Assert.InRange(ZeroCrossings(vibrato[4512..6512]) * 44100 / 2000, 1400, 1700);
        // The window is centred on sample 16537, which is 0.375 s. Twelve semitones below 400 Hz
        // is 200 Hz, or about 400 crossings a second.
        Assert.InRange(ZeroCrossings(vibrato[15537..17537]) * 44100 / 2000, 340, 460);
    }

    [Fact]
    public void Decay_falls_to_a_tenth_after_its_time()
    {
        var clip = new SoundClip("ding", s => s.Tone(Waveform.Sine, 1000, 0.6f, attack: 0.001f, decay: 0.2f));

        var samples = SoundSynth.Render(clip, Rate);

        // Both windows are 900 samples long and start about 0.2 s apart, one decay time, so their
        // ratio should be near 0.1. The first 100 samples are skipped to keep the attack out.
        var early = Rms(samples[100..1000]);
        var later = Rms(samples[8820..9720]);
        Assert.InRange(later / early, 0.08f, 0.12f);
    }

    [Fact]
    public void Noise_is_the_same_on_every_render_and_changes_with_its_seed()
    {
        var a = new SoundClip("crunch", s => s.Noise(0.2f, band: 3000, bandTo: 800, seed: 7));
        var same = new SoundClip("crunch", s => s.Noise(0.2f, band: 3000, bandTo: 800, seed: 7));
        var other = new SoundClip("crunch", s => s.Noise(0.2f, band: 3000, bandTo: 800, seed: 8));

        var first = SoundSynth.Render(a, Rate);

        Assert.Equal(first, SoundSynth.Render(a, Rate));
        // Equal settings in a separate clip object must give equal samples, so the noise depends
        // on the seed and not on the object or on earlier renders.
        Assert.Equal(first, SoundSynth.Render(same, Rate));
        Assert.NotEqual(first, SoundSynth.Render(other, Rate));
        Assert.True(Rms(first) > 0.05f);
    }

    [Fact]
    public void Band_follows_its_frequency()
    {
        var low = SoundSynth.Render(new SoundClip("low", s => s.Noise(0.5f, band: 300)), Rate);
        var high = SoundSynth.Render(new SoundClip("high", s => s.Noise(0.5f, band: 6000)), Rate);

        // The centre frequencies are twenty times apart, but filtered noise has no single pitch,
        // so a factor of four is enough to show the band moved.
        Assert.True(ZeroCrossings(high) > 4 * ZeroCrossings(low));
    }

    [Fact]
    public void Arpeggio_places_one_note_per_step()
    {
        var clip = new SoundClip("win", s => s.Arpeggio(Waveform.Triangle, [523f, 659f, 784f, 1047f], step: 0.1f, noteDuration: 0.05f, start: 0.02f));

        var samples = SoundSynth.Render(clip, Rate);

        Assert.Equal(4, clip.Voices.Count);
        // The last of four notes starts at 0.02 + 3 * 0.1 = 0.32 s and lasts 0.05 s.
        Assert.Equal(0.02f + 0.3f + 0.05f, clip.Duration, 5);
        Assert.Equal(1047f, clip.Voices[3].Frequency);
        Assert.Equal(0.32f, clip.Voices[3].Start, 5);
        // The first note ends at 0.07 s, sample 3087, and the second starts at 0.12 s, sample
        // 5292; the range lies inside that gap.
        Assert.All(samples[3100..5280], s => Assert.Equal(0f, s));
        Assert.True(Rms(samples[5400..7000]) > 0.1f);
    }

    [Fact]
    public void Clips_can_be_written_as_a_list_of_voices()
    {
        // Properties left out here must default to the same values as the arguments left out of
        // Tone below, or the two renders would differ.
        var fromList = new SoundClip("chime", [new Voice { Frequency = 1500, Duration = 0.2f, Decay = 0.1f }, new Voice { Frequency = 2250, Start = 0.05f, Duration = 0.2f, Volume = 0.2f }]);
        var fromRecipe = new SoundClip("chime", s => s
            .Tone(Waveform.Sine, 1500, 0.2f, decay: 0.1f)
            .Tone(Waveform.Sine, 2250, 0.2f, start: 0.05f, volume: 0.2f));

        Assert.Equal(0.25f, fromList.Duration, 5);
        Assert.Equal(SoundSynth.Render(fromRecipe, Rate), SoundSynth.Render(fromList, Rate));
    }

    /// <summary>
    /// Rows set one property each and leave the others at their defaults, so a refusal points at
    /// that property.
    /// </summary>
    public static TheoryData<string, Voice> BadVoices => new()
    {
        { "no duration", new Voice { Duration = 0f } },
        { "negative start", new Voice { Start = -0.1f } },
        { "tone at 0 Hz", new Voice { Frequency = 0f } },
        { "slide to 0 Hz", new Voice { EndFrequency = 0f } },
        { "negative volume", new Voice { Volume = -1f } },
        { "negative decay", new Voice { Decay = -1f } },
        { "infinite duration", new Voice { Duration = float.PositiveInfinity } },
    };

    [Theory]
    [MemberData(nameof(BadVoices))]
    public void Unplayable_voices_are_refused(string why, Voice voice)
    {
        var error = Assert.Throws<ArgumentException>(() => new SoundClip("bad", [voice]));

        // The message has to name the voice by its index, so that the bad entry in a long list can
        // be found.
        Assert.Contains("voice 0", error.Message, StringComparison.Ordinal);
        Assert.False(string.IsNullOrEmpty(why));
    }

    [Fact]
    public void Empty_clips_and_odd_rates_are_refused()
    {
        var clip = new SoundClip("c", s => s.Tone(Waveform.Sine, 440, 0.1f));

        // An empty recipe is refused when the clip is built, while a bad rate is refused at
        // rendering, since a clip knows nothing of rates.
        Assert.Throws<ArgumentException>(() => new SoundClip("none", _ => { }));
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundSynth.Render(clip, 100));
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundSynth.Render(clip, 1_000_000));
    }

    private static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    /// <summary>
    /// Sums in double to limit rounding over long arrays. An empty array gives NaN, so ranges
    /// passed in must hold samples.
    /// </summary>
    private static float Rms(float[] samples)
    {
        double sum = 0;
        foreach (var s in samples)
        {
            sum += s * s;
        }

        return (float)System.Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Zero counts as positive, so silence adds no crossings, but a step from zero to a negative
    /// sample does.
    /// </summary>
    private static int ZeroCrossings(float[] samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if ((samples[i - 1] < 0f) != (samples[i] < 0f))
            {
                count++;
            }
        }

        return count;
    }
}
