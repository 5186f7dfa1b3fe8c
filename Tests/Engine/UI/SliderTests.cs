/*
 * Checks how a Slider turns its value into the anchors of its fill rectangle, and which
 * assignments reach OnValueChanged listeners.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.UI;

public class SliderTests
{
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0f, 0f, 0.25f, 1f)]
    [InlineData(SliderDirection.RightToLeft, 0.75f, 0f, 1f, 1f)]
    [InlineData(SliderDirection.BottomToTop, 0f, 0f, 1f, 0.25f)]
    [InlineData(SliderDirection.TopToBottom, 0f, 0.75f, 1f, 1f)]
    public void The_fill_spans_the_filled_part_of_the_bar(SliderDirection dir, float minX, float minY, float maxX, float maxY)
    {
        using var tw = new TestWorld();
        var go = GameObject.CreateUI("slider");
        var fill = GameObject.CreateUI("fill", go.Transform).RectTransform!;
        var slider = go.AddComponent<Slider>(s => { s.FillRect = fill; s.Direction = dir; s.MaxValue = 4f; });
        // A value of 1 out of 4 fills a quarter. The direction picks the edge it grows from:
        // RightToLeft keeps the right end fixed, so its fill runs from 0.75 to 1.
        slider.Value = 1f;
        Assert.Equal(new Vector2(minX, minY), fill.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), fill.AnchorMax);
    }

    [Fact]
    public void The_value_is_clamped_and_only_a_real_change_through_Value_is_announced()
    {
        using var tw = new TestWorld();
        var slider = GameObject.CreateUI("slider").AddComponent<Slider>();
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);
        // Traced with the default range: 2 is clamped to 1 and announced, 1 is no change, 0.5 is
        // set silently, and -1 is clamped to 0 and announced.
        slider.Value = 2f;
        slider.Value = 1f;
        slider.SetValueWithoutNotify(0.5f);
        slider.Value = -1f;
        Assert.Equal([1f, 0f], heard);
        Assert.Equal(0f, slider.NormalizedValue);
    }
}
