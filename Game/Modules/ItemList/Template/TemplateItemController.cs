using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>One item of the list: its record, handed to its view.</summary>
public sealed class TemplateItemController : Component, IItemController
{
    public TemplateItemView? view;
    public TemplateItemData? data;

    public IItemView ItemView => view!;

    public IItemData ItemData => data!;

    /// <summary>A record of another kind leaves the item without one.</summary>
    public void Init(IItemData itemData)
    {
        data = itemData as TemplateItemData;
        InitView();
    }

    public void InitView() => view?.Init(this);
}
