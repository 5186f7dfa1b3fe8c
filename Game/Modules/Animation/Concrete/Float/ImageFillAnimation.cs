using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Fill amount of a UI image.</summary>
public class ImageFillAnimation : FloatAnimation
{
    public Image target = null!;

    public override void Reset() => target = GetComponent<Image>()!;

    public override void SetValue(float value) => target.FillAmount = value;
}
