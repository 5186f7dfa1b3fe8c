namespace Sorvanta.Platform.SavedGames;

/// <summary>What the desktop stand-in does with saved games.</summary>
public enum SavedGamesOutcome
{
    Ok,
    /// <summary>Every open fails as without network (so reads and writes do too).</summary>
    OpenError,
    ReadError,
    CommitError,
    Never,
}
