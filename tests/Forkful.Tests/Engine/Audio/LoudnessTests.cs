using Forkful.Engine.Audio;

namespace Forkful.Tests.Engine.Audio;

public sealed class LoudnessTests
{
    private const int Rate = 44100;

    // A full-scale 1 kHz sine reads about −3 LUFS; the ear's weighting lifts the treble and drops the deep bass,
    // and the phone model keeps a 2 kHz tone while it all but removes a 100 Hz thud.
    [Theory]
    [InlineData(1000f, 1f, 0f, -3f, 0.6f)]
    [InlineData(1000f, 0.1f, 0f, -23f, 0.6f)]
    [InlineData(4000f, 0.1f, 0f, -19.5f, 1f)]
    [InlineData(2000f, 0.1f, 500f, -21.5f, 1.2f)]
    [InlineData(100f, 0.1f, 500f, -72f, 6f)]
    [InlineData(30f, 0.1f, 0f, -31.5f, 1f)]
    public void A_steady_tone_reads_as_the_ear_and_the_phone_hear_it(float hertz, float amplitude, float cut, float expected, float within)
    {
        var samples = new float[Rate / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = amplitude * MathF.Sin(MathF.Tau * hertz * i / Rate);
        }

        Assert.Equal(expected, Loudness.Momentary(samples, Rate, cut), within);
    }

    [Fact]
    public void The_loudest_hundred_milliseconds_count_and_silence_reads_as_silence()
    {
        var samples = new float[Rate];
        for (var i = Rate / 2; i < (Rate / 2) + (Rate / 10); i++)
        {
            samples[i] = MathF.Sin(MathF.Tau * 1000f * i / Rate);
        }

        Assert.Equal(-3f, Loudness.Momentary(samples, Rate), 0.8f);
        Assert.Equal(Loudness.Silence, Loudness.Momentary(new float[Rate], Rate));
        Assert.Equal(Loudness.Silence, Loudness.Momentary([], Rate));
    }
}
