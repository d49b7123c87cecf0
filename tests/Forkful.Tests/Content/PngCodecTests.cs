namespace Forkful.Tests.Content;

public sealed class PngCodecTests
{
    [Fact]
    public void A_picture_comes_back_byte_for_byte()
    {
        // Noise, a ramp through 127/128 and clear pixels: every row filter gets picked and every wrap-around is met.
        const int width = 9, height = 7;
        var random = new Random(5);
        var rgba = new byte[width * height * 4];
        random.NextBytes(rgba.AsSpan(0, rgba.Length / 2));
        for (var i = rgba.Length / 2; i < rgba.Length; i++)
        {
            rgba[i] = (byte)(120 + (i % 16));
        }

        rgba.AsSpan(0, 8).Clear();

        var back = PngCodec.Decode(PngCodec.Encode(rgba, width, height), out var w, out var h);

        Assert.Equal((width, height), (w, h));
        Assert.Equal(rgba, back);
    }

    // Foreign files of a red pixel, RGB and 16-bit RGBA, both valid PNGs; then our own with a byte changed.
    [Theory]
    [InlineData("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAIAAACQd1PeAAAADElEQVR4nGP4z8AAAAMBAQDJ/pLvAAAAAElFTkSuQmCC", -1, "8-bit RGBA")]
    [InlineData("iVBORw0KGgoAAAANSUhEUgAAAAEAAAABEAYAAABPhRjKAAAAC0lEQVR4nGP4DwUAI+UH+Yo0eLMAAAAASUVORK5CYII=", -1, "8-bit RGBA")]
    [InlineData("", 30, "checksum")]
    [InlineData("", 50, "checksum")]
    [InlineData("", 0, "signature")]
    public void Anything_but_what_it_writes_is_refused_with_a_reason(string base64, int flipped, string reason)
    {
        var png = base64.Length > 0 ? Convert.FromBase64String(base64) : PngCodec.Encode(new byte[16], 2, 2);
        if (flipped >= 0)
        {
            png[flipped] ^= 1;
        }

        var error = Assert.Throws<InvalidDataException>(() => PngCodec.Decode(png, out _, out _));
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }
}
