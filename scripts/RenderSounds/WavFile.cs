/// <summary>Writes mono samples as a 16-bit PCM WAV file.</summary>
internal static class WavFile
{
    public static void Write(string path, float[] samples, int rate)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        // The RIFF size excludes its own first 8 bytes: 36 remaining header bytes plus the data,
        // so 100 samples give 236.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var s in samples)
        {
            // Clamping first keeps louder samples from overflowing the short; -1 and 1 become
            // -32767 and 32767.
            writer.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        }
    }
}
