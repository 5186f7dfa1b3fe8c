using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The creature-for-an-ad offer over a buy button's buy part: the same card in the ad colour with "Free" and the ad mark, hidden until offered.</summary>
public static class CreatureAdButtonSetup
{
    public static CreateCreatureUsingAdButton Build(CreateCreatureButton buyButton)
    {
        var go = GameObject.CreateUI("Ad", buyButton.Transform);
        go.RectTransform!.Stretch();
        var face = UiKit.Panel(go, DoubleCoinSetup.OfferColor, radius: 40f);
        go.AddComponent<Shadow>(s => s.EffectDistance = new Vector2(0, -8));
        var button = go.AddComponent<Button>(b => b.TargetGraphic = face);

        var price = UiKit.Rect("Free", go.Transform, new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(230, 58));
        UiKit.Panel(price, Color.FromHex("#0E1424").WithAlpha(0.6f), radius: 29f, edge: false).RaycastTarget = false;
        DoubleCoinSetup.AdMark(price.Transform, new Vector2(4, 0), 52f);
        var caption = UiKit.Rect("Caption", price.Transform, new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(160, 50), new Vector2(0, 0.5f));
        SystemViewKit.Localized(UiKit.Label(caption, "ad.free", 40f), "ad.free");

        // Drawn under the preview, as the buy part is: the creature stands on the card.
        go.Transform.SetSiblingIndex(buyButton.goBuy?.Transform.GetSiblingIndex() + 1 ?? 0);
        var offer = go.AddComponent<CreateCreatureUsingAdButton>();
        button.OnClick.AddListener(offer.OnClicked);
        go.SetActive(false);
        return offer;
    }
}
