namespace Sorvanta.Platform.EngineServices;

/// <summary>The failure the stand-ins report when the engine services are set to fail.</summary>
public sealed class EngineServicesException(string message) : Exception(message);
