namespace Sorvanta.Platform.SavedGames;

/// <summary>
/// An opened saved game: its name, description, played time and last change; <see cref="Version"/>
/// tells the stand-in whether another device wrote after this one opened it.
/// </summary>
public sealed record SavedGameMetadata(string Filename, string Description, TimeSpan TotalTimePlayed, DateTime LastModifiedUtc, bool IsOpen)
{
    public string AccountId { get; init; } = "";
    public long Version { get; init; }
}
