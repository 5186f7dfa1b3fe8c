using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>
/// The merge-focus steps of share, the rate prompt, social links and cross promotion: the capture
/// first, while the board is still clear of popups, then the offers. Each guards itself by level.
/// </summary>
public static class SharingFlowSteps
{
    public static List<Automation> Build(Transform parent)
    {
        var go = new GameObject("Sharing", parent);
        var (banner, bannerText) = BuildBanner(go.Transform);
        return
        [
            new GameObject("Share ScreenShot", go.Transform).AddComponent<ShareScreenShotAutomation>(a =>
            {
                a.goCanvas = banner;
                a.localizeStringEventLevel = bannerText;
                a.view = ViewManager.Instance.GetView<ShareScreenShotView>();
            }),
            new GameObject("Share", go.Transform).AddComponent<ShareAutomation>(),
            new GameObject("Rate Us", go.Transform).AddComponent<RateUsAutomation>(),
            new GameObject("Social Links Reset", go.Transform).AddComponent<SocialLinksResetIsVisitedAutomation>(),
            new GameObject("Cross Promotion", go.Transform).AddComponent<CrossPromotionAutomation>(),
        ];
    }

    public const float BannerWidth = 1040f;
    public const float BannerTextSize = 118f;

    /// <summary>The level on a ribbon that only the capture shows, across the top of the picture, over the board's far end.</summary>
    private static (GameObject canvas, LocalizedLabel text) BuildBanner(Transform parent)
    {
        var canvas = UiKit.Canvas("Share Banner Canvas", sortingOrder: 35, parent);
        var (_, label) = PictureBanner.Build(canvas.Transform, "Banner", new Vector2(0.5f, 1f), new Vector2(0, -210), BannerWidth, BannerTextSize);
        var text = label.GameObject.AddComponent<LocalizedLabel>(l =>
        {
            l.text = new LocalizedString("share.level-banner");
            l.target = label;
        });
        canvas.SetActive(false);
        return (canvas, text);
    }
}
