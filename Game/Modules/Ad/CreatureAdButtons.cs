namespace Sorvanta;

/// <summary>
/// The creature-for-an-ad offers of the buy buttons, each the <see cref="CreateCreatureUsingAdButton"/>
/// placed on its buy button: once rewarded ads are available, a button shows its buy part while the
/// coins reach and its ad offer while they do not; before that the buy part always.
/// </summary>
public sealed class CreatureAdButtons : ICreatureAdButton
{
    public void Init(CreateCreatureButton button) => Of(button)?.Init(button);

    public void UpdateView(CreateCreatureButton button, bool canBuy)
    {
        bool ads = AdManager.Instance.data.CanInitRewardedAd();
        Of(button)?.SetActive(ads && !canBuy);
        button.goBuy?.SetActive(!ads || canBuy);
    }

    private static CreateCreatureUsingAdButton? Of(CreateCreatureButton button) =>
        button.GameObject.GetComponentInChildren<CreateCreatureUsingAdButton>(includeInactive: true);
}
