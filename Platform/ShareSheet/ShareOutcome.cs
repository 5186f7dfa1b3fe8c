namespace Sorvanta.Platform.ShareSheet;

/// <summary>How the share sheet takes what it is handed.</summary>
public enum ShareOutcome
{
    HandedOver,
    /// <summary>What was to be handed over could not be written.</summary>
    IoError,
    /// <summary>The sheet could not open.</summary>
    Failure,
}
