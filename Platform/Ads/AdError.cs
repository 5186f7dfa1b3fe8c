namespace Sorvanta.Platform.Ads;

/// <summary>An ad SDK failure: its code and message.</summary>
public readonly record struct AdError(int Code, string Message)
{
    public const int NoFillCode = 204;
    public const int NoNetworkCode = -1009;
    public const int UnspecifiedCode = -5001;
    public const int DisplayFailedCode = -4205;
    public const int NotReadyCode = -24;
}
