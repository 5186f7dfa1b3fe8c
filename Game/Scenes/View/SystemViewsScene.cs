/*
 * Creates the application's system pop-ups on one canvas and registers them with the view manager.
 * Build calls one private method per pop-up, lists the resulting views in a ViewHolder, and gives
 * the manager that holder along with a callback that opens the quit pop-up. Each private method
 * gets a view and its panel from SystemViewKit.Popup, then fills the panel with controls connected
 * to handlers on the view or on the control's own component. Settings and menu rows go through
 * PanelEntries, where an order number decides their place, while the other pop-ups position their
 * controls directly.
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

    /// <summary>The height of a panel entry.</summary>
    public const float RowHeight = 120f;

    // The order of the settings' own rows (see PanelEntries). A feature's row takes a number between
    // them, or the number of a row it shares; the foot is for rows under all of these.
    public const int SettingsSound = 0, SettingsLanguage = 10, SettingsRateUs = 20, SettingsMoreGames = 30,
        SettingsPrivacyPolicy = 40, SettingsTermsOfService = 50, SettingsHelpAndSupport = 60, SettingsFoot = 100;

    // The order of the menu's own entries; the foot is for entries under them.
    public const int MenuSettings = 10, MenuLanguage = 20, MenuEnvironments = 30, MenuFoot = 100;

    /// <returns>The settings view, for its connection points.</returns>
    public static SettingsView Build(ViewManager viewManager)
    {
        // Above the tutorial at 15 and below the loading screen at 100.
        var canvas = UiKit.Canvas("System Views Canvas", sortingOrder: 40);
        var holder = canvas.AddComponent<ViewHolder>();
        // Kept in a variable because it is both listed in the holder and returned to the caller.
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
        // The quit view is looked up when the callback runs, not now. If the manager finds none,
        // the call does nothing.
        viewManager.showQuitView = () => viewManager.GetView<QuitView>()?.ShowView();
        return settings;
    }

    private static SettingsView BuildSettings(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<SettingsView>(canvas, "SettingsView", "settings.title", new Vector2(900, 1500));
        SystemViewKit.Close(panel, view.OnCloseClick);
        // Centred 60 above the panel's lower edge and 60 high, it fills the strip from 30 to 90,
        // inside the 110 that the rows leave free at the bottom.
        var version = UiKit.Rect("Version", panel, new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(600, 60), new Vector2(0.5f, 0.5f));
        var versionLabel = UiKit.Label(version, "", 36f, new Color(1, 1, 1, 0.6f), bold: false);
        version.AddComponent<VersionView>(v => v.textVersion = versionLabel);

        // Of the panel's 1500, 1500 - 190 - 110 = 1200 is left for rows. The ones below take 200 +
        // 6 × 120 + 6 × 24 = 1064, so check the height before adding more.
        var rows = PanelEntries.On(panel, top: 190, bottom: 110, spacing: 24);
        // Music and sound use the same order number and so share one row. The builder receives its
        // size from the row rather than fixing a width itself.
        rows.Add(SettingsSound, 200, (row, size) => Switch<AudioMusicButtonView>(row, "Music", size, "settings.music"));
        rows.Add(SettingsSound, 200, (row, size) => Switch<AudioSFXButtonView>(row, "Sound", size, "settings.sound"));
        // ButtonWith puts the named component on the button and takes the click handler from it,
        // so this row needs nothing from the settings view. The plain buttons below call the
        // view's own methods instead.
        rows.Add(SettingsLanguage, RowHeight, (row, size) => SystemViewKit.ButtonWith<LanguageButtonView>(row, "Language", Vector2.Zero, size, "settings.language", l => l.OnClick));
        rows.Add(SettingsRateUs, RowHeight, (row, size) => SystemViewKit.Button(row, "RateUs", Vector2.Zero, size, "settings.rate-us", view.OnRateUsClick, UiKit.Positive));
        var storeDev = rows.Add(SettingsMoreGames, RowHeight, (row, size) => SystemViewKit.Button(row, "MoreGames", Vector2.Zero, size, "settings.more-games", view.OnPlayStoreDevClick));
        rows.Add(SettingsPrivacyPolicy, RowHeight, (row, size) => SystemViewKit.Button(row, "PrivacyPolicy", Vector2.Zero, size, "settings.privacy-policy", view.OnPrivacyPolicyClick, SystemViewKit.SecondaryButton, 46f));
        rows.Add(SettingsTermsOfService, RowHeight, (row, size) => SystemViewKit.Button(row, "TermsOfService", Vector2.Zero, size, "settings.terms-of-service", view.OnTermsOfServiceClick, SystemViewKit.SecondaryButton, 46f));
        rows.Add(SettingsHelpAndSupport, RowHeight, (row, size) => SystemViewKit.Button(row, "HelpAndSupport", Vector2.Zero, size, "settings.help-and-support", view.OnHelpAndSupportClick, SystemViewKit.SecondaryButton, 46f));
        // Gives the view the whole button object, so it can show or hide the row's content.
        view.goStoreDev = storeDev.GameObject;
        return view;
    }

    /// <summary>A sound switch: its caption, and an on or an off pill below it.</summary>
    private static T Switch<T>(Transform row, string name, Vector2 size, string captionKey) where T : AudioSwitchButtonView, new()
    {
        var button = UiKit.Button(name, row, new Vector2(0.5f, 1f), Vector2.Zero, size, captionKey, SystemViewKit.SecondaryButton);
        var caption = button.GameObject.GetComponentInChildren<TextLabel>(includeInactive: true)!;
        // Stretch comes first because the two lines after it adjust the stretched rectangle. In a
        // row 200 high the caption becomes 100 high and is raised by 40, covering 90 to 190 from
        // the bottom, while the pill below covers 24 to 96.
        caption.RectTransform.Stretch();
        caption.RectTransform.SizeDelta = new Vector2(-24, -100);
        caption.RectTransform.AnchoredPosition = new Vector2(0, 40);
        SystemViewKit.Localized(caption, captionKey);
        SystemViewKit.Press(button.GameObject);

        // Takes no touches, so a press on the pill reaches the button that surrounds it. The
        // radius of 36 is half the height of 72, which gives the round ends.
        GameObject Pill(string pillName, string key, Color color)
        {
            var pill = UiKit.Rect(pillName, button.Transform, new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(260, 72), new Vector2(0.5f, 0f));
            UiKit.Panel(pill, color, radius: 36f, edge: false).RaycastTarget = false;
            SystemViewKit.Localized(UiKit.ChildLabel(pill.Transform, key, 40f, inset: 6f), key);
            return pill;
        }

        // Both pills stand at the same place and neither is hidden here; the view receives both
        // and has to show the one that matches the current state.
        var on = Pill("On", "settings.on", UiKit.Positive);
        var off = Pill("Off", "settings.off", Color.FromHex("#2B3145"));
        var view = button.GameObject.AddComponent<T>(v =>
        {
            v.goOn = on;
            v.goOff = off;
        });
        button.OnClick.AddListener(view.OnClick);
        return view;
    }

    /// <summary>
    /// Cancel uses the view's ordinary close handler, so no separate close button is added. At x =
    /// -200 and 200 with a width of 340, the two buttons leave a gap of 60 between them.
    /// </summary>
    private static QuitView BuildQuit(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<QuitView>(canvas, "QuitView", "quit.title", new Vector2(900, 640));
        SystemViewKit.Message(panel, "quit.message", 170, 780, 180);
        SystemViewKit.Button(panel, "Cancel", new Vector2(-200, -440), new Vector2(340, 130), "common.cancel", view.OnCloseClick, SystemViewKit.SecondaryButton);
        SystemViewKit.Button(panel, "Quit", new Vector2(200, -440), new Vector2(340, 130), "quit.quit", view.OnQuitClick, UiKit.Negative);
        return view;
    }

    /// <summary>
    /// Restart is the only control added here; unlike the other pop-ups, this one gets neither a
    /// close nor a cancel button.
    /// </summary>
    private static AskForRestartView BuildAskForRestart(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<AskForRestartView>(canvas, "AskForRestartView", "restart.title", new Vector2(900, 700));
        // The view keeps the message's localized label so the text can be changed later. This
        // relies on Message returning the object that carries the label.
        view.message = SystemViewKit.Message(panel, "restart.message", 170, 780, 260).GetComponent<LocalizedLabel>();
        SystemViewKit.Button(panel, "Restart", new Vector2(0, -500), Wide, "restart.restart", view.OnRestartClick, UiKit.Positive);
        return view;
    }

    private static MenuView BuildMenu(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<MenuView>(canvas, "MenuView", "menu.title", new Vector2(900, 780));
        SystemViewKit.Close(panel, view.OnCloseClick);
        // The three entries fill the panel exactly: 780 - 220 - 120 = 440, and 3 × 120 + 2 × 40 =
        // 440. An additional entry needs a taller panel or smaller spacing.
        var entries = PanelEntries.On(panel, top: 220, bottom: 120, spacing: 40);
        var settings = entries.Add(MenuSettings, RowHeight, (row, size) => SystemViewKit.ButtonWith<SettingsButtonView>(row, "Settings", Vector2.Zero, size, "menu.settings", s => s.OnClick));
        // The badge is made after the entry because it is attached to the finished button, and the
        // button's component then holds it as its warning.
        settings.warning = UiKit.Badge(settings.Transform);
        entries.Add(MenuLanguage, RowHeight, (row, size) => SystemViewKit.ButtonWith<LanguageButtonView>(row, "Language", Vector2.Zero, size, "settings.language", l => l.OnClick));
        entries.Add(MenuEnvironments, RowHeight, (row, size) => SystemViewKit.ButtonWith<EnvSelectionButtonView>(row, "Environments", Vector2.Zero, size, "env.title", e => e.OnClick));
        return view;
    }

    private static LanguageSelectionView BuildLanguageSelection(Transform canvas)
    {
        var (view, panel) = SystemViewKit.Popup<LanguageSelectionView>(canvas, "LanguageSelectionView", "language.title", new Vector2(900, 1020));
        SystemViewKit.Close(panel, view.OnCloseClick);
        var list = UiKit.Rect("List", panel, new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(760, 980), new Vector2(0.5f, 1f));
        // The group sets the entries' positions, so an entry only has to bring its own size.
        list.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Spacing = 24;
            l.ChildAlignment = TextAlignment.Top;
        });
        // The function builds one complete entry per call, with its own label, background and
        // click handler, so entries share no state. It runs when the pool asks for an entry, not
        // while this pop-up is being built.
        view.pool.template = new Template("Language", parent =>
        {
            var go = GameObject.CreateUI("language", parent);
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
            // Handed over switched off, so an entry stays hidden until it is put to use.
            go.SetActive(false);
            return go;
        });
        // Entries have to be created under the list, since only its children are arranged by the
        // layout group.
        view.pool.parent = list.Transform;
        return view;
    }
}
