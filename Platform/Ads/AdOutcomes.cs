namespace Sorvanta.Platform.Ads;

/// <summary>How the SDK start answers: soon, after a long while, or never.</summary>
public enum AdInitOutcome
{
    Ok,
    Late,
    Never,
}

/// <summary>How one rewarded load answers.</summary>
public enum AdLoadOutcome
{
    Ok,
    Error,
    NoFill,
    Offline,
}

/// <summary>How showing a ready ad goes.</summary>
public enum AdDisplayOutcome
{
    Ok,
    Error,
}

/// <summary>How the privacy options form ends.</summary>
public enum AdPrivacyFormOutcome
{
    Ok,
    Error,
}
