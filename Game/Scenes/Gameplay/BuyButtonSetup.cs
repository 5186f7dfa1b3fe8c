/*
 * Builds one buy card for a creature category and returns its CreateCreatureButton, wired to
 * everything it shows. The tappable face and price live under a Buy child, while the creature
 * preview is a sibling of it under the root, so the two can be handled separately. The creature
 * itself is not drawn here: BuildPreview is passed on as a template, and CreatureUI holds it along
 * with the parent and shadow. Preview shapes are sized in model units and enlarged by
 * PreviewScale.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// A buy button of the merge screen: a card whose face is the button, the offered creature drawn
/// standing on its shadow above the price (white when affordable, red when not).
/// </summary>
public static class BuyButtonSetup
{
    /// <summary>
    /// In canvas units. The button face stretches to this size, but the price pill and preview have
    /// fixed sizes and offsets and do not follow a change.
    /// </summary>
    public static readonly Vector2 CardSize = new(260, 200);

    /// <summary>Canvas units per model unit of the preview (the shadow's sizeModel).</summary>
    public const float PreviewScale = 115f;

    public static CreateCreatureButton Build(Transform parent, CreatureCatagory catagory, Vector2 anchor, Vector2 position)
    {
        var root = UiKit.Rect($"Buy {catagory}", parent, anchor, position, CardSize);

        var buy = GameObject.CreateUI("Buy", root.Transform);
        buy.RectTransform!.Stretch();
        var face = UiKit.Panel(buy, radius: 40f);
        buy.AddComponent<Shadow>(s => s.EffectDistance = new Vector2(0, -8));
        var button = buy.AddComponent<Button>(b => b.TargetGraphic = face);

        var price = UiKit.Rect("Price", buy.Transform, new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(230, 58));
        // The radius of 29 is half the pill's height of 58, which makes its ends fully round;
        // change them together.
        UiKit.Panel(price, Color.FromHex("#0E1424").WithAlpha(0.6f), radius: 29f, edge: false).RaycastTarget = false;
        CoinCounterSetup.Coin(price.Transform, new Vector2(0, 0.5f), new Vector2(8, 0), 44f);
        // Both price labels occupy the same place and start empty, one per colour. The button
        // component receives both, and only one should be visible at a time.
        var textCost = PriceLabel(price.Transform, "Cost", UiKit.TextColor);
        var textCostNoCoin = PriceLabel(price.Transform, "Cost No Coin", UiKit.Negative);

        var previewParent = UiKit.Rect("Preview", root.Transform, new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(1, 1), new Vector2(0.5f, 0));
        var shadow = BuildShadow(previewParent.Transform);
        var creatureUI = previewParent.AddComponent<CreatureUI>(u =>
        {
            u.transformVisualParent = previewParent.RectTransform!;
            u.shadow = shadow;
            u.visualTemplate = new Template("Creature Preview", BuildPreview);
        });

        var buyButton = root.AddComponent<CreateCreatureButton>(b =>
        {
            b.catagory = catagory;
            b.textCost = textCost;
            b.textCostNoCoin = textCostNoCoin;
            b.goBuy = buy;
            b.creatureUI = creatureUI;
        });
        // The click comes from the Buy child but the handler is on the root's component, so the
        // listener can only be added once that component exists.
        button.OnClick.AddListener(buyButton.OnBuyClick);
        return buyButton;
    }

    private static TextLabel PriceLabel(Transform parent, string name, Color color)
    {
        // Starts 60 units from the pill's left edge to leave room for the coin and ends at 220,
        // inside the pill's width of 230.
        var go = UiKit.Rect(name, parent, new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(160, 50), new Vector2(0, 0.5f));
        return UiKit.Label(go, "", 44f, color, TextAlignment.Center);
    }

    private static CreatureUIShadow BuildShadow(Transform parent)
    {
        var go = UiKit.Rect("Shadow", parent, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(74.524f, 19.628f), new Vector2(0.5f, 0.5f));
        go.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.Ellipse;
            i.Color = new Color(0, 0, 0, 0.35f);
            i.RaycastTarget = false;
        });
        // Each animation starts at the scale where the other ends, so the loop breathes between 1
        // and 0.8 without a jump. Change the 0.8 in both. The shadow's pivot is its centre, so it
        // shrinks in place.
        var shrink = go.AddComponent<ScaleAnimation>(a => { a.target = go.Transform; a.start = Vector3.One; a.end = new Vector3(0.8f, 0.8f, 1f); a.time = 0.9f; });
        var grow = go.AddComponent<ScaleAnimation>(a => { a.target = go.Transform; a.start = new Vector3(0.8f, 0.8f, 1f); a.end = Vector3.One; a.time = 0.9f; });
        var breathe = go.AddComponent<LoopAnimation>(l => l.listAnimation = [shrink, grow]);
        return go.AddComponent<CreatureUIShadow>(s =>
        {
            s.shadow = go.RectTransform!;
            // Must equal the scale BuildPreview gives its root, so that shadow and creature are
            // measured in the same units; both read the one constant.
            s.sizeModel = PreviewScale;
            s.animScale = breathe;
        });
    }

    /// <summary>The drawn creature: body, shine and eyes in model units under a root scaled to canvas units, feet at its origin.</summary>
    private static GameObject BuildPreview(Transform? parent)
    {
        var root = GameObject.CreateUI("Creature Preview", parent);
        root.RectTransform!.Place(new Vector2(0.5f, 0), Vector2.Zero, Vector2.One, new Vector2(0.5f, 0));
        root.Transform.LocalScale = new Vector3(PreviewScale, PreviewScale, 1);
        // At the root's scale of 115 the 0.55 × 0.8 body covers 63.25 × 92 canvas units, and its
        // 0.04 outline becomes 4.6. Sizes written here in canvas units would come out 115 times
        // too large.
        var body = Part(root.Transform, "Body", Vector2.Zero, new Vector2(0.55f, 0.8f), Color.White);
        body.OutlineWidth = 0.04f;
        var shine = Part(root.Transform, "Shine", Vector2.Zero, new Vector2(0.13f, 0.2f), new Color(1, 1, 1, 0.35f));
        shine.Shape = ImageShape.Ellipse;
        var eyes = UiKit.Rect("Eyes", root.Transform, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0.3f, 0.16f), new Vector2(0.5f, 0.5f));
        // The eyes sit evenly about the centre: each is 0.12 wide, so they span -0.14 to 0.14 with
        // a gap of 0.04. Both pupils get the same offset, so they look the same way.
        foreach (float x in new[] { -0.08f, 0.08f })
        {
            var eye = Part(eyes.Transform, "Eye", new Vector2(x, 0), new Vector2(0.12f, 0.15f), Color.White, new Vector2(0.5f, 0.5f));
            eye.Shape = ImageShape.Ellipse;
            var pupil = Part(eye.Transform, "Pupil", new Vector2(0.015f, -0.01f), new Vector2(0.06f, 0.08f), UiKit.TextDark, new Vector2(0.5f, 0.5f));
            pupil.Shape = ImageShape.Ellipse;
        }
        root.AddComponent<CreatureUIVisual>(v =>
        {
            v.body = body;
            v.shine = shine;
            v.eyes = eyes.RectTransform!;
        });
        return root;
    }

    /// <summary>
    /// The pivot is the part's centre whatever the anchor. Without an anchor the position is
    /// measured from the parent's bottom centre; eyes and pupils pass the middle instead. Raycasts
    /// are off so the drawing does not take taps meant for the button.
    /// </summary>
    private static Image Part(Transform parent, string name, Vector2 position, Vector2 size, Color color, Vector2? anchor = null)
    {
        var at = anchor ?? new Vector2(0.5f, 0);
        var go = UiKit.Rect(name, parent, at, position, size, new Vector2(0.5f, 0.5f));
        return go.AddComponent<Image>(i =>
        {
            i.Color = color;
            i.RaycastTarget = false;
        });
    }
}
