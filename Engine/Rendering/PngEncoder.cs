using System.Buffers.Binary;
using System.IO.Compression;

namespace Sorvanta.Engine.Rendering;

/// <summary>
/// Writes pictures as PNG files' bytes: 8 bits a channel, one zlib stream, no time or text chunks, so the
/// same pixels always give the same bytes.
/// </summary>
public static class PngEncoder
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>A captured picture: RGB, unfiltered, compressed fast.</summary>
    public static byte[] Encode(RawPicture picture) => Encode(picture.Width, picture.Height, picture.Rgb, 3, CompressionLevel.Fastest, up: false);

    /// <summary>
    /// RGBA pixels, top row first, four bytes a pixel, as data files are kept: each row stored as its
    /// difference from the row above, compressed as small as the compressor makes it.
    /// </summary>
    public static byte[] EncodeRgba(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.LongLength != 4L * width * height)
            throw new ArgumentException($"A {width} × {height} RGBA picture takes {4L * width * height} bytes, not {rgba.LongLength}.", nameof(rgba));
        return Encode(width, height, rgba, 4, CompressionLevel.SmallestSize, up: true);
    }

    private static byte[] Encode(int width, int height, byte[] pixels, int channels, CompressionLevel level, bool up)
    {
        using var png = new MemoryStream();
        png.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;  // bits per channel
        header[9] = (byte)(channels == 4 ? 6 : 2); // colour type: RGBA or RGB
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering, each row's filter named before it
        header[12] = 0; // not interlaced
        Chunk(png, "IHDR", header);

        using (var compressed = new MemoryStream())
        {
            using (var z = new ZLibStream(compressed, level, leaveOpen: true))
            {
                int stride = width * channels;
                var row = up ? new byte[stride] : null;
                for (int y = 0; y < height; y++)
                {
                    var current = pixels.AsSpan(y * stride, stride);
                    if (row is null)
                    {
                        z.WriteByte(0);
                        z.Write(current);
                        continue;
                    }
                    // Filter 2: each byte less the byte above it (the row above the first is zeros).
                    for (int i = 0; i < stride; i++) row[i] = (byte)(current[i] - (y > 0 ? pixels[(y - 1) * stride + i] : 0));
                    z.WriteByte(2);
                    z.Write(row);
                }
            }
            Chunk(png, "IDAT", compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        png.Write(word);
        Span<byte> name = stackalloc byte[4];
        for (int i = 0; i < 4; i++) name[i] = (byte)type[i];
        png.Write(name);
        png.Write(data);
        uint crc = Crc(Crc(0xFFFFFFFFu, name), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        png.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (byte b in data) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
