namespace Sorvanta;

/// <summary>The result of the online services check, stored as an integer.</summary>
public enum CloudServicesStatus
{
    NotInitialized = 0,
    InitializationFailed = 1,
    InitializationSuccess = 2,
}
