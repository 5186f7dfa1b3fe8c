using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The arrangements of the enemy teams on the 20-tile half board, one per cumulative creation count (index k − 1 for count k).</summary>
public sealed class CA_Data : IValidatedAsset
{
    /// <summary>Where the growth run's arrangements are stored with the developer data.</summary>
    public const string AssetName = "DevOnly/ArrangementData";

    public List<CA_ItemData> list = [];

    /// <summary>Hands the asset to the developer tools' save hook; nothing in the game.</summary>
    public void Save() => EditorUtility.SaveObject(this);

    public void Validate(AssetValidator v)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var seen = new HashSet<int>();
            var creatures = list[i].creatures;
            for (int k = 0; k < creatures.Count; k++)
            {
                var c = creatures[k];
                string field = $"{nameof(list)}[{i}].creatures[{k}]";
                v.Require(c.id.GetCatagory() != CreatureCatagory.None, field + ".id", $"{(int)c.id} is not a creature id");
                if (v.InRange(c.tileIndex, 0, LevelData.PlayerTileCount - 1, field + ".tileIndex"))
                {
                    v.Require(seen.Add(c.tileIndex), field + ".tileIndex", $"tile {c.tileIndex} already holds a creature");
                }
            }
        }
    }
}
