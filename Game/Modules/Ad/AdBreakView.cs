using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;
using Sorvanta.Platform.Ads;

namespace Sorvanta;

/// <summary>
/// Draws the stand-in's simulated ad break over the whole window: the "simulated ad" notice, the
/// countdown to the reward and the close button. The break's state lives in the stand-in; this view
/// follows it every frame and closes it on the button. The overlay is an unmanaged view while shown:
/// nothing behind it hears the back key, which closes the break as the button does.
/// </summary>
public sealed class AdBreakView : Component
{
    public View? overlay;
    public LocalizedLabel? textCountdown;
    public LocalizedString countdown = new();
    public LocalizedString earned = new();
    public Image? progressFill;

    private AdBreak? shown;
    private int shownSeconds = -1;
    private bool shownEarned;

    private static IAdMediation? Mediation => AdManager.Instance.adNetworkManager?.mediation;

    protected override void Update()
    {
        var current = Mediation?.CurrentBreak;
        if (current is { IsClosed: true }) current = null;
        if (current != shown)
        {
            shown = current;
            shownSeconds = -1;
            if (overlay is not null)
            {
                overlay.managedByViewManager = false;
                if (current is not null) overlay.ShowView();
                else if (overlay.GameObject.ActiveSelf) overlay.HideView();
            }
        }
        if (current is null) return;
        current.Show();
        if (progressFill is not null) progressFill.FillAmount = (float)(1 - current.Remaining / current.Duration);
        if (current.IsEarned == shownEarned && current.SecondsLeft == shownSeconds) return;
        shownEarned = current.IsEarned;
        shownSeconds = current.SecondsLeft;
        if (current.IsEarned) textCountdown?.SetText(earned);
        else
        {
            textCountdown?.SetText(countdown);
            textCountdown?.SetArguments(current.SecondsLeft);
        }
    }

    public void OnCloseClick() => shown?.Close();
}
