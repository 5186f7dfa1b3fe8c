/*
 * Plugs the automatic sign-in into the base flow: StartSignIn passes this object as listener, and
 * the answer goes on to OnSignIn.
 */
namespace Sorvanta;

/// <summary>The flow of the silent sign-in at start-up.</summary>
public sealed class GamesServiceFlowAutoSignIn : GamesServiceFlowSignIn, IGamesServiceSignInListner_Auto
{
    public override void StartFlow(IGamesServiceFlowSignInListner listner) => base.StartFlow(listner);

    public void OnGamesServiceSignIn_Auto(bool isSuccess) => OnSignIn(isSuccess);

    protected override void StartSignIn() => SignIn.SignIn_Auto(this);
}
