namespace Sorvanta.Platform.GamesService;

public enum GamesServiceScreenKind
{
    AccountChooser,
    Achievements,
    Leaderboard,
}
