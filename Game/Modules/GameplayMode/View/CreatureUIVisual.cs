using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// A buy button's drawing of a creature's body in the creature's own colour: a standing
/// capsule for melee, a hovering sphere for range. Its parts are sized in model units (the root
/// is scaled up to canvas units), with the feet at the root's origin.
/// </summary>
public sealed class CreatureUIVisual : Component
{
    public Image body = null!;
    public Image shine = null!;
    public RectTransform eyes = null!;
    public CreatureData? data;

    public void InitForUI(CreatureData data)
    {
        this.data = data;
        bool range = data.catagory == CreatureCatagory.Range;
        var rt = body.RectTransform;
        if (range)
        {
            body.Shape = ImageShape.Ellipse;
            rt.SizeDelta = new Vector2(0.6f, 0.6f);
            rt.AnchoredPosition = new Vector2(0, 0.55f);
        }
        else
        {
            body.Shape = ImageShape.RoundedRectangle;
            rt.SizeDelta = new Vector2(0.55f, 0.8f);
            body.CornerRadius = 0.275f;
            rt.AnchoredPosition = new Vector2(0, 0.4f);
        }
        var color = data.material;
        body.Color = color;
        body.OutlineColor = new Color(color.R * 0.55f, color.G * 0.55f, color.B * 0.55f);
        shine.RectTransform.AnchoredPosition = new Vector2(-0.12f, range ? 0.68f : 0.62f);
        eyes.AnchoredPosition = new Vector2(0.02f, range ? 0.58f : 0.62f);
        GameObject.SetActive(true);
    }
}
