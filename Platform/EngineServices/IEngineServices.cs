namespace Sorvanta.Platform.EngineServices;

/// <summary>The engine's own online services, started once at start-up.</summary>
public interface IEngineServices
{
    /// <summary>Starts them; <paramref name="done"/> runs once on the main thread with null on success or the failure, or never.</summary>
    void Initialize(Action<Exception?> done);
}
