namespace Sorvanta;

/// <summary>The list screen: one controller and view per record.</summary>
public sealed class TemplateItemList : ItemList<TemplateItemData, TemplateItemView, TemplateItemController>
{
}
