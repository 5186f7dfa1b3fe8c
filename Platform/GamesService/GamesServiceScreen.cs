namespace Sorvanta.Platform.GamesService;

/// <summary>
/// A screen of the stand-in over the game: the account chooser, or the achievements or leaderboard
/// list of the signed-in account. Its content is read when it opens; the game's view draws it and
/// ends it through <see cref="Choose"/>, <see cref="CreateAccount"/> or <see cref="Close"/>. It ends
/// once; later calls do nothing.
/// </summary>
public sealed class GamesServiceScreen
{
    private readonly Action<GamesAccount?> onEnd;

    internal GamesServiceScreen(GamesServiceScreenKind kind, Action<GamesAccount?> onEnd)
    {
        Kind = kind;
        this.onEnd = onEnd;
    }

    public GamesServiceScreenKind Kind { get; }

    /// <summary>The chooser's accounts.</summary>
    public IReadOnlyList<GamesAccount> Accounts { get; init; } = [];

    /// <summary>The signed-in account's unlocked achievements with their time (UTC).</summary>
    public IReadOnlyDictionary<string, DateTime> Achievements { get; init; } = new Dictionary<string, DateTime>();

    /// <summary>The leaderboard's id and its rows, best first.</summary>
    public string LeaderboardId { get; init; } = "";
    public IReadOnlyList<LeaderboardRow> Leaderboard { get; init; } = [];

    public bool IsClosed { get; private set; }

    /// <summary>The chooser: signs in to <paramref name="account"/>.</summary>
    public void Choose(GamesAccount account) => End(account);

    /// <summary>The chooser: makes a new local account and signs in to it.</summary>
    public void CreateAccount() => End(new GamesAccount("", ""));

    /// <summary>Cancel on the chooser; the close button on the lists.</summary>
    public void Close() => End(null);

    private void End(GamesAccount? account)
    {
        if (IsClosed) return;
        IsClosed = true;
        onEnd(account);
    }
}
