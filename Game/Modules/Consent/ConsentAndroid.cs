using System.Globalization;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The terms dialog: the product name and the two links in the terms text, shown as the game's own
/// popup with one "Accept" button that cannot be dismissed otherwise. Start-up does not show it (the
/// ask completes at once); it is there for a flow that asks.
/// </summary>
public sealed class ConsentAndroid
{
    public const string TextFormat = "To play {0} please accept our <a href='{1}'>Terms of Service</a> and <a href='{2}'>Privacy Policy</a>.";

    /// <summary>Opens the popup; false when the popup is not in the scenes.</summary>
    public bool Show()
    {
        var settings = World.Current.Assets.Load<AppSettings>(AppSettings.AssetName);
        var html = string.Format(CultureInfo.InvariantCulture, TextFormat, settings.productName, settings.termsOfServiceUrl, settings.privacyPolicyUrl);
        if (ViewManager.Instance.GetView<ConsentTermsView>() is not { } view) return false;
        view.Show(NativeTextFromHtml(html));
        return true;
    }

    public static ConsentText NativeTextFromHtml(string html) => ConsentText.FromHtml(html);
}
