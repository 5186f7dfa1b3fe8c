using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// A buy button of the merge screen: a card whose face is the button, the offered creature's model
/// standing on its shadow above the price (white when affordable, red when not).
/// </summary>
public static class BuyButtonSetup
{
    public static readonly Vector2 CardSize = new(260, 200);

    /// <summary>The preview's rect over the card: the creature stands on the price and its head rises a little above the card.</summary>
    public static readonly Vector2 PreviewSize = new(250, 210);

    /// <summary>The melee shadow under a model of scale 1 (range shadows are smaller).</summary>
    public static readonly Vector2 ShadowSize = new(112f, 29.5f);

    public static CreateCreatureButton Build(Transform parent, CreatureCatagory catagory, Vector2 anchor, Vector2 position)
    {
        var root = UiKit.Rect($"Buy {catagory}", parent, anchor, position, CardSize);

        var buy = GameObject.CreateUI("Buy", root.Transform);
        buy.RectTransform!.Stretch();
        var face = UiKit.Panel(buy, radius: 40f);
        buy.AddComponent<Shadow>(s => s.EffectDistance = new Vector2(0, -8));
        var button = buy.AddComponent<Button>(b => b.TargetGraphic = face);

        var price = UiKit.Rect("Price", buy.Transform, new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(230, 58));
        UiKit.Panel(price, Color.FromHex("#0E1424").WithAlpha(0.6f), radius: 29f, edge: false).RaycastTarget = false;
        CoinCounterSetup.Coin(price.Transform, new Vector2(0, 0.5f), new Vector2(8, 0), 44f);
        var textCost = PriceLabel(price.Transform, "Cost", UiKit.TextColor);
        var textCostNoCoin = PriceLabel(price.Transform, "Cost No Coin", UiKit.Negative);

        var previewArea = UiKit.Rect("Preview", root.Transform, new Vector2(0.5f, 0), new Vector2(0, 62), PreviewSize, new Vector2(0.5f, 0));
        var shadow = BuildShadow(previewArea.Transform);
        var view = GameObject.CreateUI("Model", previewArea.Transform);
        view.RectTransform!.Stretch();
        var preview = view.AddComponent<ModelPreview>(p =>
        {
            p.Root = view.Transform;
            p.Target = new Vector3(0, 0.5f, 0);
            p.ViewAngles = new Vector3(14, 0, 0);
            p.FieldOfView = 30f;
            p.ViewHeight = 1.3f;
        });
        PlaceOnFeet(shadow, preview);
        var creatureUI = previewArea.AddComponent<CreatureUI>(u =>
        {
            u.transformVisualParent = view.Transform;
            u.shadow = shadow;
            // Facing the viewer, turned a little toward the light.
            u.modelEuler = new Vector3(0, 155, 0);
        });

        var buyButton = root.AddComponent<CreateCreatureButton>(b =>
        {
            b.catagory = catagory;
            b.textCost = textCost;
            b.textCostNoCoin = textCostNoCoin;
            b.goBuy = buy;
            b.creatureUI = creatureUI;
        });
        button.OnClick.AddListener(buyButton.OnBuyClick);
        return buyButton;
    }

    private static TextLabel PriceLabel(Transform parent, string name, Color color)
    {
        var go = UiKit.Rect(name, parent, new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(160, 50), new Vector2(0, 0.5f));
        return UiKit.Label(go, "", 44f, color, TextAlignment.Center);
    }

    private static CreatureUIShadow BuildShadow(Transform parent)
    {
        var go = UiKit.Rect("Shadow", parent, new Vector2(0.5f, 0), Vector2.Zero, ShadowSize, new Vector2(0.5f, 0.5f));
        go.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.Ellipse;
            i.Color = new Color(0, 0, 0, 0.35f);
            i.RaycastTarget = false;
        });
        var shrink = go.AddComponent<ScaleAnimation>(a => { a.target = go.Transform; a.start = Vector3.One; a.end = new Vector3(0.8f, 0.8f, 1f); a.time = 0.9f; });
        var grow = go.AddComponent<ScaleAnimation>(a => { a.target = go.Transform; a.start = new Vector3(0.8f, 0.8f, 1f); a.end = Vector3.One; a.time = 0.9f; });
        var breathe = go.AddComponent<LoopAnimation>(l => l.listAnimation = [shrink, grow]);
        return go.AddComponent<CreatureUIShadow>(s =>
        {
            s.shadow = go.RectTransform!;
            // Models stand at their own scale of 1 model unit.
            s.sizeModel = 1f;
            s.sizeShadow = ShadowSize;
            s.animScale = breathe;
        });
    }

    /// <summary>Anchors the shadow where the model's feet (its origin) show in the preview.</summary>
    private static void PlaceOnFeet(CreatureUIShadow shadow, ModelPreview preview)
    {
        var feet = preview.ViewportPointOf(Vector3.Zero);
        shadow.shadow.AnchorMin = shadow.shadow.AnchorMax = feet;
        shadow.shadow.AnchoredPosition = Vector2.Zero;
    }
}
