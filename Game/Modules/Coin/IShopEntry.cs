namespace Sorvanta;

/// <summary>The way from the coin counter into the shop; the shop brings it.</summary>
public interface IShopEntry
{
    void Open();
}
