namespace Sorvanta.Platform.OnlineServices;

/// <summary>What the online services check answers.</summary>
public enum OnlineServicesOutcome
{
    Available,
    /// <summary>Another status than available (the services stay off).</summary>
    Unavailable,
    /// <summary>No answer ever; the game's time limit counts it as failed.</summary>
    Never,
}
