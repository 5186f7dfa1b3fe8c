/*
 * Hears whether a player is signed in once manual sign-in returns.
 */
namespace Sorvanta;

public interface IGamesServiceSignInListner_Manual
{
    void OnGamesServiceSignIn_Manual(bool isSuccess);
}
