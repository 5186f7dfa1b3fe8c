/*
 * Checks colour sampling, both by calling QuelmColorHelper directly and through the sample-colors
 * command. Png builds small pictures byte by byte inside the data copy, so the expected means can
 * be worked out by hand and the files vanish with the copy.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Sorvanta.Tools.Authoring;
using Xunit;

namespace Sorvanta.Tests.Tools.Authoring;

public class QuelmColorHelperTests : IDisposable
{
    private readonly DataCopy data = new();

    public void Dispose() => data.Dispose();

    /// <summary>An RGBA picture one row high (the reader skips checksums, so they are left 0).</summary>
    private string Png(string name, params byte[][] pixels)
    {
        using var raw = new MemoryStream();
        // Each PNG row starts with a filter byte; 0 means the pixel bytes follow unfiltered.
        raw.WriteByte(0);
        foreach (var p in pixels) raw.Write(p);
        using var packed = new MemoryStream();
        // The compressor must be disposed before packed is read, since that writes the last of the
        // stream; leaveOpen keeps packed usable afterwards.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true)) raw.WriteTo(z);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, pixels.Length);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), 1);
        // Eight bits a channel, then colour type 6, which is RGBA, so each pixel array needs four
        // bytes.
        header[8] = 8;
        header[9] = 6;
        using var file = new MemoryStream();
        file.Write([137, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        foreach (var (type, body) in new[] { ("IHDR", header), ("IDAT", packed.ToArray()), ("IEND", Array.Empty<byte>()) })
        {
            // A chunk is its body length, big-endian, then a four-letter type, the body and four
            // checksum bytes. The length leaves out the type and checksum.
            var len = new byte[4];
            BinaryPrimitives.WriteInt32BigEndian(len, body.Length);
            file.Write(len);
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            file.Write(body);
            file.Write(new byte[4]);
        }
        var path = Path.Combine(data.Dir, name);
        File.WriteAllBytes(path, file.ToArray());
        return path;
    }

    [Fact]
    public void Each_pictures_colour_is_the_mean_of_every_channel_over_its_pixels()
    {
        var red = Png("red.png", [255, 0, 0, 255], [255, 0, 0, 255]);
        // Red averages (255 + 0) / 2 = 127.5, or 0.5 of 255; alpha averages (255 + 51) / 2 = 153,
        // or 0.6.
        var mixed = Png("mixed.png", [255, 0, 0, 255], [0, 0, 255, 51]);
        // The list starts with one colour for two pictures, so Execute has to replace it rather
        // than fill it in place.
        var tool = new QuelmColorHelper { textures = [PngImage.Load(red), PngImage.Load(mixed)], colors = [Color.White] };
        tool.Execute();
        Assert.Equal([new Color(1, 0, 0, 1), new Color(0.5f, 0, 0.5f, 0.6f)], tool.colors);

        var (exit, output, messages) = data.Run("", "sample-colors", "--texture", mixed);
        Assert.True(exit == 0, messages);
        Assert.Contains("\"A\": 0.6", output);
        Assert.Contains("Pixels: 2", messages);
    }

    [Fact]
    public void A_file_that_is_not_a_picture_is_refused_with_its_name()
    {
        var path = Path.Combine(data.Dir, "notes.png");
        File.WriteAllText(path, "hello");
        var (exit, output, messages) = data.Run("", "sample-colors", "--texture", path);
        Assert.Equal(1, exit);
        Assert.Equal("", output);
        Assert.Contains("notes.png", messages);
    }
}
