using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The cross promotion in the first scene: the campaign, its analytics and its popup.</summary>
public static class CrossPromotionScene
{
    public static CrossPromotion Build()
    {
        var go = new GameObject("CrossPromotion");
        var analytics = go.AddComponent<CrossPromotionAnalytics>();
        var promotion = go.AddComponent<CrossPromotion>(c =>
        {
            c.data = World.Current.Assets.Load<CrossPromotionData>(CrossPromotionData.AssetName);
            c.analytics = analytics;
        });
        var canvas = UiKit.Canvas("Cross Promotion Canvas", ShareScene.SortingOrder);
        canvas.AddComponent<DDOL>();
        canvas.AddComponent<ViewHolder>(h => h.listView = [BuildView(canvas.Transform)]);
        return promotion;
    }

    /// <summary>The popup: the promoted game's drawn badge, its name and pitch, and the download button.</summary>
    private static CrossPromotionView BuildView(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<CrossPromotionView>(canvas, "CrossPromotionView", "crosspromo.title", new Vector2(900, 1100));
        SystemViewKit.Close(panel, view.OnCloseClick2);
        // Held apart from the view stack, it hears the back key only through its own close button's handler.
        view.onBack = view.OnCloseClick2;
        var badge = UiKit.Rect("Badge", panel, new Vector2(0.5f, 1f), new Vector2(0, -330), new Vector2(260, 260), new Vector2(0.5f, 0.5f));
        UiKit.Panel(badge, Color.FromHex("#3FA7C9"), radius: 64f, edge: false).RaycastTarget = false;
        UiKit.Disc(badge.Transform, "Island", new Vector2(0, -20), new Vector2(180, 90), Color.FromHex("#6FD17A"));
        UiKit.Disc(badge.Transform, "Sun", new Vector2(60, 70), new Vector2(70, 70), UiKit.Accent);
        var name = UiKit.Rect("Game", panel, new Vector2(0.5f, 1f), new Vector2(0, -530), new Vector2(780, 100), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(name, "crosspromo.game", 64f), "crosspromo.game");
        SystemViewKit.Message(panel, "crosspromo.message", 600, 780, 220);
        SystemViewKit.Button(panel, "Download", new Vector2(0, -920), new Vector2(560, 140), "crosspromo.download", view.OnDownloadClick, UiKit.Positive, 60f);
        return view;
    }
}
