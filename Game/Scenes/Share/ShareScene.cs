/*
 * Builds the sharing objects in code and wires them together. Build first makes the share manager
 * with its two platform bridges, then a canvas whose ViewHolder lists the offer popup and the
 * capture screen, and last the settings entry. The two view builders create the widgets, hand them
 * to the view component's fields and connect the buttons to its handlers. SharingFlowSteps later
 * asks ViewManager for the ShareScreenShotView, so that step relies on this scene having been
 * built.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// Sharing in the first scene: the share manager with its share-sheet bridge, the share offer and
/// the capture views on a persistent canvas, and the share button of the settings.
/// </summary>
public static class ShareScene
{
    /// <summary>Above the system popups, below the toasts.</summary>
    public const int SortingOrder = 45;

    /// <summary>
    /// Returns only the manager, which SharingScenes puts first among its start-up participants;
    /// the canvas and views are reached through the ViewHolder.
    /// </summary>
    public static ShareManager Build(GameRoot root, SettingsView settings)
    {
        var assets = World.Current.Assets;
        var go = new GameObject("ShareManager");
        // Both bridges are added whatever the platform, and the manager holds both. Of the two,
        // only ShareAndroid is given the share sheet here.
        var android = go.AddComponent<ShareAndroid>(a => a.shareSheet = root.Services.ShareSheet);
        var apple = go.AddComponent<ShareApple>();
        var manager = go.AddComponent<ShareManager>(m =>
        {
            m.android = android;
            m.apple = apple;
            m.rewardData = assets.Load<ShareData>(ShareData.AssetName).rewardData;
            m.shareUrl = assets.Load<AppSettings>(AppSettings.AssetName).webPageUrl;
            m.textureShareApp = ShareAppPicture.Make();
            m.imageFolder = root.Services.DataFolder;
        });

        var canvas = UiKit.Canvas("Share Canvas", SortingOrder);
        canvas.AddComponent<DDOL>();
        // The views are built while the holder is being configured, so its list is complete as
        // soon as it is set. A further share view has to be added to this list as well as built.
        canvas.AddComponent<ViewHolder>(h => h.listView = [BuildOffer(canvas.Transform), BuildScreenShot(canvas.Transform)]);
        BuildSettingsButton(settings);
        return manager;
    }

    /// <summary>The offer: a message, the reward it pays and the share button.</summary>
    private static ShareView BuildOffer(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<ShareView>(canvas, "ShareView", "share.offer-title", new Vector2(900, 900));
        SystemViewKit.Close(panel, view.OnCloseClick2);
        // Going back runs the same handler as the close button, so both ways out of the offer
        // behave alike.
        view.onBack = view.OnCloseClick2;
        SystemViewKit.Message(panel, "share.offer-message", 180, 780, 180);
        var reward = UiKit.Rect("Reward", panel, new Vector2(0.5f, 1f), new Vector2(0, -480), new Vector2(520, 180), new Vector2(0.5f, 0.5f));
        UiKit.Panel(reward, Color.FromHex("#2B3552"), radius: 40f, edge: false);
        // The icon and the amount share the 520 wide row exactly: the icon runs from 40 to 160 and
        // the text, 320 wide and 40 from the right edge, starts at 520 - 40 - 320 = 160. Widening
        // either one makes them overlap.
        var icon = UiKit.Rect("Image", reward.Transform, new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(120, 120), new Vector2(0f, 0.5f));
        var image = icon.AddComponent<Image>(i => i.RaycastTarget = false);
        var amount = UiKit.Rect("Text", reward.Transform, new Vector2(1f, 0.5f), new Vector2(-40, 0), new Vector2(320, 120), new Vector2(1f, 0.5f));
        var text = UiKit.Label(amount, "", 72f, UiKit.Accent);
        view.rewardView = reward.AddComponent<RewardView>(r =>
        {
            r.image = image;
            r.text = text;
        });
        SystemViewKit.Button(panel, "Share", new Vector2(0, -720), new Vector2(560, 140), "share.share", view.OnShareClick, UiKit.Positive, 60f);
        return view;
    }

    /// <summary>
    /// The capture: a white flash over the whole screen, the capture in a white frame that shrinks
    /// toward the top, then its title and buttons pop in.
    /// </summary>
    private static ShareScreenShotView BuildScreenShot(Transform canvas)
    {
        // Siblings draw in creation order, so the order below is the layering: backdrop, framed
        // capture, title and buttons, then the flash over everything.
        var root = GameObject.CreateUI("ShareScreenShotView", canvas);
        root.RectTransform!.Stretch();
        // Touches stop here while it shows.
        root.AddComponent<Image>(i => i.Color = Color.Clear);
        var bg = GameObject.CreateUI("Bg", root.Transform);
        bg.RectTransform!.Stretch();
        bg.AddComponent<Image>(i => i.Color = SystemViewKit.Backdrop.WithAlpha(0.8f));

        // Has no graphic; only its transform matters, handed to the view as transformRef. Its
        // centre lies 260 above the middle of the screen, clear of the title at -330.
        var reference = UiKit.Rect("Ref", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, 260), new Vector2(10, 10), new Vector2(0.5f, 0.5f));
        var frame = GameObject.CreateUI("SS", root.Transform);
        frame.RectTransform!.Stretch();
        frame.AddComponent<Image>(i => i.Color = Color.White);
        var pictureGo = GameObject.CreateUI("Capture", frame.Transform);
        // The inset of 16 on each side leaves the white image of the parent visible as the
        // picture's frame.
        pictureGo.RectTransform!.Stretch(16f);
        var raw = pictureGo.AddComponent<RawImage>(r => r.RaycastTarget = false);

        var title = UiKit.Rect("Title", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, -330), new Vector2(900, 110), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(title, "share.screenshot-title", 76f, UiKit.Accent), "share.screenshot-title");
        // Added before the buttons because their listeners need its handlers. Its fields are
        // filled only at the end, once the widgets they refer to exist.
        var view = root.AddComponent<ShareScreenShotView>();
        var share = UiKit.Button("Share", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, -500), new Vector2(560, 150), "share.share", UiKit.Positive, 60f);
        SystemViewKit.Localized(share.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, "share.share");
        SystemViewKit.Press(share.GameObject);
        share.OnClick.AddListener(view.OnShareClick);
        var close = UiKit.Button("Close", root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, -680), new Vector2(380, 120), "common.close", SystemViewKit.SecondaryButton, 54f);
        SystemViewKit.Localized(close.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, "common.close");
        SystemViewKit.Press(close.GameObject);
        close.OnClick.AddListener(view.OnCloseClick);

        var flashGo = GameObject.CreateUI("Flash", root.Transform);
        flashGo.RectTransform!.Stretch();
        // Starts fully transparent and ignores touches, so although it lies over the buttons it
        // neither hides them at rest nor blocks their clicks.
        var flash = flashGo.AddComponent<Image>(i =>
        {
            i.Color = Color.White.WithAlpha(0f);
            i.RaycastTarget = false;
        });

        view.rawImage = raw;
        view.goBg = bg;
        view.goSS = frame;
        view.transformRef = reference.Transform;
        view.imageFlash = flash;
        view.transformsToPopIn = [title.Transform, share.Transform, close.Transform];
        // Hidden last, after all fields are set, so the screen stays out of sight until something
        // shows it.
        root.SetActive(false);
        return view;
    }

    /// <summary>The settings' share button, beside the rate button, which gives it half its row.</summary>
    private static void BuildSettingsButton(SettingsView settings) =>
        PanelEntries.Of(settings).Add(SystemViewsScene.SettingsRateUs, SystemViewsScene.RowHeight, (row, size) =>
            SystemViewKit.ButtonWith<ShareInSettingsButtonView>(row, "Share", Vector2.Zero, size, "settings.share", s => s.OnClick));
}
