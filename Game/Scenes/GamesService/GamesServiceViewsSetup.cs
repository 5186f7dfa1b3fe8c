/*
 * Builds two persistent canvases for the games service. The first carries the sign-in popup and a
 * ViewHolder that lists it. The second carries one GamesServiceScreenView, which controls a
 * full-screen overlay with three panels: account chooser, achievements and leaderboard. The
 * panels' buttons call that view's handlers, and the view receives the panels, their lists and a
 * row template. The overlay and its panels start inactive.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The games service's screens: the sign-in popup on a persistent canvas listed by its own view
/// holder, and above every other screen the stand-in's account chooser and lists, marked "simulated".
/// </summary>
public static class GamesServiceViewsSetup
{
    /// <summary>Above the loading view of the ad canvas: the chooser opens while it shows.</summary>
    public const int ScreenSortingOrder = AdScene.SortingOrder + 5;

    /// <summary>
    /// Shared by the popup's sign-in button and the buttons of all three panels.
    /// </summary>
    private static readonly Vector2 Wide = new(760, 120);

    /// <summary>
    /// Each call creates new canvases without looking for earlier ones. The profile is only passed
    /// on to the popup's sign-in button.
    /// </summary>
    public static void Build(IPlayerProfileAutoName profile)
    {
        var canvas = UiKit.Canvas("Games Service Canvas", sortingOrder: 45);
        canvas.AddComponent<DDOL>();
        var popup = BuildSignInPopUp(canvas.Transform, profile);
        canvas.AddComponent<ViewHolder>(h => h.listView = [popup]);
        BuildScreens();
    }

    /// <summary>
    /// The popup and its sign-in button refer to each other: the button gets the view as owner, and
    /// the view gets the button.
    /// </summary>
    private static GamesServiceManualSignInPopUpView BuildSignInPopUp(Transform canvas, IPlayerProfileAutoName profile)
    {
        var (view, panel) = SystemViewKit.Popup<GamesServiceManualSignInPopUpView>(canvas, "GamesServiceManualSignInPopUpView", "games.sign-in-title", new Vector2(900, 720));
        SystemViewKit.Close(panel, view.OnCloseClick);
        SystemViewKit.Message(panel, "games.sign-in-message", 180, 780, 260);
        // The click handler is null here because it belongs to a component that can only be added
        // once the button exists; the listener is attached right after.
        var signIn = SystemViewKit.Button(panel, "SignIn", new Vector2(0, -540), Wide, "games.sign-in", null, UiKit.Positive);
        var button = signIn.GameObject.AddComponent<GamesServiceManualSignInButtonView>();
        signIn.OnClick.AddListener(button.OnClick);
        button.owner = view;
        button.playerProfile = profile;
        // A delegate rather than a stored reference, because this canvas persists while the
        // gameplay context may be missing or no longer alive. The lookup runs afresh on each call
        // and gives null when there is no live context or it has no mode manager, so the caller
        // must accept null.
        button.popUpButton = () => GameplayContext.InstanceOrNone is { IsAlive: true } context ? context.gameplayModeManager?.mergeGameplayMode.view.gamesServiceSignInButton : null;
        view.gamesServiceManualSignInButtonView = button;
        return view;
    }

    private static void BuildScreens()
    {
        var canvas = UiKit.Canvas("Games Service Screens", ScreenSortingOrder);
        canvas.AddComponent<DDOL>();
        var overlay = GameObject.CreateUI("Games Service Screen", canvas.Transform);
        overlay.RectTransform!.Stretch();
        overlay.AddComponent<Image>(i => i.Color = SystemViewKit.Backdrop);

        var (chooser, accounts) = Panel(overlay.Transform, "Account Chooser", "games.chooser-title", 1040);
        // Sits on the canvas and not on the overlay, so switching the overlay off leaves this
        // view's own object active. It is added before the buttons because they take its methods
        // as handlers.
        var view = canvas.AddComponent<GamesServiceScreenView>();
        Button(chooser.Transform, "NewAccount", -770, "games.chooser-new", view.OnNewAccountClick, UiKit.ButtonColor);
        Button(chooser.Transform, "Cancel", -910, "common.cancel", view.OnCloseClick, SystemViewKit.SecondaryButton);
        var (achievements, achievementList) = Panel(overlay.Transform, "Achievements", "games.achievements", 1300);
        Button(achievements.Transform, "Close", -1170, "games.close", view.OnCloseClick, SystemViewKit.SecondaryButton);
        var (leaderboard, leaderboardList) = Panel(overlay.Transform, "Leaderboard", "games.leaderboard", 1300);
        Button(leaderboard.Transform, "Close", -1170, "games.close", view.OnCloseClick, SystemViewKit.SecondaryButton);

        // The overlay is kept out of the view manager's control, and its back action runs the same
        // handler as the Cancel and Close buttons, so all these ways out behave alike.
        view.overlay = overlay.AddComponent<Sorvanta.View>(o =>
        {
            o.managedByViewManager = false;
            o.onBack = view.OnCloseClick;
        });
        view.goChooser = chooser;
        view.goAchievements = achievements;
        view.goLeaderboard = leaderboard;
        view.listAccounts = accounts;
        view.listAchievements = achievementList;
        view.listLeaderboard = leaderboardList;
        view.row = Row();
        view.achievementName = new LocalizedString("games.achievement-name");
        view.achievementLevel = new LocalizedString("games.achievement-level");
        view.achievementUnlocked = new LocalizedString("games.achievement-unlocked");
        view.leaderboardEmpty = new LocalizedString("games.leaderboard-empty");
        view.colorPlayer = UiKit.Accent;
        view.colorRow = Color.White;
        view.colorLocked = Color.FromHex("#9AA3B8");
        // The panels are inactive as well, so showing a screen takes two steps: activate the
        // overlay and the wanted panel.
        overlay.SetActive(false);
    }

    /// <summary>A panel with its title, the "simulated" note under it and a list; built inactive.</summary>
    private static (GameObject panel, Transform list) Panel(Transform overlay, string name, string titleKey, float height)
    {
        var panel = UiKit.Rect(name, overlay, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, height), new Vector2(0.5f, 0.5f));
        // Opaque: the screen stands over popups whose texts must not show through.
        UiKit.Panel(panel, UiKit.PanelColor.WithAlpha(1f), radius: 48f);
        var title = UiKit.Rect("Title", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(780, 100), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(title, titleKey, 68f, UiKit.Accent), titleKey);
        var note = UiKit.Rect("Simulated", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(780, 56), new Vector2(0.5f, 0.5f));
        SystemViewKit.Localized(UiKit.Label(note, "games.simulated", 36f, new Color(1, 1, 1, 0.65f), bold: false), "games.simulated");
        // Leaves 210 free above and 210 below. In a panel 1300 high the list is 880 high and runs
        // from 210 to 1090, clear of the Close button at 1170. Six rows of 116 with gaps of 16
        // take 776 of that; a seventh would need 908. Check these sums when changing the panel
        // height, the row height or the spacing.
        var list = UiKit.Rect("List", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0, -210), new Vector2(780, height - 420), new Vector2(0.5f, 1f));
        list.AddComponent<VerticalLayoutGroup>(l =>
        {
            l.Spacing = 16;
            l.ChildAlignment = TextAlignment.Top;
        });
        panel.SetActive(false);
        return (panel, list.Transform);
    }

    /// <summary>
    /// Here y is measured downwards as a negative offset, so lower buttons have smaller values.
    /// </summary>
    private static void Button(Transform panel, string name, float y, string key, Action onClick, Color color) =>
        SystemViewKit.Button(panel, name, new Vector2(0, y), Wide, key, onClick, color);

    /// <summary>
    /// The callback builds one row under the parent it is given, so each row has its own texts,
    /// background and button. The texts start empty and are reached through GamesServiceRowView.
    /// </summary>
    private static Template Row() => new("Row", parent =>
    {
        var go = GameObject.CreateUI("row", parent);
        go.RectTransform!.SizeDelta = new Vector2(780, 116);
        var bg = UiKit.Panel(go, Color.White, radius: 36f, edge: false);
        var main = UiKit.Rect("Main", go.Transform, new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(480, 90), new Vector2(0, 0.5f));
        var mainText = UiKit.Label(main, "", 48f, UiKit.TextDark, TextAlignment.Left);
        var side = UiKit.Rect("Side", go.Transform, new Vector2(1, 0.5f), new Vector2(-36, 0), new Vector2(260, 90), new Vector2(1, 0.5f));
        var sideText = UiKit.Label(side, "", 42f, UiKit.TextDark, TextAlignment.Right, bold: false);
        // The button tints the same image that the row view holds as imageBg, so both act on one
        // graphic.
        var button = go.AddComponent<Button>(b => b.TargetGraphic = bg);
        go.AddComponent<GamesServiceRowView>(r =>
        {
            r.textMain = mainText;
            r.textSide = sideText;
            r.imageBg = bg;
            r.button = button;
        });
        // Returned active, unlike the panels, so a new row shows as soon as its list does.
        return go;
    });
}
