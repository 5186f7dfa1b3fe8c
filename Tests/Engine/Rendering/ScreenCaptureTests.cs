/*
 * Covers the path of a screen capture from request to callback, and the picture type it delivers.
 * A request is queued with CaptureAtEndOfFrame and answered during a later step. A headless world
 * answers by itself, while a drawn one waits until its host calls Serve. The remaining tests take
 * RawPicture through PNG and back and check its size rule.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Rendering;

/// <summary>Pictures of the screen: asked for during a frame, answered in a later one; and their PNG form.</summary>
public class ScreenCaptureTests
{
    [Fact]
    public void A_headless_capture_answers_the_stand_in_picture_in_the_next_frame_never_inside_the_request()
    {
        using var tw = new TestWorld();
        var answers = new List<RawPicture?>();
        // Posting puts the request inside the coming step, so the empty list after that step
        // proves that a request is not answered in its own frame.
        tw.World.MainThread.Post(() => tw.World.ScreenCapture.CaptureAtEndOfFrame(answers.Add));
        tw.Step();
        Assert.Empty(answers);
        tw.Step();
        var picture = Assert.Single(answers);
        Assert.NotNull(picture);
        // The screen's shape, small.
        Assert.Equal(64, picture!.Height);
        Assert.Equal(36, picture.Width);
        Assert.False(tw.World.ScreenCapture.HasRequests);
    }

    [Fact]
    public void A_capture_that_cannot_read_the_screen_answers_no_picture()
    {
        using var tw = new TestWorld();
        tw.World.ScreenCapture.Fails = true;
        // Starts as a real picture, so the null checked below must have come from the callback.
        RawPicture? got = RawPicture.Filled(1, 1, Color.White);
        bool answered = false;
        tw.World.ScreenCapture.CaptureAtEndOfFrame(p => { got = p; answered = true; });
        tw.Step(2);
        Assert.True(answered);
        Assert.Null(got);
    }

    [Fact]
    public void A_drawn_world_leaves_its_requests_to_the_host()
    {
        using var tw = new TestWorld(drawn: true);
        bool answered = false;
        tw.World.ScreenCapture.CaptureAtEndOfFrame(_ => answered = true);
        tw.Step(3);
        Assert.False(answered);
        // Serve hands in the picture, and the callback is checked after one more step.
        tw.World.ScreenCapture.Serve(RawPicture.Filled(2, 2, Color.White));
        tw.Step();
        Assert.True(answered);
    }

    [Fact]
    public void The_png_form_reads_back_pixel_for_pixel()
    {
        var rgb = new byte[5 * 3 * 3];
        // The 45 bytes all differ, wrapping past 255 at i = 16 (272 becomes 16), so swapped
        // channels, rows or columns would be noticed.
        for (int i = 0; i < rgb.Length; i++) rgb[i] = (byte)(i * 17);
        var picture = new RawPicture(5, 3, rgb);
        var png = PngImage.Decode(PngEncoder.Encode(picture));
        Assert.Equal((5, 3), (png.Width, png.Height));
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 5; x++)
            {
                var (r, g, b) = picture.PixelAt(x, y);
                Assert.Equal((r, g, b, (byte)255), png.Pixel(x, y));
            }
        }
    }

    /// <summary>
    /// In the first case the byte count agrees with 0 × 3 and the empty width alone is refused. The
    /// second needs 2 × 2 × 3 = 12 bytes and gets 11.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(2, 2, 11)]
    public void A_picture_whose_size_and_pixels_disagree_is_refused(int width, int height, int bytes) =>
        Assert.ThrowsAny<ArgumentException>(() => new RawPicture(width, height, new byte[bytes]));
}
