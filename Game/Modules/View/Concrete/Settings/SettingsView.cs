using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The settings popup: sound switches, language, and the links to the store, the developer page, the policies and support.</summary>
public sealed class SettingsView : AnimationView
{
    public IPrivacyOptionsButton? adPrivacyOptionsButton;

    /// <summary>The developer-page entry; hidden when that link is not set.</summary>
    public GameObject? goStoreDev;

    private static AppSettings Settings => World.Current.Assets.Load<AppSettings>(AppSettings.AssetName);

    protected override void OnEnable()
    {
        adPrivacyOptionsButton?.OnShow();
        if (string.IsNullOrEmpty(GetUrlStoreDev())) goStoreDev?.SetActive(false);
    }

    public string GetUrlStoreDev() => Settings.developerPageUrl;

    /// <summary>The store page; thanks only once it really opened.</summary>
    public void OnRateUsClick() => World.Application.OpenURL(Constants.UrlPlayStore, opened =>
    {
        if (!opened) ToastLinkFailed();
        else if (Toasts is { } toasts) toasts.ShowView(toasts.toastRateUs, ToastType.Positive);
    });

    public void OnPlayStoreClick() => Open(Constants.UrlPlayStore);

    public void OnPlayStoreDevClick() => Open(GetUrlStoreDev());

    public void OnPrivacyPolicyClick() => Open(Settings.privacyPolicyUrl);

    public void OnTermsOfServiceClick() => Open(Settings.termsOfServiceUrl);

    public void OnHelpAndSupportClick() => Open(Constants.UrlHelpAndSupport);

    private void Open(string url) => World.Application.OpenURL(url, opened =>
    {
        if (!opened) ToastLinkFailed();
    });

    private static ToastView? Toasts => GameplayContext.InstanceOrNone is { IsAlive: true } gameplayContext ? gameplayContext.toastView : null;

    private static void ToastLinkFailed()
    {
        if (Toasts is { } toasts) toasts.ShowView(toasts.toastLinkFailed, ToastType.Negative);
    }
}
