namespace Sorvanta.Tools.AutoCreation;

/// <summary>The record template for one kind of record.</summary>
public sealed class ItemListDataTypeScriptMapping
{
    public ItemListDataType dataType;
    public TextAsset? textAssetDataScript;
}
