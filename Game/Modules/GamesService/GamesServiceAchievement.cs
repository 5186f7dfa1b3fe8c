using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The achievements: the service's screen, and unlocks, both only for a signed-in player.</summary>
public sealed class GamesServiceAchievement : Component
{
    public GamesServiceSignIn signIn = null!;

    /// <summary>Signed in: the achievements screen. Signed out: the sign-in popup with the sign-in-required toast.</summary>
    public void Show()
    {
        if (signIn.IsSignedIn()) GamesServiceDependency.Instance.ShowAchievementsUI(() => { });
        else GamesServiceManualSignInPopUpView.ShowForSignInRequired();
    }

    public void UnlockAchievement(string achievementID)
    {
        if (!signIn.IsSignedIn()) return;
        GamesServiceDependency.Instance.UnlockAchievement(achievementID, ok => Log.Info($"OnUnlockAchievement: {(ok ? "True" : "False")}"));
    }
}
