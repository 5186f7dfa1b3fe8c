/*
 * Covers the general helpers: saturating multiplication, nearest-object search, shuffling,
 * clipboard lists, a frame-interval gate, support links, grid neighbours, the start hour, a
 * slider's minimum fill and copying localized strings. Each test stands alone. Those that touch
 * logs, random numbers, the clipboard, frames or the clock build a world first, since these
 * helpers take no such source as an argument.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Utility;

public class UtilityTests
{
    /// <summary>
    /// The fraction is cut toward zero, so 3.5 gives 3 and -3.5 gives -3. Products beyond the range
    /// of long stop at long.MaxValue instead of turning negative, and NaN gives 0.
    /// </summary>
    [Theory]
    [InlineData(100L, 1.5f, 150L)]
    [InlineData(7L, 0.5f, 3L)]
    [InlineData(-7L, 0.5f, -3L)]
    [InlineData(long.MaxValue, 2f, long.MaxValue)]
    [InlineData(1_000_000_000_000L, float.PositiveInfinity, long.MaxValue)]
    [InlineData(5L, float.NaN, 0L)]
    public void Multiply_truncates_in_single_precision_and_saturates_instead_of_wrapping(long value, float factor, long expected) =>
        Assert.Equal(expected, KQUtility.Multiply(value, factor));

    [Fact]
    public void GetClosest_takes_the_nearest_and_the_earlier_one_on_ties()
    {
        using var tw = new TestWorld();
        Probe At(float x) { var p = new GameObject($"p{x}").AddComponent<Probe>(); p.Transform.Position = new Vector3(x, 0, 0); return p; }
        var from = At(0);
        var left = At(-2);
        var right = At(2);
        var far = At(5);
        // Left and right are both 2 away, so swapping them in the list must change the answer; the
        // farther object in front must not win.
        Assert.Same(left, KQUtility.GetClosest(from, [far, left, right]));
        Assert.Same(right, KQUtility.GetClosest(from, [far, right, left]));
        Assert.Null(KQUtility.GetClosest(from, []));
    }

    [Fact]
    public void Shuffles_use_the_whole_range_and_ShuffleFirst_ignores_counts_out_of_range()
    {
        // The fixed seed makes the shuffles repeatable. Without it, the last check could fail by
        // chance, as a shuffle may return the original order.
        using var tw = new TestWorld(seed: 7);
        var list = Enumerable.Range(0, 10).ToList();
        // Zero and 11, one more than the list holds, both leave the list untouched without an
        // exception.
        list.ShuffleFirst(0);
        list.ShuffleFirst(11);
        Assert.Equal(Enumerable.Range(0, 10), list);

        list.ShuffleFirst(4);
        // Only positions 0 to 3 may change, and they must still hold the values 0 to 3. Sorting
        // before comparing leaves their order open.
        Assert.Equal(Enumerable.Range(4, 6), list.Skip(4));
        Assert.Equal(Enumerable.Range(0, 4), list.Take(4).Order());

        list.Shuffle();
        Assert.Equal(Enumerable.Range(0, 10), list.Order());
        Assert.NotEqual(Enumerable.Range(0, 10), list);
    }

    [Fact]
    public void GetRandom_of_an_empty_list_gives_nothing_and_a_warning()
    {
        using var tw = new TestWorld();
        Assert.Null(new List<string>().GetRandom());
        Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("empty list"));
        Assert.Equal("only", new List<string> { "only" }.GetRandom());
    }

    [Fact]
    public void Clipboard_lists_split_on_line_breaks_and_tabs_and_skip_non_numbers()
    {
        using var tw = new TestWorld();
        // The mix of \r\n, an empty line and a tab checks that no empty entries or stray \r
        // characters come through.
        tw.World.Clipboard.SetText("a\r\n\nb\tc");
        Assert.Equal(["a", "b", "c"], KQUtility.GetStringListFromClipboard(debug: false));

        tw.World.Clipboard.SetText("1\n2\nx\n-4");
        Assert.Equal([1, 2, -4], KQUtility.GetIntListFromClipboard(debug: true));
        Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'x'"));
        Assert.Contains(tw.Logs.Entries, e => e.Message == "Count: 3");
        // The index counts the accepted numbers, not the input lines: "x" was skipped, so -4 from
        // the fourth line is at index 2.
        Assert.Contains(tw.Logs.Entries, e => e.Message == "Value at index 2: -4");

        KQUtility.CopyListToClipboard(new List<int> { 3, 4 });
        Assert.Equal("3\n4", tw.World.Clipboard.GetText());
    }

    [Fact]
    public void The_interval_gate_opens_again_after_its_frames()
    {
        using var tw = new TestWorld();
        var gate = new IntervalConstraintFrame(5);
        // The success is recorded at frame 100, so with an interval of 5 frames 101 to 104 are
        // closed and 105 is the first open one.
        tw.Step(100);
        gate.OnSuccess();
        var open = new List<bool>();
        for (int f = 101; f <= 106; f++)
        {
            tw.Step();
            open.Add(gate.IsValid());
        }
        Assert.Equal([false, false, false, false, true, true], open);
    }

    [Fact]
    public void Links_are_built_from_the_settings_and_the_mail_subject_is_encoded()
    {
        using var tw = new TestWorld();
        Assert.Equal("Sorvanta", Constants.ProductName);
        Assert.EndsWith("?id=com.sorvanta.game", Constants.UrlPlayStore);
        var mail = Constants.UrlHelpAndSupport;
        Assert.StartsWith("mailto:support@sorvanta.example?subject=", mail);
        // The subject starts after the first equals sign. Decoding it must give the plain text
        // back, while the link itself may hold no spaces.
        Assert.Equal("[Please do not change subject] Sorvanta Feedback", Uri.UnescapeDataString(mail[(mail.IndexOf('=') + 1)..]));
        Assert.DoesNotContain(" ", mail);
    }

    [Fact]
    public void Grid_neighbours_and_the_start_hour()
    {
        var v = new Vector2Int(2, 3);
        Assert.Equal(new Vector2Int(1, 3), v.GetLeft());
        Assert.Equal(new Vector2Int(3, 3), v.GetRight());
        // Top is the larger y, so rows count upward.
        Assert.Equal(new Vector2Int(2, 4), v.GetTop());
        Assert.Equal(new Vector2Int(2, 2), v.GetBotton());

        // 21:30 UTC is 02:30 in a zone five hours ahead. The hour is taken in local time and
        // written without a leading zero.
        var zone = TimeZoneInfo.CreateCustomTimeZone("plus5", TimeSpan.FromHours(5), "plus5", "plus5");
        using var tw = new TestWorld(utcNow: new DateTime(2026, 1, 1, 21, 30, 0, DateTimeKind.Utc), zone: zone);
        Assert.Equal("2", KQUtility.GetGameStartTime());
    }

    /// <summary>
    /// The smallest fill is 44 divided by the bar's width: 44 / 440 = 0.1, so 0.05 is raised to
    /// 0.1. At width 20 the quotient is 2.2 and is capped at 1. An empty bar stays empty, and a
    /// width of 0 leaves the value as it is.
    /// </summary>
    [Theory]
    [InlineData(440f, 0.05f, 0.1f)]
    [InlineData(440f, 0f, 0f)]
    [InlineData(440f, 0.5f, 0.5f)]
    [InlineData(880f, 0.01f, 0.05f)]
    [InlineData(20f, 0.3f, 1f)]
    [InlineData(0f, 0.05f, 0.05f)]
    public void SliderFillImproved_keeps_a_started_bar_at_least_44_units_wide(float width, float value, float expected)
    {
        using var tw = new TestWorld();
        var slider = GameObject.CreateUI("bar").AddComponent<Slider>(s => s.Value = value);
        slider.GameObject.RectTransform!.SizeDelta = new Vector2(width, 40);

        KQUtility.SliderFillImproved(slider);

        Assert.Equal(expected, slider.Value, 6);
    }

    [Fact]
    public void Clone_of_a_localized_string_is_a_new_reference_to_the_same_text_without_its_arguments()
    {
        using var tw = new TestWorld();
        tw.InitializeLocalization();
        var original = new LocalizedString("toast.unlock-at", 3);

        var copy = KQUtility.Clone(original);
        // New arguments on the copy must not reach the original, which still formats with level 3.
        copy.arguments = [9];

        Assert.NotSame(original, copy);
        Assert.Equal("toast.unlock-at", copy.key);
        Assert.Equal("Unlocks at level 9", copy.GetLocalizedString());
        Assert.Equal("Unlocks at level 3", original.GetLocalizedString());
        // The copy starts without arguments, so a caller whose text has placeholders must set them
        // before using it.
        Assert.Null(KQUtility.Clone(original).arguments);
    }
}
