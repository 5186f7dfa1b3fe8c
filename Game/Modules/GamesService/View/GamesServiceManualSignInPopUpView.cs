namespace Sorvanta;

/// <summary>The sign-in popup; after a manual sign-in that restored or cleared progress it opens the restart request.</summary>
public sealed class GamesServiceManualSignInPopUpView : AnimationView
{
    public GamesServiceManualSignInButtonView gamesServiceManualSignInButtonView = null!;

    /// <summary>Set by a manual sign-in that changed the progress; it stays set for the run.</summary>
    public bool askForRestart;

    /// <summary>Whether the last manual sign-in that changed the progress cleared it rather than bringing it over.</summary>
    public bool progressCleared;

    public override void ShowView()
    {
        base.ShowView();
        gamesServiceManualSignInButtonView.owner = this;
    }

    public void OnManualSignInFlowComplete()
    {
        if (askForRestart) ViewManager.Instance.GetView<AskForRestartView>()?.ShowView(progressCleared);
    }

    /// <summary>What a games-service screen does for a signed-out player: the popup and the sign-in-required toast.</summary>
    public static void ShowForSignInRequired()
    {
        ViewManager.Instance.GetView<GamesServiceManualSignInPopUpView>()?.ShowView();
        if (GameplayContext.InstanceOrNone is { IsAlive: true, toastView: { } toast }) toast.ShowView(toast.toastSignInRequired, ToastType.Neutral);
    }
}
