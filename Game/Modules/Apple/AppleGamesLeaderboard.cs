using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The Apple leaderboard; inert on this platform.</summary>
public sealed class AppleGamesLeaderboard : Component
{
    public string id = "";
}
