using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Gives catalogue entries their model looks from a line-up, entry i the look at place i.</summary>
public sealed class QuelmSequenceAssigner
{
    public List<CreatureVisualType> visuals = [];
    public List<CreatureData> data = [];

    /// <summary>More looks than entries changes nothing: every look must have its entry.</summary>
    public bool Execute()
    {
        if (data.Count < visuals.Count)
        {
            Log.Error($"The line-up has {visuals.Count} looks for {data.Count} entries; nothing was changed.");
            return false;
        }
        for (int i = 0; i < visuals.Count; i++)
        {
            data[i].visualType = visuals[i];
            EditorUtility.SaveObject(data[i]);
        }
        return true;
    }
}
