using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Copies the model looks of one row of catalogue entries onto another, pair by pair.</summary>
public sealed class CreatureDataModelVisual
{
    public List<CreatureData> from = [];
    public List<CreatureData> to = [];

    /// <summary>Entry i of <see cref="to"/> takes the look of entry i of <see cref="from"/>; rows of unequal length change nothing.</summary>
    public bool SetModelVisual()
    {
        if (from.Count != to.Count)
        {
            Log.Error("Size mismatch!!!");
            return false;
        }
        for (int i = 0; i < to.Count; i++) to[i].visualType = from[i].visualType;
        foreach (var entry in to) EditorUtility.SaveObject(entry);
        return true;
    }
}
