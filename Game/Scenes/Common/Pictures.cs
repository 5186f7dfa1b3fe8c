using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The atlas pictures the interface names itself, beside those the data names: the marks that belong
/// to no reward or feature row (the coin of the counter and the prices, the ad mark, the padlock of a locked feature, the shop's bag, the
/// title ribbon).
/// </summary>
public static class Pictures
{
    public const string Coin = "Coin";
    public const string AdMark = "AdMark";
    public const string Padlock = "Padlock";
    public const string Shop = "Shop";

    /// <summary>Every picture named here, for the check that the atlas holds them.</summary>
    public static readonly IReadOnlyList<string> Named = [Coin, AdMark, Padlock, Shop, PictureBanner.Picture];

    /// <summary>A sprite that shows <paramref name="picture"/> in its own colours.</summary>
    public static Sprite Of(string picture) => new(picture, ImageShape.Ellipse, Color.White) { picture = picture };

    /// <summary>An image showing <paramref name="sprite"/> at <paramref name="at"/> from the parent's centre; it takes no touches.</summary>
    public static Image Image(Transform parent, string name, Vector2 at, Vector2 size, Sprite? sprite) =>
        Image(parent, name, new Vector2(0.5f, 0.5f), at, size, sprite);

    /// <summary>An image showing <paramref name="sprite"/> at <paramref name="at"/> from <paramref name="anchor"/> (also its pivot); it takes no touches.</summary>
    public static Image Image(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size, Sprite? sprite)
    {
        var go = UiKit.Rect(name, parent, anchor, at, size, anchor);
        return go.AddComponent<Image>(i =>
        {
            i.Sprite = sprite;
            i.RaycastTarget = false;
        });
    }

    /// <summary>The picture of a feature's unlock row (the data names it); none when the row or its data is missing.</summary>
    public static Sprite? OfFeature(FeatureUnlockType type) =>
        World.Current.Assets.Load<FeatureUnlockManagerData>(FeatureUnlockManagerData.AssetName).GetData(type)?.sprite;
}
