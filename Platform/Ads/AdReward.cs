namespace Sorvanta.Platform.Ads;

/// <summary>The reward an ad network reports as earned.</summary>
public readonly record struct AdReward(string Label, int Amount);
