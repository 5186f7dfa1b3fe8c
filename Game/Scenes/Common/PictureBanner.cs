using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The ribbon picture a title stands on (the result screens, the level banner of the capture), with the
/// title's label laid over its band: white with the ribbon's dark edge as outline, so it reads on the
/// ribbon and, where the ribbon is not drawn, on whatever lies behind.
/// </summary>
public static class PictureBanner
{
    public const string Picture = "Banner";

    /// <summary>Width over height of the picture.</summary>
    public const float Aspect = 512f / 160f;

    /// <summary>The band's middle, where the text goes, lies this share of the height above the picture's centre (the band bows upward).</summary>
    public const float BandLift = 0.11f;

    /// <summary>Share of the picture's width and height the text may fill: inside the band, clear of its ends.</summary>
    public static readonly Vector2 TextArea = new(0.7f, 0.46f);

    public static readonly Color TextOutline = Color.FromHex("#4A0A12");

    public static Sprite Sprite() => new(Picture, ImageShape.RoundedRectangle, Color.White) { picture = Picture, cornerRadius = 40f };

    /// <summary>The ribbon alone, <paramref name="width"/> wide, centred at <paramref name="position"/> from <paramref name="anchor"/>.</summary>
    public static GameObject Ribbon(Transform parent, string name, Vector2 anchor, Vector2 position, float width)
    {
        var banner = UiKit.Rect(name, parent, anchor, position, new Vector2(width, width / Aspect), new Vector2(0.5f, 0.5f));
        banner.AddComponent<Image>(i =>
        {
            i.Sprite = Sprite();
            i.RaycastTarget = false;
        });
        return banner;
    }

    /// <summary>The ribbon with its text label on the band.</summary>
    public static (GameObject banner, TextLabel text) Build(Transform parent, string name, Vector2 anchor, Vector2 position, float width, float fontSize)
    {
        var banner = Ribbon(parent, name, anchor, position, width);
        var size = new Vector2(width, width / Aspect);
        var textGo = UiKit.Rect("Text", banner.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, size.Y * BandLift), size * TextArea, new Vector2(0.5f, 0.5f));
        var text = UiKit.Label(textGo, "", fontSize);
        Style(text, fontSize);
        return (banner, text);
    }

    /// <summary>A title's look on the band; long titles shrink to fit.</summary>
    public static void Style(TextLabel text, float fontSize)
    {
        text.Color = Color.White;
        text.OutlineColor = TextOutline;
        text.OutlineWidth = MathF.Max(4f, fontSize * 0.08f);
        text.Wrap = false;
        text.AutoSize = true;
    }
}
