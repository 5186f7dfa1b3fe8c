namespace Sorvanta;

/// <summary>A data record shown by an item list.</summary>
public interface IItemData { }

public interface IItemController
{
    IItemView ItemView { get; }
    IItemData ItemData { get; }
    void Init(IItemData itemData);
    void InitView();
}

public interface IItemView
{
    void Init(IItemController controller);
}
