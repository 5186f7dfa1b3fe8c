using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The application's name, identifier and the addresses the game links to (data asset "AppSettings").</summary>
public sealed class AppSettings : IValidatedAsset
{
    public const string AssetName = "AppSettings";

    public string productName = "";
    public string applicationId = "";
    public string storePageUrl = "";
    public string developerPageUrl = "";
    public string webPageUrl = "";
    public string privacyPolicyUrl = "";
    public string termsOfServiceUrl = "";
    public string supportMail = "";

    public void Validate(AssetValidator v)
    {
        v.NotEmpty(productName, nameof(productName));
        v.NotEmpty(applicationId, nameof(applicationId));
        v.Require(supportMail.Contains('@'), nameof(supportMail), "must be a mail address");
        foreach (var (name, url) in new[] { (nameof(storePageUrl), storePageUrl), (nameof(developerPageUrl), developerPageUrl), (nameof(webPageUrl), webPageUrl), (nameof(privacyPolicyUrl), privacyPolicyUrl), (nameof(termsOfServiceUrl), termsOfServiceUrl) })
        {
            // The developer page may be left out: the settings then hide its entry.
            if (name == nameof(developerPageUrl) && url.Length == 0) continue;
            v.Require(Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttps || u.Scheme == Uri.UriSchemeHttp), name, "must be an http(s) address");
        }
    }
}
