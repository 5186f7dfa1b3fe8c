namespace Sorvanta;

/// <summary>The Apple sign-in popup; nothing opens it on this platform.</summary>
public sealed class AppleGamesSignInPopUpView : AnimationView
{
    public AppleGamesSignInButtonView appleGamesSignInButtonView = null!;
}
