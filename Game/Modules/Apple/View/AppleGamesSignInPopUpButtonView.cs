using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The Apple sign-in button: it hides itself when set up, and its click does nothing on this platform.</summary>
public sealed class AppleGamesSignInPopUpButtonView : Component
{
    public void Init() => GameObject.SetActive(false);

    public void OnClick() { }
}
