/*
 * Decodes a PNG into a flat RGBA byte array and answers simple questions about its pixels. Decode
 * walks the chunks, joins the compressed data, inflates it and then undoes each row's filter using
 * the row above. RGB and RGBA input end up in the same four-byte layout, so readers of Rgba need
 * not know which it was. Unsupported formats throw InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Sorvanta.Tools.Authoring;

/// <summary>Just enough PNG reading for screenshots and sampled pictures: 8-bit RGB/RGBA, not interlaced.</summary>
public sealed class PngImage
{
    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Rows from top to bottom, four bytes to a pixel, with no padding between rows.
    /// </summary>
    public byte[] Rgba { get; }

    public (byte r, byte g, byte b, byte a) Pixel(int x, int y)
    {
        // With a width of 10, pixel (3, 2) starts at (2 * 10 + 3) * 4 = 92.
        int i = (y * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    /// <summary>
    /// Alpha is ignored, and counting stops at the limit, so a result equal to the limit means "at
    /// least that many".
    /// </summary>
    public int DistinctColors(int limit = 1000)
    {
        var set = new HashSet<int>();
        for (int i = 0; i < Rgba.Length && set.Count < limit; i += 4)
            set.Add(Rgba[i] << 16 | Rgba[i + 1] << 8 | Rgba[i + 2]);
        return set.Count;
    }

    public static PngImage Load(string path) => Decode(File.ReadAllBytes(path), path);

    public static PngImage Decode(byte[] bytes, string name = "The picture")
    {
        if (bytes.Length < 8 || bytes[1] != 'P' || bytes[2] != 'N' || bytes[3] != 'G') throw new InvalidDataException($"{name} is not a PNG file.");
        int pos = 8, width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        while (pos + 8 <= bytes.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(pos));
            var type = System.Text.Encoding.ASCII.GetString(bytes, pos + 4, 4);
            var data = bytes.AsSpan(pos + 8, len);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8 || data[12] != 0) throw new InvalidDataException("Only 8-bit, non-interlaced PNGs are read here.");
                // Colour type 2 is RGB and 6 is RGBA; the channel count sets the row length and
                // the filter distance below.
                channels = data[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"PNG colour type {data[9]} is not read here.") };
            }
            else if (type == "IDAT") idat.Write(data);
            else if (type == "IEND") break;
            // The 12 covers the length, type and checksum fields, four bytes each, around the
            // chunk's data.
            pos += 12 + len;
        }

        // The IDAT chunks are pieces of one zlib stream, so they are inflated together; writing
        // left the position at the end, hence the rewind.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var src = raw.ToArray();

        int stride = width * channels;
        // Starts as zeros, which is what the filters expect above the first row.
        var prev = new byte[stride];
        var line = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            // Each row has one filter byte in front: at two RGB pixels the stride is 6, so row 1
            // starts at byte 7.
            int off = y * (stride + 1);
            byte filter = src[off];
            for (int x = 0; x < stride; x++)
            {
                // The same channel of the pixel to the left, above, and above left; left of the
                // first pixel counts as 0.
                int a = x >= channels ? line[x - channels] : 0, b = prev[x], c = x >= channels ? prev[x - channels] : 0;
                int v = src[off + 1 + x];
                // The filters add modulo 256, so the cast keeps the low byte: 250 + 10 becomes 4.
                line[x] = (byte)(filter switch
                {
                    0 => v,
                    1 => v + a,
                    2 => v + b,
                    3 => v + (a + b) / 2,
                    4 => v + Paeth(a, b, c),
                    _ => throw new InvalidDataException($"Unknown PNG filter {filter}."),
                });
            }
            for (int x = 0; x < width; x++)
            {
                int d = (y * width + x) * 4;
                rgba[d] = line[x * channels];
                rgba[d + 1] = line[x * channels + 1];
                rgba[d + 2] = line[x * channels + 2];
                rgba[d + 3] = channels == 4 ? line[x * channels + 3] : (byte)255;
            }
            (prev, line) = (line, prev);
        }
        return new PngImage(width, height, rgba);
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour nearest to a + b - c: 10, 20 and 15 give p = 15, so c wins. Ties go
        // to a, then b; the format fixes that order, and another would garble the picture.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
