namespace Sorvanta;

/// <summary>The shop's settings: the level it opens from.</summary>
public sealed class ShopData : UnlockLevelData
{
    public const string AssetName = "Shop/ShopData";

    public ShopData() : base(7) { }
}
