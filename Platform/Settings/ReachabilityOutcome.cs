namespace Sorvanta.Platform.Settings;

/// <summary>What the reachability stand-in answers: the machine's own interfaces, or a fixed answer.</summary>
public enum ReachabilityOutcome
{
    Machine,
    Online,
    Offline,
}
