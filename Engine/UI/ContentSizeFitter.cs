namespace Sorvanta.Engine.UI;

public enum FitMode { Unconstrained, PreferredSize }

/// <summary>
/// Sizes its rect to what its content prefers: a layout group's children with padding and spacing,
/// else a text label's text. Runs in the layout stage before the layout group of its own object.
/// </summary>
public class ContentSizeFitter : Component, ILayoutController
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    protected override void OnEnable() => LayoutSystem.Of(World).Add(this);

    protected override void OnDisable() => LayoutSystem.Of(World).Remove(this);

    public void SetLayout()
    {
        SetLayoutHorizontal();
        SetLayoutVertical();
    }

    /// <summary>The horizontal pass; subclasses may adjust the width after it.</summary>
    protected virtual void SetLayoutHorizontal()
    {
        if (HorizontalFit == FitMode.PreferredSize) RectTransform.SetSizeWithCurrentAnchors(RectAxis.Horizontal, Preferred().X);
    }

    /// <summary>The vertical pass; subclasses may adjust the height after it.</summary>
    protected virtual void SetLayoutVertical()
    {
        if (VerticalFit == FitMode.PreferredSize) RectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, Preferred().Y);
    }

    private System.Numerics.Vector2 Preferred() =>
        GetComponent<LayoutGroup>()?.PreferredSize ?? GetComponent<TextLabel>()?.PreferredSize ?? RectTransform.Size;
}
