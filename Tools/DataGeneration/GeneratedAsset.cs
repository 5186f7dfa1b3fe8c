using Sorvanta.Engine.Assets;

namespace Sorvanta.Tools.DataGeneration;

/// <summary>A generated data asset: its file under the data folder ('/' separators), its text, and how the game loads it.</summary>
public sealed record GeneratedAsset(string Path, string Text, Action<AssetStore> Load)
{
    /// <param name="name">The asset's name as the game loads it, e.g. "Levels/LevelData 3".</param>
    public static GeneratedAsset Of<T>(string name, T asset)
        where T : class => new(name + ".json", GameDataGenerator.ToText(asset), store => store.Load<T>(name));
}
