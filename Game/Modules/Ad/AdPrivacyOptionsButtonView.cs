/*
 * OnShow decides visibility by region; OnClick puts up the loading view and hands OnDismissed to
 * the mediation, which takes that view down again and toasts on an error.
 */
using Sorvanta.Engine;
using Sorvanta.Platform.Ads;

namespace Sorvanta;

/// <summary>The settings entry that opens the ad SDK's privacy options form; shown only where the SDK reports the GDPR region.</summary>
public sealed class AdPrivacyOptionsButtonView : Component, IPrivacyOptionsButton
{
    public SimpleLoadingView? simpleLoadingView;

    private static IAdMediation? Mediation => AdManager.Instance.adNetworkManager?.mediation;

    /// <summary>
    /// With no mediation the comparison is null against Gdpr, so the entry is hidden.
    /// </summary>
    public void OnShow() => GameObject.SetActive(Mediation?.UserGeography == ConsentGeography.Gdpr);

    public void OnClick()
    {
        if (Mediation is not { } m) return;
        simpleLoadingView = ViewManager.Instance.GetView<SimpleLoadingView>();
        simpleLoadingView?.ShowView();
        m.ShowPrivacyOptionsForm(OnDismissed);
    }

    public void OnDismissed(AdError? error)
    {
        if (simpleLoadingView is { } loading && loading.GameObject.ActiveSelf) loading.HideView();
        // A null error ends here without a toast, as does a gameplay context that is gone or has
        // no toast view.
        if (error is null || GameplayContext.InstanceOrNone is not { IsAlive: true, toastView: { } toast }) return;
        if (Internet.Instance.IsOn()) toast.ShowView(toast.toastSomethingWentWrong, ToastType.Info);
        else toast.ShowView(toast.toastNoInternet, ToastType.Negative);
    }
}
