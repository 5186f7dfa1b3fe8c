using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The level set: how many levels there are, where they are found, and the balancing tools' inputs.</summary>
public sealed class LevelManagerData : IValidatedAsset
{
    public const string Path = "LevelData {0}";

    /// <summary>The folder of the data assets that holds the levels under their paths.</summary>
    public const string Folder = "Levels";

    public int totalLevels;
    public LevelDifficultySlotList difficulty = new();
    public List<LevelDifficultyType> difficultyPattern = [];

    /// <summary>Name of the catalogue asset, read by the balancing tools.</summary>
    public string creatureManagerData = "";

    public int GetTotalLevels() => totalLevels;

    public string GetPath(int levelNo) => string.Format(CultureInfo.InvariantCulture, Path, levelNo);

    /// <summary>The level's data asset; a missing or broken one is an AssetLoadException naming its file.</summary>
    public LevelData GetLevelData(int levelNo) => World.Current.Assets.Load<LevelData>(GetAssetName(levelNo));

    public string GetAssetName(int levelNo) => Folder + "/" + GetPath(levelNo);

    /// <summary>The pattern's type for a level: the pattern repeats over the levels.</summary>
    public LevelDifficultyType GetDifficultyType(int levelNo) => difficultyPattern[(levelNo - 1) % difficultyPattern.Count];

    public void Validate(AssetValidator v)
    {
        v.Require(totalLevels >= 1, nameof(totalLevels), $"must be 1 or more (was {totalLevels})");
        v.Require(difficultyPattern.Count > 0, nameof(difficultyPattern), "must hold at least one difficulty");
        for (int i = 0; i < difficultyPattern.Count; i++)
        {
            v.Require(Enum.IsDefined(difficultyPattern[i]), $"{nameof(difficultyPattern)}[{i}]", $"{(int)difficultyPattern[i]} is not a difficulty");
        }
        var slots = difficulty.slots;
        for (int s = 0; s < slots.Count; s++)
        {
            for (int d = 0; d < slots[s].difficulties.Count; d++)
            {
                int attempt = slots[s].difficulties[d].attempt;
                v.Require(attempt >= 1, $"{nameof(difficulty)}.slots[{s}].difficulties[{d}].attempt", $"must be 1 or more (was {attempt})");
            }
        }
    }
}
