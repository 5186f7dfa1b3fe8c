using System.Numerics;

namespace Sorvanta.Engine.UI;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A bar that shows a value between <see cref="MinValue"/> and <see cref="MaxValue"/>: the fill rect's
/// anchors span the filled part of the slider and the handle rect sits at its edge. Both are made
/// of images like any other element. Their anchors follow every change of the value.
/// </summary>
public sealed class Slider : Component
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private RectTransform? fillRect;
    private RectTransform? handleRect;
    private SliderDirection direction;

    public SceneEvent<float> OnValueChanged { get; } = new();

    public float MinValue { get => minValue; set { minValue = value; Set(this.value, notify: true); } }
    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, notify: true); } }
    public RectTransform? FillRect { get => fillRect; set { fillRect = value; UpdateVisuals(); } }
    public RectTransform? HandleRect { get => handleRect; set { handleRect = value; UpdateVisuals(); } }
    public SliderDirection Direction { get => direction; set { direction = value; UpdateVisuals(); } }

    /// <summary>Clamped to the range; a change calls <see cref="OnValueChanged"/>.</summary>
    public float Value { get => value; set => Set(value, notify: true); }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    /// <summary>The value as 0..1 of the range (0 for an empty range).</summary>
    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Value = minValue + (maxValue - minValue) * value;
    }

    private void Set(float v, bool notify)
    {
        if (float.IsNaN(v)) v = minValue;
        float lo = Math.Min(minValue, maxValue);
        float hi = Math.Max(minValue, maxValue);
        v = Math.Clamp(v, lo, hi);
        bool changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    protected override void OnEnable() => UpdateVisuals();

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        bool vertical = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        bool reverse = direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        if (fillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (reverse) Set(ref min, vertical, 1f - n);
            else Set(ref max, vertical, n);
            fillRect.AnchorMin = min;
            fillRect.AnchorMax = max;
        }
        if (handleRect is not null)
        {
            var at = Vector2.Zero;
            var max = Vector2.One;
            Set(ref at, vertical, reverse ? 1f - n : n);
            Set(ref max, vertical, reverse ? 1f - n : n);
            handleRect.AnchorMin = at;
            handleRect.AnchorMax = max;
        }
    }

    private static void Set(ref Vector2 v, bool vertical, float x)
    {
        if (vertical) v.Y = x;
        else v.X = x;
    }
}
