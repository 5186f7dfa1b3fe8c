namespace Sorvanta;

/// <summary>The do-nothing answer of every connection point whose feature is not built yet (see <see cref="GamePorts"/>).</summary>
public sealed class NoPort : ILevelResultServices,
    IMergeScreenButtons, IPlayerProfileAutoName,
    IGamesServicePlayerName, ILeaderboardEventPoints, IRoyalPassPoints
{
    public static readonly NoPort Instance = new();

    private NoPort() { }

    void ILevelResultServices.LevelSuccess() { }
    void ILevelResultServices.LevelFail() { }
    void ILevelResultServices.AddProgressPlayLevel() { }
    void ILevelResultServices.AddProgressWinLevel() { }
    bool ILevelResultServices.AddLeaderboardEventPoints(int points) => false;
    bool ILevelResultServices.AddRoyalPassPoints(int points) => false;
    void ILevelResultServices.UnlockAchievement(string achievementId) { }
    void ILevelResultServices.ReportScore(long score) { }
    void ILevelResultServices.SaveGame() { }
    void IMergeScreenButtons.Init() { }
    void IPlayerProfileAutoName.AutoSetName() { }
    string IGamesServicePlayerName.GetPlayerName() => "";
    bool ILeaderboardEventPoints.AddPointsToAdd(int pointsToAdd) => false;
    bool IRoyalPassPoints.AddPointsToAdd(int pointsToAdd) => false;
}
