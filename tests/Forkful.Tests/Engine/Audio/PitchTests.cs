/*
 * Checks that Pitch turns note names into frequencies tuned to A4 = 440 Hz, refuses malformed
 * names with a FormatException, and transposes by semitones.
 */
using Forkful.Engine.Audio;

namespace Forkful.Tests.Engine.Audio;

public sealed class PitchTests
{
    /// <summary>
    /// Cb4 drops into the octave below and sounds as B3. The last row covers a lower-case letter
    /// and a negative octave: 440 / 2^5 = 13.75.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.626f)]
    [InlineData("C#5", 554.365f)]
    [InlineData("Eb3", 155.563f)]
    [InlineData("Cb4", 246.942f)]
    [InlineData("a-1", 13.75f)]
    public void Note_names_give_equal_tempered_frequencies(string note, float hertz) =>
        Assert.Equal(hertz, Pitch.Of(note), 0.01f);

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("Cx4")]
    public void Bad_note_names_are_refused(string note) =>
        Assert.Throws<FormatException>(() => Pitch.Of(note));

    [Fact]
    public void Transpose_moves_by_semitones() =>
        Assert.Equal(Pitch.Of("E5"), Pitch.Transpose(Pitch.Of("A4"), 7), 0.01f);
}
