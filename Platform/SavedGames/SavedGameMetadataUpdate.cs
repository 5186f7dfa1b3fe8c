namespace Sorvanta.Platform.SavedGames;

/// <summary>The metadata a commit sets.</summary>
public sealed record SavedGameMetadataUpdate(TimeSpan PlayedTime, string Description);
