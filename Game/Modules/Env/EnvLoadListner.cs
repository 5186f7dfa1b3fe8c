namespace Sorvanta;

/// <summary>The start-up's listener: the loading screen shows start-up progress, not this.</summary>
public sealed class EnvLoadListner : IEnvLoadListner
{
    public void OnProgress(float progress) { }

    public void OnCompleted() { }
}
