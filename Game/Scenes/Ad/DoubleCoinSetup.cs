using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The double-coin offer of a result screen: a button "x2 coins" with the ad mark, and the claimed marker that takes its place after the reward.</summary>
public static class DoubleCoinSetup
{
    public static readonly Color OfferColor = Color.FromHex("#B36BF0");

    public static DoubleCoinButton Build(Transform panel, float y, TextLabel[] textCoins)
    {
        var claimed = UiKit.Rect("DoubleCoinClaimed", panel, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(460, 110), new Vector2(0.5f, 0.5f));
        UiKit.Panel(claimed, UiKit.Positive.WithAlpha(0.25f), radius: 55f, edge: false).RaycastTarget = false;
        SystemViewKit.Localized(UiKit.ChildLabel(claimed.Transform, "ad.double-coin-claimed", 48f, UiKit.Positive), "ad.double-coin-claimed");
        claimed.SetActive(false);

        var button = SystemViewKit.Button(panel, "DoubleCoin", new Vector2(0, y), new Vector2(560, 130), "ad.double-coin", null, OfferColor, 50f);
        // The ad mark: a small "play" badge at the left.
        var mark = UiKit.Rect("AdMark", button.Transform, new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(84, 84), new Vector2(0, 0.5f));
        mark.AddComponent<Image>(i => { i.Shape = ImageShape.Ellipse; i.Color = Color.White.WithAlpha(0.9f); i.RaycastTarget = false; });
        UiKit.ChildLabel(mark.Transform, "AD", 34f, OfferColor, inset: 2f);
        var caption = button.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!;
        caption.RectTransform.AnchoredPosition = new Vector2(50, 0);
        caption.RectTransform.SizeDelta = new Vector2(-124, -24);
        var offer = button.GameObject.AddComponent<DoubleCoinButton>(d =>
        {
            d.goClaimed = claimed;
            d.textCoins = textCoins;
        });
        button.OnClick.AddListener(offer.OnDoubleCoinClicked);
        button.GameObject.SetActive(false);
        return offer;
    }
}
