using System.Collections;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The Apple counterpart of the games service, present and inert on this platform: its start-up
/// waits one frame and ends, its record is never loaded and its buttons hide themselves.
/// </summary>
public sealed class AppleManager : Component, IInitableRoutine
{
    public int unlockSignInButtonAt = 18;
    public int showFeatureWarningAt = 18;
    public PlayerData<AppleManagerPlayerData> playerData = new("AppleManagerPlayerData");
    public AppleGamesSignIn signIn = null!;
    public AppleGamesAchievement achievement = null!;
    public AppleGamesLeaderboard leaderboard = null!;

    public IEnumerator Init()
    {
        yield return null;
    }
}
