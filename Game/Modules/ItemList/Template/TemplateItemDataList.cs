namespace Sorvanta;

/// <summary>The data asset that holds the list's records.</summary>
public sealed class TemplateItemDataList
{
    public List<TemplateItemData> listData = [];
}
