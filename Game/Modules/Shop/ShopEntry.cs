namespace Sorvanta;

/// <summary>The coin counter's way into the shop: the shop of the loaded gameplay scene, through the view stack.</summary>
public sealed class ShopEntry : IShopEntry
{
    public void Open() => ViewManager.Instance.GetView<ShopView>()?.ShowView();
}
