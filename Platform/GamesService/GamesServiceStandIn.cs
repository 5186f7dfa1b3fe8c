using Sorvanta.Engine;

namespace Sorvanta.Platform.GamesService;

/// <summary>
/// What the desktop stand-in and the double share: local accounts from a <see cref="GamesServiceStore"/>,
/// the signed-in account, the account chooser and the two lists as <see cref="CurrentScreen"/>. The
/// silent sign-in takes the account this device used last (none: it fails); the manual one opens the
/// chooser, where picking or making an account signs in and Cancel ends as cancelled. The subclasses
/// choose the sign-in outcomes and how answers are delivered.
/// </summary>
public abstract class GamesServiceStandIn(GamesServiceStore store) : IGamesService
{
    private GamesAccount? signedIn;
    private Action<SignInStatus>? onAuthenticate;
    private Action<SignInStatus>? onManuallyAuthenticate;

    public GamesServiceStore Store { get; } = store;

    private GamesServiceScreen? screen;

    public GamesServiceScreen? CurrentScreen => screen is { IsClosed: false } ? screen : null;

    /// <summary>Unlock and score reports that fail (the service is unreachable).</summary>
    public bool ReportsFail { get; set; }

    public void Authenticate(Action<SignInStatus> callback)
    {
        onAuthenticate = callback;
        switch (NextSignIn(manual: false))
        {
            case GamesSignInOutcome.Never:
                return;
            case GamesSignInOutcome.Ok when Store.DeviceAccount() is { } account:
                Answer(() => SignedIn(account, onAuthenticate));
                return;
            default:
                Answer(() => onAuthenticate?.Invoke(SignInStatus.Failed));
                return;
        }
    }

    public void ManuallyAuthenticate(Action<SignInStatus> callback)
    {
        onManuallyAuthenticate = callback;
        switch (NextSignIn(manual: true))
        {
            case GamesSignInOutcome.Never:
                return;
            case GamesSignInOutcome.Failure:
                Answer(() => onManuallyAuthenticate?.Invoke(SignInStatus.Failed));
                return;
            case GamesSignInOutcome.Cancelled:
                Answer(() => onManuallyAuthenticate?.Invoke(SignInStatus.Canceled));
                return;
        }
        if (PickedAccount() is { } picked)
        {
            Answer(() => SignedIn(picked, onManuallyAuthenticate));
            return;
        }
        Open(new GamesServiceScreen(GamesServiceScreenKind.AccountChooser, chosen =>
        {
            if (chosen is null)
            {
                Answer(() => onManuallyAuthenticate?.Invoke(SignInStatus.Canceled));
                return;
            }
            var account = chosen.Id.Length == 0 ? Store.AddAccount() : chosen;
            Answer(() => SignedIn(account, onManuallyAuthenticate));
        }) { Accounts = Store.Accounts() });
    }

    public bool IsAuthenticated() => signedIn is not null;

    public string GetUserDisplayName() => signedIn?.Name ?? "";

    public string GetUserId() => signedIn?.Id ?? "";

    /// <summary>Signs out (the player left the service on this device); the next silent sign-in finds no account.</summary>
    public void SignOut() => signedIn = null;

    public void ShowAchievementsUI(Action<GamesServiceUiStatus> callback)
    {
        if (signedIn is not { } account)
        {
            Answer(() => callback(GamesServiceUiStatus.NotAuthorized));
            return;
        }
        Open(new GamesServiceScreen(GamesServiceScreenKind.Achievements, _ => Answer(() => callback(GamesServiceUiStatus.Valid)))
        {
            Achievements = Store.Achievements(account.Id),
        });
    }

    public void ShowLeaderboardUI(string leaderboardId, Action<GamesServiceUiStatus> callback)
    {
        if (signedIn is not { } account)
        {
            Answer(() => callback(GamesServiceUiStatus.NotAuthorized));
            return;
        }
        Open(new GamesServiceScreen(GamesServiceScreenKind.Leaderboard, _ => Answer(() => callback(GamesServiceUiStatus.Valid)))
        {
            LeaderboardId = leaderboardId,
            Leaderboard = Store.Rows(leaderboardId, account.Id),
        });
    }

    public void UnlockAchievement(string achievementId, Action<bool> callback)
    {
        OnUnlock(achievementId);
        bool ok = signedIn is { } account && !ReportsFail && Store.Unlock(account.Id, achievementId, World.Current.WallClock.UtcNow);
        Answer(() => callback(ok));
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> callback)
    {
        OnReport(score);
        bool ok = signedIn is { } account && !ReportsFail && Store.Report(leaderboardId, account.Id, score);
        Answer(() => callback(ok));
    }

    protected abstract GamesSignInOutcome NextSignIn(bool manual);

    protected virtual void OnUnlock(string achievementId) { }

    protected virtual void OnReport(long score) { }

    /// <summary>The double's shortcut past the chooser; the desktop always shows it.</summary>
    protected virtual GamesAccount? PickedAccount() => null;

    /// <summary>Delivers an answer on the main thread, at the earliest in the next frame.</summary>
    protected abstract void Answer(Action answer);

    private void SignedIn(GamesAccount account, Action<SignInStatus>? callback)
    {
        signedIn = account;
        Store.SetDeviceAccount(account);
        callback?.Invoke(SignInStatus.Success);
    }

    private void Open(GamesServiceScreen opened)
    {
        // One screen at a time: a new one ends the one that was open.
        CurrentScreen?.Close();
        screen = opened;
    }
}
