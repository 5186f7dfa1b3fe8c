namespace Sorvanta.Platform.GamesService;

/// <summary>One local account of the stand-in.</summary>
public sealed record GamesAccount(string Id, string Name);
