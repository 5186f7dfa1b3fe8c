using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>
/// One cross-promotion campaign (data asset "CrossPromotion/CrossPromotionData"). The desktop build
/// reads the Android fields, this platform's nearest counterpart; the Apple ones are kept unread.
/// </summary>
public sealed class CrossPromotionData : IValidatedAsset
{
    public const string AssetName = "CrossPromotion/CrossPromotionData";

    public int id;
    public bool featureToggleAndroid;
    public int levelShowFrom;
    public TimeDuration timeDurationMinimumPlaytime = new();
    public string urlAndroid = "";
    public bool featureToggleIos;
    public string urlIos = "";

    /// <summary>The minimum play time counts fractional seconds since start-up: a whole-second clock would let it pass up to a second early.</summary>
    public bool CanShow(int level) =>
        featureToggleAndroid && level >= levelShowFrom
        && World.Current.Time.RealtimeSinceStartup >= timeDurationMinimumPlaytime.GetTimeDurationInSeconds();

    public void Validate(AssetValidator v)
    {
        v.Require(levelShowFrom >= 1, nameof(levelShowFrom), $"must be a level number of at least 1 (was {levelShowFrom})");
        v.Require(timeDurationMinimumPlaytime.time >= 0, nameof(timeDurationMinimumPlaytime), "must not be negative");
        if (featureToggleAndroid) v.Require(Engine.Core.UrlPolicy.TryParse(urlAndroid, out _), nameof(urlAndroid), "must be an http or https address");
    }
}
