/*
 * Packs raw RGBA bytes into a PNG and unpacks them again, so pictures can be compared byte for
 * byte. Encode filters each row, compresses the rows and wraps them in chunks; Decode walks the
 * same steps backwards and throws InvalidDataException with a reason when one does not fit. Both
 * directions share Predict and Crc, so a change to either alters writing and reading together.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Forkful.Tests.Content;

/// <summary>
/// The PNGs of the snapshots: 8-bit straight-alpha RGBA, rows top to bottom, one IDAT. Each row takes the filter
/// that packs it best, so gradients stay small on disk. Reading takes only that form, which is all the tests write.
/// </summary>
internal static class PngCodec
{
    private const int Channels = 4;
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        // The buffer must match the size exactly: a 3 × 2 picture needs 24 bytes.
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * Channels);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Depth 8 and colour type 6 mean 8-bit RGBA. The three bytes after them stay zero, and
        // Decode insists on that.
        header[8] = 8;
        header[9] = 6;

        using var data = new MemoryStream();
        // The compressor must be closed before data.ToArray() is called below, since closing it
        // writes out its last bytes.
        using (var zlib = new ZLibStream(data, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var stride = width * Channels;
            // The extra byte in front holds the row's filter number.
            var row = new byte[stride + 1];
            var best = new byte[stride + 1];
            for (var y = 0; y < height; y++)
            {
                var bestCost = long.MaxValue;
                for (byte filter = 0; filter <= 4; filter++)
                {
                    row[0] = filter;
                    long cost = 0;
                    for (var i = 0; i < stride; i++)
                    {
                        var at = (y * stride) + i;
                        var predicted = Predict(filter, rgba, at, i, stride, y > 0);
                        // The difference wraps modulo 256: a byte of 10 predicted as 250 is stored
                        // as 16, and on reading 16 + 250 = 266 wraps back to 10.
                        row[i + 1] = (byte)(rgba[at] - predicted);
                        // Read as signed, a stored 255 costs 1, not 255, so small steps down are
                        // as cheap as small steps up. The lowest sum is a guess at what compresses
                        // best.
                        cost += Math.Abs((int)(sbyte)row[i + 1]);
                    }

                    // On a tie the lower filter number stays. Swapping the two buffers keeps the
                    // winner without copying; the next filter overwrites the loser.
                    if (cost < bestCost)
                    {
                        bestCost = cost;
                        (best, row) = (row, best);
                    }
                }

                zlib.Write(best);
            }
        }

        using var png = new MemoryStream();
        png.Write(Signature);
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", data.ToArray());
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    public static byte[] Decode(byte[] png, out int width, out int height)
    {
        // The 12 is the size of an empty chunk, the least that can follow the signature.
        if (png.Length < Signature.Length + 12 || !png.AsSpan(0, Signature.Length).SequenceEqual(Signature))
        {
            throw Unreadable("it does not start with the PNG signature");
        }

        var at = Signature.Length;
        var (type, header) = ReadChunk(png, ref at);
        if (type != "IHDR" || header.Length != 13 || header[8] != 8 || header[9] != 6 || header[10] != 0 || header[11] != 0 || header[12] != 0)
        {
            throw Unreadable("its header is not that of an 8-bit RGBA image without interlacing");
        }

        width = BinaryPrimitives.ReadInt32BigEndian(header);
        height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        // The product is taken as long so that it cannot overflow. The limit of 16,777,216 pixels,
        // such as 4096 × 4096, also keeps the byte counts below within int.
        if (width <= 0 || height <= 0 || (long)width * height > 1 << 24)
        {
            throw Unreadable($"its size {width} × {height} is not a snapshot's");
        }

        var (dataType, data) = ReadChunk(png, ref at);
        var (endType, end) = ReadChunk(png, ref at);
        // The end chunk must finish exactly at the last byte of the file, so trailing bytes are
        // refused.
        if (dataType != "IDAT" || endType != "IEND" || end.Length != 0 || at != png.Length)
        {
            throw Unreadable($"it holds {dataType}, {endType} after its header, not one IDAT and the end");
        }

        var stride = width * Channels;
        var rows = new byte[height * (stride + 1)];
        using (var zlib = new ZLibStream(new MemoryStream(data), CompressionMode.Decompress))
        {
            try
            {
                zlib.ReadExactly(rows);
            }
            catch (Exception e) when (e is EndOfStreamException or InvalidDataException)
            {
                throw Unreadable($"its image data does not unpack to {width} × {height} pixels ({e.Message})");
            }
        }

        var rgba = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            var filter = rows[y * (stride + 1)];
            if (filter > 4)
            {
                throw Unreadable($"row {y} has filter {filter}");
            }

            for (var i = 0; i < stride; i++)
            {
                var target = (y * stride) + i;
                // Predict reads bytes already restored in rgba, so rows must go top to bottom and
                // bytes left to right.
                rgba[target] = (byte)(rows[(y * (stride + 1)) + 1 + i] + Predict(filter, rgba, target, i, stride, y > 0));
            }
        }

        return rgba;
    }

    /// <summary>The value a filter predicts for one byte from its neighbours already known: left, above, above-left.</summary>
    private static int Predict(byte filter, byte[] image, int at, int column, int stride, bool hasAbove)
    {
        // Four bytes back is the same channel of the pixel to the left. Neighbours outside the
        // picture count as 0.
        int left = column >= Channels ? image[at - Channels] : 0;
        int above = hasAbove ? image[at - stride] : 0;
        int corner = hasAbove && column >= Channels ? image[at - stride - Channels] : 0;
        // The average is taken in int, so 200 and 100 give 150 without wrapping.
        return filter switch
        {
            0 => 0,
            1 => left,
            2 => above,
            3 => (left + above) / 2,
            _ => Paeth(left, above, corner),
        };
    }

    private static int Paeth(int left, int above, int corner)
    {
        // Picks the neighbour closest to left + above - corner, with ties going to left, then
        // above. For 10, 20 and 12, p is 18 and the distances are 8, 2 and 6, so above wins.
        var p = left + above - corner;
        var (pa, pb, pc) = (Math.Abs(p - left), Math.Abs(p - above), Math.Abs(p - corner));
        return pa <= pb && pa <= pc ? left : pb <= pc ? above : corner;
    }

    private static void WriteChunk(Stream png, string type, byte[] body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        png.Write(word);
        // The length written before counts the body alone, while the checksum covers type and
        // body, hence one joined array.
        var typed = new byte[4 + body.Length];
        Encoding.ASCII.GetBytes(type, typed);
        body.CopyTo(typed, 4);
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(typed));
        png.Write(word);
    }

    private static (string Type, byte[] Body) ReadChunk(byte[] png, ref int at)
    {
        if (png.Length - at < 12)
        {
            throw Unreadable("it ends inside a chunk");
        }

        var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
        // Comparing with what remains after the 12 fixed bytes avoids adding to an untrusted
        // length, which could overflow.
        if (length < 0 || length > png.Length - at - 12)
        {
            throw Unreadable($"a chunk claims {length} bytes");
        }

        var typed = png.AsSpan(at + 4, 4 + length).ToArray();
        if (BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length)) != Crc(typed))
        {
            throw Unreadable($"the chunk {Encoding.ASCII.GetString(typed, 0, 4)} fails its checksum");
        }

        // The position moves on only once the checksum has matched, ready for the next ReadChunk.
        at += 12 + length;
        return (Encoding.ASCII.GetString(typed, 0, 4), typed[4..]);
    }

    private static uint Crc(byte[] bytes)
    {
        // The register starts with all bits set and is inverted at the end, as PNG's CRC-32
        // requires.
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xff] ^ (crc >> 8);
        }

        return ~crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            // Eight shifts work one byte value through the reversed polynomial, so Crc needs one
            // lookup per byte.
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xedb88320 ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers write throw and the compiler sees
    /// that the path ends.
    /// </summary>
    private static InvalidDataException Unreadable(string why) =>
        new($"This is not a snapshot PNG as the tests write them (8-bit RGBA, one IDAT): {why}.");
}
