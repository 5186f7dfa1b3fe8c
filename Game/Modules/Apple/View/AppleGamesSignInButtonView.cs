using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The Apple popup's sign-in button; its click does nothing on this platform.</summary>
public sealed class AppleGamesSignInButtonView : Component
{
    public void OnClick() { }
}
