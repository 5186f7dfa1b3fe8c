using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The shadow under a buy button's preview, sized by the model's scale: a range creature hovers, so
/// its shadow is smaller, lower and breathes.
/// </summary>
public sealed class CreatureUIShadow : Component
{
    public GameObject? goModel;
    public float sizeModel = 100f;
    public Vector2 sizeShadow = new(74.524f, 19.628f);
    public float multiplierRange = 0.6f;
    public float yOffsetForRange = -15f;
    public AnimationBase? animScale;
    public RectTransform shadow = null!;
    public CreatureCatagory catagory;

    public void Init(CreatureCatagory catagory)
    {
        this.catagory = catagory;
        float k = (goModel?.Transform.LocalScale.X ?? sizeModel) / sizeModel;
        switch (catagory)
        {
            case CreatureCatagory.Range:
                shadow.SizeDelta = sizeShadow * k * multiplierRange;
                shadow.AnchoredPosition = shadow.AnchoredPosition with { Y = yOffsetForRange * k };
                break;
            case CreatureCatagory.Melee:
                shadow.SizeDelta = sizeShadow * k;
                break;
        }
    }

    protected override void OnEnable()
    {
        if (catagory == CreatureCatagory.Range) animScale?.Play();
    }
}
