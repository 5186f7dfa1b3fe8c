/*
 * Hears whether a player is signed in once silent sign-in returns.
 */
namespace Sorvanta;

public interface IGamesServiceSignInListner_Auto
{
    void OnGamesServiceSignIn_Auto(bool isSuccess);
}
