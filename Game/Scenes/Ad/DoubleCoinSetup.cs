using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The double-coin offer of a result screen: a button "x2 coins" with the ad mark, and the claimed marker that takes its place after the reward.</summary>
public static class DoubleCoinSetup
{
    public static readonly Color OfferColor = Color.FromHex("#B36BF0");

    /// <summary>The watch-an-ad mark at the left edge of <paramref name="parent"/>, centred in height.</summary>
    public static Image AdMark(Transform parent, Vector2 at, float size) =>
        Pictures.Image(parent, "AdMark", new Vector2(0, 0.5f), at, new Vector2(size, size), Pictures.Of(Pictures.AdMark));

    public static DoubleCoinButton Build(Transform panel, float y, TextLabel[] textCoins, Image? imageCoins)
    {
        var claimed = UiKit.Rect("DoubleCoinClaimed", panel, new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(460, 110), new Vector2(0.5f, 0.5f));
        UiKit.Panel(claimed, UiKit.Positive.WithAlpha(0.25f), radius: 55f, edge: false).RaycastTarget = false;
        SystemViewKit.Localized(UiKit.ChildLabel(claimed.Transform, "ad.double-coin-claimed", 48f, UiKit.Positive), "ad.double-coin-claimed");
        claimed.SetActive(false);

        var button = SystemViewKit.Button(panel, "DoubleCoin", new Vector2(0, y), new Vector2(560, 130), "ad.double-coin", null, OfferColor, 50f);
        // The ad mark at the left.
        AdMark(button.Transform, new Vector2(24, 0), 92f);
        var caption = button.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!;
        caption.RectTransform.AnchoredPosition = new Vector2(50, 0);
        caption.RectTransform.SizeDelta = new Vector2(-124, -24);
        var offer = button.GameObject.AddComponent<DoubleCoinButton>(d =>
        {
            d.goClaimed = claimed;
            d.textCoins = textCoins;
            d.imageCoins = imageCoins;
        });
        button.OnClick.AddListener(offer.OnDoubleCoinClicked);
        button.GameObject.SetActive(false);
        return offer;
    }
}
