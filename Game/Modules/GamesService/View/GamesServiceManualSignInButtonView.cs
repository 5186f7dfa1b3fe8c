using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The popup's sign-in button: runs the manual sign-in flow behind the loading view with the board
/// held, then tells how it went. Clicks while a flow runs are ignored.
/// </summary>
public sealed class GamesServiceManualSignInButtonView : Component, IGamesServiceFlowSignInListner, IInputBlockerGameplay
{
    public GamesServiceManualSignInPopUpView owner = null!;
    public SimpleLoadingView? loadingView;
    public GameplayInputHold inputHold = new();

    /// <summary>The merge screen's sign-in button, which hides once signed in.</summary>
    public Func<GamesServiceManualSignInPopUpButtonView?> popUpButton = () => null;

    /// <summary>The player profile takes the games-service name.</summary>
    public IPlayerProfileAutoName playerProfile = NoPort.Instance;

    public bool isRunning;

    public void OnClick()
    {
        Log.Info("GamesServiceManualSignInButtonView: OnClick");
        if (isRunning) return;
        var manager = GamesServiceManager.Instance;
        if (manager.signIn.IsSignedIn())
        {
            Log.Info("GamesServiceManualSignInButtonView: Player already signed-in");
            return;
        }
        isRunning = true;
        loadingView = ViewManager.Instance.GetView<SimpleLoadingView>();
        loadingView?.ShowView(loadingView.localizedStringGamesServiceSignIn);
        inputHold.Take(this);
        manager.flowManualSignIn.StartFlow(this);
    }

    public void OnGamesServiceFlowSignIn_Complete()
    {
        Log.Info("GamesServiceManualSignInButtonView: OnGamesServiceFlowSignIn_Complete");
        isRunning = false;
        if (loadingView is { IsAlive: true } loading && loading.GameObject.ActiveSelf) loading.HideView();
        inputHold.Release(this);
        var toast = GameplayContext.InstanceOrNone is { IsAlive: true } context ? context.toastView : null;
        if (GamesServiceManager.Instance.signIn.IsSignedIn())
        {
            popUpButton()?.Init();
            MenuButtonWarning_GamesService.RaiseUpdateCount();
            owner.HideViewIfCan();
            toast?.ShowView(toast.toastSignInEndSuccess, ToastType.Positive);
        }
        else toast?.ShowView(toast.toastSignInEndFail, ToastType.Negative);
        playerProfile.AutoSetName();
        owner.OnManualSignInFlowComplete();
    }
}
