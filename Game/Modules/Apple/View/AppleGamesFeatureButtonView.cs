using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>An Apple menu button: it hides itself when enabled, and its click does nothing on this platform.</summary>
public abstract class AppleGamesFeatureButtonView : Component
{
    protected override void OnEnable() => GameObject.SetActive(false);

    public void OnClick() { }
}
