using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The game's pages on outside services (data asset "SocialLinks/SocialLinksData").</summary>
public sealed class SocialLinksData : IValidatedAsset
{
    public const string AssetName = "SocialLinks/SocialLinksData";

    public List<SocialLinkData> links = [];

    public SocialLinkData? GetData(SocialLinkType type) => links.Find(l => l.type == type);

    public void Validate(AssetValidator v)
    {
        for (int i = 0; i < links.Count; i++)
        {
            v.Require(Enum.IsDefined(links[i].type), $"{nameof(links)}[{i}].type", $"is not a known link type (was {(int)links[i].type})");
            // The opener takes web and mail addresses only; anything else would never open.
            v.Require(Engine.Core.UrlPolicy.TryParse(links[i].url, out _), $"{nameof(links)}[{i}].url", "must be an http, https or mailto address");
        }
    }
}
