namespace Sorvanta;

/// <summary>The do-nothing answer of a link its scene set-up has not made: a profile before the games service is built, result reports without the event or the pass.</summary>
public sealed class NoPort : IPlayerProfileAutoName,
    IGamesServicePlayerName, ILeaderboardEventPoints, IRoyalPassPoints
{
    public static readonly NoPort Instance = new();

    private NoPort() { }

    void IPlayerProfileAutoName.AutoSetName() { }
    string IGamesServicePlayerName.GetPlayerName() => "";
    bool ILeaderboardEventPoints.AddPointsToAdd(int pointsToAdd) => false;
    bool IRoyalPassPoints.AddPointsToAdd(int pointsToAdd) => false;
}
