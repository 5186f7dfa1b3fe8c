namespace Sorvanta;

/// <summary>The flow of the sign-in the player asked for: a restore or a clear is followed by the restart request.</summary>
public sealed class GamesServiceFlowManualSignIn : GamesServiceFlowSignIn, IGamesServiceSignInListner_Manual
{
    public override void StartFlow(IGamesServiceFlowSignInListner listner) => base.StartFlow(listner);

    public override void ClearProgress()
    {
        base.ClearProgress();
        GameSpecific.PostClearProgress_Manual();
    }

    public override void SetProgress(GamesServiceSavedGames_PlayerData data)
    {
        base.SetProgress(data);
        GameSpecific.PostSetProgress_Manual();
    }

    public void OnGamesServiceSignIn_Manual(bool isSuccess) => OnSignIn(isSuccess);

    protected override void StartSignIn() => SignIn.SignIn_Manual(this);

    protected override bool IsWaitingOnPlayer() => GamesServiceDependency.Instance.platform?.CurrentScreen is not null;
}
