namespace Sorvanta.Platform.EngineServices;

/// <summary>What the engine services start answers.</summary>
public enum EngineServicesOutcome
{
    Completes,
    Throws,
    /// <summary>No answer ever; the game's time limit counts it as failed.</summary>
    Never,
}
