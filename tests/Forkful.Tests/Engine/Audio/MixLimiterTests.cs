/*
 * Pushes sample buffers through MixLimiter and checks the peak, the gain and the treatment of
 * broken samples. Buffers are processed in place, and the second argument is the number of
 * interleaved channels. A limiter carries its gain from one Process call to the next, so the
 * recovery test keeps one instance and depends on the order of its calls.
 */
using Forkful.Engine.Audio;
using Forkful.Game.Content.Audio;

namespace Forkful.Tests.Engine.Audio;

public sealed class MixLimiterTests
{
    private const int Rate = 44100;

    [Fact]
    public void Thirty_taps_a_second_of_overlapping_bites_never_pass_the_ceiling()
    {
        // A tap every 33 ms, each a throw and a bite (and every fifth a click), the win jingle under them,
        // all at the loudest variation, mixed in stereo as the device does.
        var starts = new List<(SoundClip Clip, float At)> { (GameSounds.Complete, 0.2f) };
        SoundClip[] bites = [GameSounds.Food1, GameSounds.Food2, GameSounds.Food3];
        for (var n = 0; n < 40; n++)
        {
            starts.Add((GameSounds.Throw, n / 30f));
            starts.Add((bites[n % 3], (n / 30f) + 0.05f));
            if (n % 5 == 0)
            {
                starts.Add((GameSounds.Click, n / 30f));
            }
        }

        // Two seconds of interleaved stereo: sample i of a channel sits at i * 2 for the left and
        // i * 2 + 1 for the right. Sound running past two seconds is cut off by the loop below.
        var mix = new float[Rate * 2 * 2];
        foreach (var (clip, time) in starts)
        {
            var samples = SoundSynth.Render(clip, Rate);
            var at = SoundSynth.SampleCount(time, Rate);
            for (var i = 0; i < samples.Length && at + i < Rate * 2; i++)
            {
                // A factor of 1.19 is about +1.5 dB, the top of the volume variation.
                mix[(at + i) * 2] += samples[i] * 1.19f;
                mix[((at + i) * 2) + 1] += samples[i] * 1.19f;
            }
        }

        Assert.True(Loudness.Peak(mix) > 1f, "the test mix must clip without the limiter");
        new MixLimiter(Rate).Process(mix, 2);

        Assert.True(Loudness.Peak(mix) <= MixLimiter.Ceiling);
    }

    [Fact]
    public void A_quiet_mix_passes_untouched_and_the_gain_comes_back_after_a_burst()
    {
        var limiter = new MixLimiter(Rate);
        var quiet = Sine(0.5f, 0.2f);
        var expected = (float[])quiet.Clone();

        limiter.Process(quiet, 1);
        Assert.Equal(expected, quiet);

        var burst = Sine(3f, 0.05f);
        limiter.Process(burst, 1);
        // A peak of 3 has to come down to the ceiling, so the gain falls to about a third of it.
        Assert.InRange(limiter.Gain, 0.25f, 0.35f);
        Assert.True(Loudness.Peak(burst) <= MixLimiter.Ceiling);

        // One second of silence gives the same limiter time to release.
        limiter.Process(new float[Rate], 1);
        Assert.InRange(limiter.Gain, 0.99f, 1f);
    }

    [Fact]
    public void Both_channels_of_a_frame_get_the_same_gain_and_broken_samples_go_silent()
    {
        // Three stereo frames. The first peaks at 2, so its gain is Ceiling / 2, and the 0.5
        // beside it becomes Ceiling / 4; separate gains per channel would leave that 0.5 alone.
        float[] frames = [2f, 0.5f, float.NaN, 0.4f, float.PositiveInfinity, -0.3f];

        new MixLimiter(Rate).Process(frames, 2);

        Assert.Equal(MixLimiter.Ceiling, frames[0], 5);
        Assert.Equal(MixLimiter.Ceiling / 4f, frames[1], 5);
        Assert.Equal(0f, frames[2]);
        Assert.Equal(0f, frames[4]);
        Assert.All(frames, s => Assert.InRange(s, -MixLimiter.Ceiling, MixLimiter.Ceiling));
    }

    private static float[] Sine(float amplitude, float seconds)
    {
        var samples = new float[SoundSynth.SampleCount(seconds, Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = amplitude * MathF.Sin(MathF.Tau * 440f * i / Rate);
        }

        return samples;
    }
}
