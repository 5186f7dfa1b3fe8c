using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Beside a buy button: a creature of its category for a rewarded ad, offered while the coins do not
/// reach. Listens only while shown; acts on rewards of its own source ("CreateCreature" and the category).
/// </summary>
public sealed class CreateCreatureUsingAdButton : Component, IAdListner
{
    public CreateCreatureButton? button;
    public string mySource = "";

    protected override void OnEnable() => AdManager.Instance.adEvent.AddListner(this);

    protected override void OnDisable() => AdManager.Instance.adEvent.RemoveListner(this);

    public void Init(CreateCreatureButton button)
    {
        this.button = button;
        mySource = "CreateCreature" + button.catagory;
    }

    public void SetActive(bool active) => GameObject.SetActive(active);

    public void OnClicked()
    {
        if (button is null) return;
        if (button.CanCreateCreature())
        {
            AdManager.Instance.WatchRewardedAd(mySource);
            return;
        }
        if (GameplayContext.InstanceOrNone is { IsAlive: true, toastView: { } toast }) toast.ShowView(toast.toastNoSpace, ToastType.Negative);
    }

    public void OnAdResult(string source, AdType adType, AdResult adResult)
    {
        if (adResult == AdResult.GiveReward && source == mySource) button?.CreateCreature();
    }
}
