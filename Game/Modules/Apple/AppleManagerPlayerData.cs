namespace Sorvanta;

/// <summary>The Apple counterpart's notices; never loaded on this platform.</summary>
public sealed class AppleManagerPlayerData
{
    public bool warning = true;
    public bool warningAchievement = true;
    public bool warningLeaderboard = true;
}
