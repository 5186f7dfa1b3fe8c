namespace Sorvanta;

/// <summary>The do-nothing answer of every connection point whose feature is not built yet (see <see cref="GamePorts"/>).</summary>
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
