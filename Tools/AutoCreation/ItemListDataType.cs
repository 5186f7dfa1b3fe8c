namespace Sorvanta.Tools.AutoCreation;

/// <summary>The kind of class a list's record is.</summary>
public enum ItemListDataType
{
    SerializableClass = 0,
    DataAssetClass = 1,
    SceneComponentClass = 2,
}
