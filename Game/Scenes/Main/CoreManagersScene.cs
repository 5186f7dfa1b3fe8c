using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Serialization;

namespace Sorvanta;

/// <summary>
/// The level manager and the creature manager of the first scene, with their data. Broken data (the
/// catalogue, the level set, any level) stops the scene here with a message naming the file and
/// field, before any start-up participant runs.
/// </summary>
public static class CoreManagersScene
{
    public const string CatalogueName = "Creature/CreatureManagerData";
    public const string LevelSetName = "Level/LevelManagerData";

    public static (LevelManager levelManager, CreatureManager creatureManager) Build(CloudBlocks cloud)
    {
        var assets = World.Current.Assets;
        var catalogue = assets.Load<CreatureManagerData>(CatalogueName);
        var creatureScene = assets.Load<CreatureManagerSceneData>(CreatureManagerSceneData.AssetName);
        var levels = assets.Load<LevelManagerData>(LevelSetName);
        var levelScene = assets.Load<LevelManagerSceneData>(LevelManagerSceneData.AssetName);

        var v = new AssetValidator();
        creatureScene.ValidateAgainst(catalogue, v);
        if (v.HasProblems) throw new AssetLoadException($"Data/{CreatureManagerSceneData.AssetName}.json", v.Problems);
        // Every level must exist and be sound now, not when a player reaches it (a few tens of milliseconds).
        for (int n = 1; n <= levels.totalLevels; n++)
        {
            var level = levels.GetLevelData(n);
            if (level.levelNo != n) throw new AssetLoadException($"Data/{levels.GetAssetName(n)}.json", "levelNo", $"must be {n}, the number in its name (was {level.levelNo})");
        }
        var (levelManager, creatureManager) = Build(catalogue, creatureScene, levels, levelScene);
        cloud.Register(CloudBlocks.levelData, levelManager.playerData);
        cloud.Register(CloudBlocks.creatureData, creatureManager.playerData);
        return (levelManager, creatureManager);
    }

    /// <summary>The two managers over data that was loaded and checked.</summary>
    public static (LevelManager levelManager, CreatureManager creatureManager) Build(
        CreatureManagerData catalogue, CreatureManagerSceneData creatureScene, LevelManagerData levels, LevelManagerSceneData levelScene)
    {
        var levelManager = new GameObject("LevelManager").AddComponent<LevelManager>(m =>
        {
            m.data = levels;
            m.playerData = new PlayerData<LevelPlayerData>(levelScene.playerDataKey, levelScene.defaultLevel);
            m.difficultyData = [.. levelScene.difficultyData];
        });

        var creatureGo = new GameObject("CreatureManager");
        var creatureManager = creatureGo.AddComponent<CreatureManager>(m =>
        {
            m.data = catalogue;
            m.playerData = new PlayerData<CreatureManagerPlayerData>(creatureScene.playerDataKey, creatureScene.defaultBoard);
            m.sceneData = creatureScene;
        });
        creatureManager.window = creatureGo.AddComponent<CreatureWindow>(w =>
        {
            w.owner = creatureManager;
            w.windowSize = creatureScene.windowSize;
            // The rows change in play; the asset keeps the starting values.
            w.listData = Json.DeepCopy(creatureScene.windowRows);
        });
        return (levelManager, creatureManager);
    }
}
