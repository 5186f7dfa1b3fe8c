/*
 * Builds the ad objects of the first scene and wires them together by hand. Build puts the
 * configuration applier, the mediation wrapper, the rewarded ad, the analytics and the manager on
 * one object, then sets the references that had to wait until all of them existed. It ends with
 * BuildViews, which makes one canvas for the loading view and the simulated ad break, both built
 * hidden. BuildPrivacyOptions stands apart and adds a button row to the settings view it is given.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The ad service of the first scene with its SDK wrappers and analytics, the persistent canvas of
/// the simulated ad break and the simple loading view, and the privacy-options entry of the settings.
/// </summary>
public static class AdScene
{
    /// <summary>
    /// A space and a BuildConfigType value follow this prefix, as in the names StartupAssets reads
    /// ahead, so a change here must go with a renaming of the asset files.
    /// </summary>
    public const string ConfigPrefix = "Ad/AdBuildConfig";

    /// <summary>Above the toasts: an ad break covers the whole game.</summary>
    public const int SortingOrder = 60;

    public const string ManagerDataName = AdManagerData.AssetName;

    /// <summary>
    /// The current world and root's services and ports must be in place before this call, since
    /// their values are taken while the objects are built.
    /// </summary>
    public static AdManager Build(GameRoot root)
    {
        var assets = World.Current.Assets;
        var go = new GameObject("AdManager");
        var applier = go.AddComponent<BuildConfigApplier>(a =>
        {
            // The ad service applies it in its start-up, after the build configuration manager.
            a.applyOnAwake = false;
            a.configs = BuildConfigScene.OnePerBuildType<AdBuildConfig>(ConfigPrefix);
        });
        var network = go.AddComponent<AdNetworkManager>(n => n.mediation = root.Services.AdMediation);
        var rewarded = go.AddComponent<AdNetworkRewardedAd>(r => r.manager = network);
        var analytics = go.AddComponent<AdAnalytics>();
        var manager = go.AddComponent<AdManager>(m =>
        {
            m.data = assets.Load<AdManagerData>(ManagerDataName);
            m.buildConfigApplier = applier;
            m.adNetworkManager = network;
            m.analytics = analytics;
        });
        manager.adEvent.quests = root.Ports.adQuestProgress;
        // The manager is configured with the network wrapper, and the wrapper in turn needs the
        // manager and the rewarded ad, so this half of the circle can be closed only once all
        // three exist.
        network.adManager = manager;
        network.adNetworkRewardedAd = rewarded;
        BuildViews();
        return manager;
    }

    private static void BuildViews()
    {
        var canvas = UiKit.Canvas("Ad Canvas", SortingOrder);
        canvas.AddComponent<DDOL>();
        var loading = BuildSimpleLoading(canvas.Transform);
        // Only the loading view is listed here; the overlay of the ad break stays out of the list
        // and is marked as not managed by the view manager.
        canvas.AddComponent<ViewHolder>(h => h.listView = [loading]);
        BuildBreak(canvas);
    }

    private static SimpleLoadingView BuildSimpleLoading(Transform canvas)
    {
        var root = GameObject.CreateUI("SimpleLoadingView", canvas);
        root.RectTransform!.Stretch();
        root.AddComponent<Image>(i => i.Color = SystemViewKit.Backdrop);
        var pill = UiKit.Rect("Panel", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(640, 180), new Vector2(0.5f, 0.5f));
        UiKit.Panel(pill, radius: 48f);
        var label = UiKit.ChildLabel(pill.Transform, "loading.default", 56f);
        var localized = label.GameObject.AddComponent<LocalizedLabel>(l => { l.text = new LocalizedString("loading.default"); l.target = label; });
        // Switched off at build time, so the full-size backdrop does not cover the first scene
        // until the view is shown.
        root.SetActive(false);
        return root.AddComponent<SimpleLoadingView>(v =>
        {
            v.localizeStringEvent = localized;
            v.localizedStringDefault = new LocalizedString("loading.default");
            v.localizedStringGamesServiceSignIn = new LocalizedString("loading.games-service-sign-in");
        });
    }

    /// <summary>The full-window "simulated ad": a notice, the countdown with its bar, and the close button.</summary>
    private static void BuildBreak(GameObject canvas)
    {
        var overlay = GameObject.CreateUI("Ad Break", canvas.Transform);
        overlay.RectTransform!.Stretch();
        overlay.AddComponent<Image>(i => i.Color = Color.FromHex("#101522"));

        // Offsets count from the window's centre with y upward: the badge spans 160 to 360, the
        // note 50 to 130, the bar -80 to -40 and the countdown -220 to -120. A taller row must
        // therefore push its neighbours away.
        var badge = UiKit.Rect("Simulated", overlay.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, 260), new Vector2(820, 200), new Vector2(0.5f, 0.5f));
        UiKit.Panel(badge, Color.FromHex("#2B3552"), radius: 40f);
        SystemViewKit.Localized(UiKit.ChildLabel(badge.Transform, "ad.simulated", 84f, UiKit.Accent), "ad.simulated");
        var note = UiKit.Rect("Note", overlay.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(900, 80), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(note, "ad.simulated-note", 40f, new Color(1, 1, 1, 0.7f), bold: false), "ad.simulated-note");

        var bar = UiKit.Rect("Bar", overlay.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(760, 40), new Vector2(0.5f, 0.5f));
        UiKit.Panel(bar, Color.FromHex("#2B3145"), radius: 20f, edge: false).RaycastTarget = false;
        var fillGo = GameObject.CreateUI("Fill", bar.Transform);
        fillGo.RectTransform!.Stretch();
        // The fill is stretched over the whole bar and shows progress through FillAmount, not its
        // size. Its corner radius of 20 is half the bar's height of 40, so its ends match the
        // bar's.
        var fill = fillGo.AddComponent<Image>(i =>
        {
            i.Shape = ImageShape.RoundedRectangle;
            i.CornerRadius = 20f;
            i.Color = UiKit.Positive;
            i.FillMethod = FillMethod.Horizontal;
            i.FillAmount = 0f;
            i.RaycastTarget = false;
        });

        var countdown = UiKit.Rect("Countdown", overlay.Transform, new Vector2(0.5f, 0.5f), new Vector2(0, -170), new Vector2(900, 100), new Vector2(0.5f, 0.5f));
        var countdownLabel = UiKit.Label(countdown, "", 60f);
        var countdownText = countdownLabel.GameObject.AddComponent<LocalizedLabel>(l => { l.text = new LocalizedString("ad.reward-in"); l.target = countdownLabel; });

        // The view sits on the canvas and not on the overlay, so its own object stays active when
        // the overlay is switched off below.
        var view = canvas.AddComponent<AdBreakView>(v =>
        {
            v.overlay = overlay.AddComponent<Sorvanta.View>(o => o.managedByViewManager = false);
            v.textCountdown = countdownText;
            v.countdown = new LocalizedString("ad.reward-in");
            v.earned = new LocalizedString("ad.reward-earned");
            v.progressFill = fill;
        });
        var close = UiKit.Button("Close", overlay.Transform, new Vector2(1, 1), new Vector2(-40, -40), new Vector2(300, 120), "ad.close", SystemViewKit.SecondaryButton, 48f);
        SystemViewKit.Localized(close.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!, "ad.close");
        // The button and the back action share one handler, so any condition OnCloseClick puts on
        // leaving the break holds for both.
        close.OnClick.AddListener(view.OnCloseClick);
        view.overlay!.onBack = view.OnCloseClick;
        overlay.SetActive(false);
    }

    /// <summary>The privacy-options entry at the foot of the settings.</summary>
    public static AdPrivacyOptionsButtonView BuildPrivacyOptions(SettingsView settings) =>
        PanelEntries.Of(settings).Add(SystemViewsScene.SettingsFoot, SystemViewsScene.RowHeight, (row, size) =>
            SystemViewKit.ButtonWith<AdPrivacyOptionsButtonView>(row, "PrivacyOptions", Vector2.Zero, size, "settings.privacy-options", b => b.OnClick, SystemViewKit.SecondaryButton, 46f));
}
