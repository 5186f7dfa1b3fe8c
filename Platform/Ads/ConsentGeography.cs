namespace Sorvanta.Platform.Ads;

/// <summary>The consent-flow user geography of the ad SDK configuration, with the SDK's values.</summary>
public enum ConsentGeography
{
    Unknown = 0,
    Gdpr = 1,
    Other = 2,
}
