/*
 * Polls the platform for its current screen and rebuilds the matching panel only when that differs
 * from the one last drawn. Rows are instantiated from one template after the old ones are
 * destroyed. Clicks go back to the drawn screen object, and the view changes only when a later
 * poll sees the platform's screen change.
 */
using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Platform.GamesService;

namespace Sorvanta;

/// <summary>
/// Draws the games-service stand-in's screen over the game: the account chooser, or the signed-in
/// account's achievements or the leaderboard. The screen's state lives in the stand-in; this view
/// follows it every frame and ends it on its buttons. The overlay is an unmanaged view while shown:
/// nothing behind it hears the back key, which is its Cancel or Close button.
/// </summary>
public sealed class GamesServiceScreenView : Component
{
    public View? overlay;
    public GameObject? goChooser;
    public GameObject? goAchievements;
    public GameObject? goLeaderboard;
    public Transform? listAccounts;
    public Transform? listAchievements;
    public Transform? listLeaderboard;
    public Template? row;

    public LocalizedString achievementName = new();
    public LocalizedString achievementLevel = new();
    public LocalizedString achievementUnlocked = new();
    public LocalizedString leaderboardEmpty = new();
    public Color colorPlayer = Color.White;
    public Color colorRow = Color.White;
    public Color colorLocked = Color.White;

    /// <summary>The rows a list has room for.</summary>
    public const int RowsShown = 6;

    /// <summary>
    /// The screen last drawn and the target of the buttons; while it is null their clicks do
    /// nothing.
    /// </summary>
    private GamesServiceScreen? shown;

    private static IGamesService? Platform => GamesServiceDependency.Instance.platform;

    protected override void Update()
    {
        var current = Platform?.CurrentScreen;
        if (current == shown) return;
        // Stored before drawing, so an exception while drawing is not repeated each frame for the
        // same screen.
        shown = current;
        Show(current);
    }

    public void OnNewAccountClick() => shown?.CreateAccount();

    /// <summary>Cancel on the chooser, the close button on the lists.</summary>
    public void OnCloseClick() => shown?.Close();

    private void Show(GamesServiceScreen? screen)
    {
        if (overlay is not null)
        {
            overlay.managedByViewManager = false;
            // The active checks keep the overlay open when one screen directly replaces another.
            if (screen is not null && !overlay.GameObject.ActiveSelf) overlay.ShowView();
            else if (screen is null && overlay.GameObject.ActiveSelf) overlay.HideView();
        }
        // With no screen the kind compares as null, so all three panels switch off.
        goChooser?.SetActive(screen?.Kind == GamesServiceScreenKind.AccountChooser);
        goAchievements?.SetActive(screen?.Kind == GamesServiceScreenKind.Achievements);
        goLeaderboard?.SetActive(screen?.Kind == GamesServiceScreenKind.Leaderboard);
        if (screen is null) return;
        switch (screen.Kind)
        {
            case GamesServiceScreenKind.AccountChooser:
                Clear(listAccounts);
                // At most 6 - 2 = 4 accounts get a row.
                foreach (var account in screen.Accounts.Take(RowsShown - 2))
                {
                    var r = Row(listAccounts, account.Name, "", colorRow);
                    // Each pass has its own account variable, so every button picks the account of
                    // its row.
                    r?.button?.OnClick.AddListener(() => screen.Choose(account));
                }
                break;
            case GamesServiceScreenKind.Achievements:
                Clear(listAchievements);
                for (int i = 0; i < GamesServiceIds.Achievements.Length; i++)
                {
                    var (id, level) = GamesServiceIds.Achievements[i];
                    // Being present as a key means unlocked; the stored value is not read.
                    bool unlocked = screen.Achievements.ContainsKey(id);
                    // Index 2 gives "III", with level 50 as side text while locked.
                    Row(listAchievements, achievementName.GetLocalizedString(Roman(i + 1)),
                        unlocked ? achievementUnlocked.GetLocalizedString() : achievementLevel.GetLocalizedString(level), unlocked ? colorPlayer : colorLocked);
                }
                break;
            case GamesServiceScreenKind.Leaderboard:
                Clear(listLeaderboard);
                foreach (var entry in screen.Leaderboard.Take(RowsShown))
                    Row(listLeaderboard, $"{entry.Rank.ToString(CultureInfo.InvariantCulture)}.  {entry.Name}", entry.Score.ToString("N0", CultureInfo.CurrentCulture), entry.IsPlayer ? colorPlayer : colorRow);
                if (screen.Leaderboard.Count == 0) Row(listLeaderboard, leaderboardEmpty.GetLocalizedString(), "", colorLocked);
                break;
        }
    }

    private GamesServiceRowView? Row(Transform? list, string main, string side, Color color)
    {
        // Without a list or template nothing is drawn, so callers must accept null.
        if (list is null || row is null) return null;
        var view = row.Instantiate(list).GetComponent<GamesServiceRowView>()!;
        view.textMain.Text = main;
        view.textSide.Text = side;
        view.imageBg.Color = color;
        return view;
    }

    private static void Clear(Transform? list)
    {
        if (list is null) return;
        // The array copy keeps the loop independent of changes to the children while they are
        // destroyed.
        foreach (var child in list.Children.ToArray()) EngineObject.Destroy(child.GameObject);
    }

    /// <summary>
    /// Covers the six milestones: 1 to 5 have their own case, and any other number gives "VI".
    /// </summary>
    private static string Roman(int n) => n switch { 1 => "I", 2 => "II", 3 => "III", 4 => "IV", 5 => "V", _ => "VI" };
}
