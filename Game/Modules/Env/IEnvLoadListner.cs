namespace Sorvanta;

/// <summary>Hears how an environment switch goes: progress 0..1, then completion.</summary>
public interface IEnvLoadListner
{
    void OnProgress(float progress);

    void OnCompleted();
}
