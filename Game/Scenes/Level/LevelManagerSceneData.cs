using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>The level manager's scene values: the level record's key and default, and one row per difficulty.</summary>
public sealed class LevelManagerSceneData : IValidatedAsset
{
    public const string AssetName = "Level/LevelManagerScene";

    public string playerDataKey = "";
    public LevelPlayerData defaultLevel = new();

    /// <summary>Row i is the difficulty of value i.</summary>
    public List<LevelDifficultyData> difficultyData = [];

    public void Validate(AssetValidator v)
    {
        v.NotEmpty(playerDataKey, nameof(playerDataKey));
        v.Require(defaultLevel.level >= 1, $"{nameof(defaultLevel)}.level", $"must be 1 or more (was {defaultLevel.level})");
        var types = Enum.GetValues<LevelDifficultyType>();
        v.Require(difficultyData.Count == types.Length, nameof(difficultyData), $"must hold one row per difficulty ({types.Length}), was {difficultyData.Count}");
        for (int i = 0; i < difficultyData.Count; i++)
        {
            v.Require((int)difficultyData[i].difficulty == i, $"{nameof(difficultyData)}[{i}].difficulty", $"row {i} must be {(LevelDifficultyType)i}");
        }
    }
}
