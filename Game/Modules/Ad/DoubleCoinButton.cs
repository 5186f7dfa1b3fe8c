using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// The offer on a result view to pay the fight's coins once more for a rewarded ad. It listens only
/// while shown; after the reward it hides and the claimed marker shows, so a later reward pays
/// nothing until the next <see cref="Init"/>. The result's coin labels and pile then show what the fight paid in all.
/// </summary>
public sealed class DoubleCoinButton : Component, IAdListner, IDoubleCoinButton
{
    public const string Source = "DoubleCoin";

    public GameObject? goClaimed;
    public TextLabel[] textCoins = [];
    public Image? imageCoins;
    public long coin;

    protected override void OnEnable() => AdManager.Instance.adEvent.AddListner(this);

    protected override void OnDisable() => AdManager.Instance.adEvent.RemoveListner(this);

    public void Init(long coin)
    {
        this.coin = coin;
        goClaimed?.SetActive(false);
        GameObject.SetActive(true);
        GameObject.SetActive(AdManager.Instance.data.CanInitRewardedAd());
    }

    public void OnDoubleCoinClicked() => AdManager.Instance.WatchRewardedAd(Source);

    public void OnAdResult(string source, AdType adType, AdResult adResult)
    {
        if (adResult != AdResult.GiveReward || source != Source) return;
        CoinSystem.Instance.AddCoin(coin);
        GameObject.SetActive(false);
        goClaimed?.SetActive(true);
        foreach (var label in textCoins) label.Text = (coin * 2).ToCoinString();
        if (imageCoins is not null) imageCoins.Sprite = CoinSystem.Instance.rewardConfig?.GetSprite(coin * 2) ?? imageCoins.Sprite;
        long balance = CoinSystem.Instance.GetCoin();
        var flight = GameplayContext.InstanceOrNone?.animationPool?.coinAddAnimation;
        if (Alive(flight) && goClaimed is not null) flight!.Play(coin, balance - coin, balance, goClaimed.Transform.GetWorldPos());
    }
}
