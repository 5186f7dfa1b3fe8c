namespace Sorvanta;

/// <summary>The arrangements of the enemy teams on the 20-tile half board, one per cumulative creation count (index k − 1 for count k).</summary>
public sealed class CA_Data
{
    public List<CA_ItemData> list = [];

    /// <summary>Hands the asset to the developer tools' save hook; nothing in the game.</summary>
    public void Save() => EditorUtility.SaveObject(this);
}
