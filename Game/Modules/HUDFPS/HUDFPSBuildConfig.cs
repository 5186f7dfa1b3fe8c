namespace Sorvanta;

/// <summary>Whether the frame-rate overlay shows in a build type.</summary>
public sealed class HUDFPSBuildConfig : BuildConfigBase
{
    public bool isEnabled;

    public override void Apply()
    {
        base.Apply();
        if (HUDFPSManager.Instance.hudFPS is { } hud) hud.GameObject.SetActive(isEnabled);
    }
}
