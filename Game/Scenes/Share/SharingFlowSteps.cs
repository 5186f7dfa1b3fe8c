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

    /// <summary>The level banner that only the capture shows, across the top of the screen.</summary>
    private static (GameObject canvas, LocalizedLabel text) BuildBanner(Transform parent)
    {
        var canvas = UiKit.Canvas("Share Banner Canvas", sortingOrder: 35, parent);
        var band = UiKit.Rect("Banner", canvas.Transform, new Vector2(0.5f, 1f), new Vector2(0, -210), new Vector2(1080, 260), new Vector2(0.5f, 0.5f));
        UiKit.Panel(band, UiKit.PanelColor.WithAlpha(1f), radius: 0f);
        var label = UiKit.ChildLabel(band.Transform, "", 110f, UiKit.Accent);
        var text = label.GameObject.AddComponent<LocalizedLabel>(l =>
        {
            l.text = new LocalizedString("share.level-banner");
            l.target = label;
        });
        canvas.SetActive(false);
        return (canvas, text);
    }
}
