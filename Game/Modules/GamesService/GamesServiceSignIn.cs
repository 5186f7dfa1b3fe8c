using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Starts the silent and the manual sign-in; the listener hears whether a player is signed in afterwards, not the service's status.</summary>
public sealed class GamesServiceSignIn : Component, IGamesServicePlayerName
{
    public IGamesServiceSignInListner_Auto? listner_Auto;
    public IGamesServiceSignInListner_Manual? listner_Manual;

    private static GamesServiceDependency Dependency => GamesServiceDependency.Instance;

    public void SignIn_Auto(IGamesServiceSignInListner_Auto listner)
    {
        listner_Auto = listner;
        Dependency.Authenticate(() => listner_Auto?.OnGamesServiceSignIn_Auto(IsSignedIn()));
    }

    public void SignIn_Manual(IGamesServiceSignInListner_Manual listner)
    {
        listner_Manual = listner;
        Dependency.ManuallyAuthenticate(() => listner_Manual?.OnGamesServiceSignIn_Manual(IsSignedIn()));
    }

    public bool IsSignedIn() => Dependency.IsAuthenticated();

    /// <summary>The display name when signed in, else empty.</summary>
    public string GetPlayerName() => IsSignedIn() ? Dependency.GetUserDisplayName() : "";

    /// <summary>The signed-in user id; empty when signed out. Never for the log.</summary>
    public string GetUserId() => Dependency.GetUserId();
}
