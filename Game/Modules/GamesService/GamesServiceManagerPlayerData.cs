namespace Sorvanta;

/// <summary>The linked games-service account and the three notices, each cleared once when its item is first opened.</summary>
public sealed class GamesServiceManagerPlayerData
{
    /// <summary>The games-service user id the local progress belongs to; empty until a sign-in linked one.</summary>
    public string id = "";
    public bool warning = true;
    public bool warningAchievement = true;
    public bool warningLeaderboard = true;
}
