/*
 * Builds the application's popups and hands them to the view manager. Build collects the five
 * views in a ViewHolder, sets it on the manager and returns the settings view, which the main
 * scene passes on to other builders. Each popup builder gets a view and its panel from
 * SystemViewKit.Popup, then adds controls whose clicks call methods on that view or on a component
 * added to the button.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>
/// The application's popups (settings, quit, restart request, menu, language list) on a persistent
/// canvas of the first scene, listed by the view manager's own holder.
/// </summary>
public static class SystemViewsScene
{
    private static readonly Vector2 Wide = new(760, 120);

    /// <returns>The settings view, for its connection points.</returns>
    public static SettingsView Build(ViewManager viewManager)
    {
        var canvas = UiKit.Canvas("System Views Canvas", sortingOrder: 40);
        var holder = canvas.AddComponent<ViewHolder>();
        var settings = BuildSettings(canvas.Transform);
        holder.listView =
        [
            settings,
            BuildQuit(canvas.Transform),
            BuildAskForRestart(canvas.Transform),
            BuildMenu(canvas.Transform),
            BuildLanguageSelection(canvas.Transform),
        ];
        viewManager.viewHolder = holder;
        // The quit view is looked up at each call, and if GetView returns null the call does
        // nothing.
        viewManager.showQuitView = () => viewManager.GetView<QuitView>()?.ShowView();
        return settings;
    }

    private static SettingsView BuildSettings(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<SettingsView>(canvas, "SettingsView", "settings.title", new Vector2(900, 1500));
        SystemViewKit.Close(panel, view.OnCloseClick);

        Switch<AudioMusicButtonView>(panel, "Music", new Vector2(-200, -210), "settings.music");
        Switch<AudioSFXButtonView>(panel, "Sound", new Vector2(200, -210), "settings.sound");

        // Each later row lowers y by 150 inside its own argument, running from -470 to -1220; with
        // buttons 120 high that leaves gaps of 30. Call order is therefore screen order, and a row
        // inserted here shifts those after it.
        float y = -470;
        SystemViewKit.ButtonWith<LanguageButtonView>(panel, "Language", new Vector2(0, y), Wide, "settings.language", l => l.OnClick);
        SystemViewKit.Button(panel, "RateUs", new Vector2(0, y -= 150), Wide, "settings.rate-us", view.OnRateUsClick, UiKit.Positive);
        var storeDev = SystemViewKit.Button(panel, "MoreGames", new Vector2(0, y -= 150), Wide, "settings.more-games", view.OnPlayStoreDevClick);
        SystemViewKit.Button(panel, "PrivacyPolicy", new Vector2(0, y -= 150), Wide, "settings.privacy-policy", view.OnPrivacyPolicyClick, SystemViewKit.SecondaryButton, 46f);
        SystemViewKit.Button(panel, "TermsOfService", new Vector2(0, y -= 150), Wide, "settings.terms-of-service", view.OnTermsOfServiceClick, SystemViewKit.SecondaryButton, 46f);
        SystemViewKit.Button(panel, "HelpAndSupport", new Vector2(0, y -= 150), Wide, "settings.help-and-support", view.OnHelpAndSupportClick, SystemViewKit.SecondaryButton, 46f);
        view.goStoreDev = storeDev.GameObject;

        var version = UiKit.Rect("Version", panel, new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(600, 60), new Vector2(0.5f, 0.5f));
        var versionLabel = UiKit.Label(version, "", 36f, new Color(1, 1, 1, 0.6f), bold: false);
        version.AddComponent<VersionView>(v => v.textVersion = versionLabel);
        return view;
    }

    /// <summary>A sound switch: its caption, and an on or an off pill below it.</summary>
    private static void Switch<T>(Transform panel, string name, Vector2 position, string captionKey) where T : AudioSwitchButtonView, new()
    {
        var button = UiKit.Button(name, panel, new Vector2(0.5f, 1f), position, new Vector2(340, 200), captionKey, SystemViewKit.SecondaryButton);
        // Fetched before the pills are added, since they bring text labels of their own that this
        // search could also meet. The ! relies on UiKit.Button having made a label.
        var caption = button.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!;
        caption.RectTransform.Stretch();
        // With stretched anchors SizeDelta is relative to the button: 340 by 200 less 24 and 100
        // gives 316 by 100. It has to follow Stretch, and the shift of 40 upwards makes room for
        // the pill.
        caption.RectTransform.SizeDelta = new Vector2(-24, -100);
        caption.RectTransform.AnchoredPosition = new Vector2(0, 40);
        SystemViewKit.Localized(caption, captionKey);
        SystemViewKit.Press(button.GameObject);

        // Both pills take the same spot, 24 to 96 units above the button's bottom edge, so the
        // view is given both, to show one at a time.
        GameObject Pill(string pillName, string key, Color color)
        {
            var pill = UiKit.Rect(pillName, button.Transform, new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(260, 72), new Vector2(0.5f, 0f));
            // A radius of 36 is half the height of 72. Raycasts ignore the pill's panel so that a
            // tap there reaches the button.
            UiKit.Panel(pill, color, radius: 36f, edge: false).RaycastTarget = false;
            SystemViewKit.Localized(UiKit.ChildLabel(pill.Transform, key, 40f, inset: 6f), key);
            return pill;
        }

        var on = Pill("On", "settings.on", UiKit.Positive);
        var off = Pill("Off", "settings.off", Color.FromHex("#2B3145"));
        var view = button.GameObject.AddComponent<T>(v =>
        {
            v.goOn = on;
            v.goOff = off;
        });
        button.OnClick.AddListener(view.OnClick);
    }

    private static QuitView BuildQuit(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<QuitView>(canvas, "QuitView", "quit.title", new Vector2(900, 640));
        SystemViewKit.Message(panel, "quit.message", 170, 780, 180);
        SystemViewKit.Button(panel, "Cancel", new Vector2(-200, -440), new Vector2(340, 130), "common.cancel", view.OnCloseClick, SystemViewKit.SecondaryButton);
        SystemViewKit.Button(panel, "Quit", new Vector2(200, -440), new Vector2(340, 130), "quit.quit", view.OnQuitClick, UiKit.Negative);
        return view;
    }

    /// <summary>
    /// Adds only a restart button, without the Close call that the settings and menu popups make.
    /// The view keeps the message's LocalizedLabel, so its text can still be reached after
    /// building.
    /// </summary>
    private static AskForRestartView BuildAskForRestart(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<AskForRestartView>(canvas, "AskForRestartView", "restart.title", new Vector2(900, 700));
        view.message = SystemViewKit.Message(panel, "restart.message", 170, 780, 260).GetComponent<LocalizedLabel>();
        SystemViewKit.Button(panel, "Restart", new Vector2(0, -500), Wide, "restart.restart", view.OnRestartClick, UiKit.Positive);
        return view;
    }

    private static MenuView BuildMenu(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<MenuView>(canvas, "MenuView", "menu.title", new Vector2(900, 780));
        SystemViewKit.Close(panel, view.OnCloseClick);
        var settings = SystemViewKit.ButtonWith<SettingsButtonView>(panel, "Settings", new Vector2(0, -220), Wide, "menu.settings", s => s.OnClick);
        settings.warning = UiKit.Badge(settings.Transform);
        // Uses the same text key and button component as the language row in settings, so a change
        // to either shows in both popups.
        SystemViewKit.ButtonWith<LanguageButtonView>(panel, "Language", new Vector2(0, -380), Wide, "settings.language", l => l.OnClick);
        SystemViewKit.ButtonWith<EnvSelectionButtonView>(panel, "Environments", new Vector2(0, -540), Wide, "env.title", e => e.OnClick);
        return view;
    }

    private static LanguageSelectionView BuildLanguageSelection(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<LanguageSelectionView>(canvas, "LanguageSelectionView", "language.title", new Vector2(900, 1020));
        SystemViewKit.Close(panel, view.OnCloseClick);
        var list = UiKit.Rect("List", panel, new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(760, 980), new Vector2(0.5f, 1f));
        list.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Spacing = 24;
            l.ChildAlignment = TextAlignment.Top;
        });
        // The factory runs when an instance is made from the template, not here, so each row gets
        // its own label, background and click handler.
        view.pool.template = new Template("Language", parent =>
        {
            var go = GameObject.CreateUI("language", parent);
            // Rows of 140 with the layout's spacing of 24 repeat every 164 units, so the third
            // begins 328 below the first.
            go.RectTransform!.SizeDelta = new Vector2(760, 140);
            var bg = UiKit.Panel(go, Color.White, radius: 40f, edge: false);
            var name = UiKit.ChildLabel(go.Transform, "", 56f, UiKit.TextDark);
            var item = go.AddComponent<LanguageSelectionItemView>(i =>
            {
                i.textName = name;
                i.imageBg = bg;
            });
            var button = go.AddComponent<Button>(b => b.TargetGraphic = bg);
            button.OnClick.AddListener(item.OnClick);
            SystemViewKit.Press(go);
            // Rows leave the factory inactive, so whoever takes one has to switch it on.
            go.SetActive(false);
            return go;
        });
        view.pool.parent = list.Transform;
        return view;
    }
}
