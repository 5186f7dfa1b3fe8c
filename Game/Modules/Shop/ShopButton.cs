namespace Sorvanta;

/// <summary>
/// The merge screen's shop button, shown from the shop's unlock level on, with the number of
/// unvisited deals as its badge. While it is enabled the deals follow the clock.
/// </summary>
public sealed class ShopButton : DailyDealsBadgeListner
{
    public Warning warning = null!;

    /// <summary>The merge screen calls this each time it shows.</summary>
    public void Init() => GameObject.SetActive(GetShopView()?.IsUnlocked() == true);

    public void OnClick() => GetShopView()?.ShowView();

    private static ShopView? GetShopView() => ViewManager.Instance.GetView<ShopView>();

    protected override void SetBadge(int unvisited)
    {
        if (unvisited > 0) warning.ShowPositive(unvisited);
        else warning.Hide();
    }
}
