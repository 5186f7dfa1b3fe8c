namespace Sorvanta;

/// <summary>How long start-up and the board wait on a platform service before counting it as failed.</summary>
public static class ServiceWait
{
    /// <summary>Seconds of real time.</summary>
    public const float TimeLimit = 10f;
}
