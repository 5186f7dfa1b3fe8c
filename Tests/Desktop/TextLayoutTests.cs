using Sorvanta.Desktop;
using Xunit;

namespace Sorvanta.Tests.Desktop;

public class TextLayoutTests
{
    // Every character half an em wide: "abcd" at size 10 is 20 wide.
    private static float Mono(string line, float size) => line.Length * size * 0.5f;

    [Fact]
    public void MeasureIsTheLongestLineByTheLineCount()
    {
        var size = TextLayout.Measure("ab\nabcd", 10, Mono);
        Assert.Equal(20f, size.X);
        Assert.Equal(24f, size.Y, 3);
    }

    [Fact]
    public void WrapsAtWordsWithinTheWidth()
    {
        var block = TextLayout.Layout("aa bb cc dd", 10, 25, Mono);
        Assert.Equal(["aa bb", "cc dd"], block.Lines);
        Assert.All(block.Widths, w => Assert.True(w <= 25));
    }

    [Fact]
    public void KeepsLineBreaksAndEmptyLines()
    {
        var block = TextLayout.Layout("one\n\ntwo", 10, 100, Mono);
        Assert.Equal(["one", "", "two"], block.Lines);
        Assert.Equal(3 * 12f, block.Height, 3);
    }

    [Fact]
    public void BreaksAWordLongerThanTheLine()
    {
        var block = TextLayout.Layout("abcdefghij", 10, 20, Mono);
        Assert.Equal(["abcd", "efgh", "ij"], block.Lines);
    }

    [Fact]
    public void WithoutWrapLinesRunLong()
    {
        var block = TextLayout.Layout("aa bb cc dd", 10, null, Mono);
        Assert.Equal(["aa bb cc dd"], block.Lines);
    }

    [Fact]
    public void AutoSizeFindsTheLargestSizeThatFits()
    {
        // 10 characters in a 40-wide, 20-high box without wrapping: 10 * 0.5 * s <= 40 gives s <= 8.
        var block = TextLayout.Fit("abcdefghij", 10, new(40, 20), wrap: false, autoSize: true, Mono);
        Assert.InRange(block.FontSize, 7.9f, 8.01f);
        Assert.True(block.Width <= 40.01f);
    }

    [Fact]
    public void AutoSizeStopsAtHalfAndLeavesFittingTextAlone()
    {
        Assert.Equal(5f, TextLayout.Fit("abcdefghijklmnopqrstuvwxyz", 10, new(10, 10), wrap: false, autoSize: true, Mono).FontSize);
        Assert.Equal(10f, TextLayout.Fit("ab", 10, new(100, 100), wrap: true, autoSize: true, Mono).FontSize);
        Assert.Equal(10f, TextLayout.Fit("abcdefghij", 10, new(10, 10), wrap: false, autoSize: false, Mono).FontSize);
    }

    [Fact]
    public void AutoSizeShrinksAWordOntoItsLineBeforeBreakingIt()
    {
        // "abcdefghij" is 50 wide at 10: broken into four lines it would fit the 40 × 50 box; whole, it fits at 8.
        var block = TextLayout.Fit("ab abcdefghij", 10, new(40, 50), wrap: true, autoSize: true, Mono);
        Assert.Equal(["ab", "abcdefghij"], block.Lines);
        Assert.InRange(block.FontSize, 7.9f, 8.01f);
        // Without shrink-to-fit the word is still broken to stay inside the width.
        Assert.Equal(["ab", "abcdefgh", "ij"], TextLayout.Fit("ab abcdefghij", 10, new(40, 50), wrap: true, autoSize: false, Mono).Lines);
    }
}
