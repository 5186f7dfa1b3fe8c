namespace Sorvanta;

/// <summary>Told once when a sign-in flow has ended, whatever it did.</summary>
public interface IGamesServiceFlowSignInListner
{
    void OnGamesServiceFlowSignIn_Complete();
}
