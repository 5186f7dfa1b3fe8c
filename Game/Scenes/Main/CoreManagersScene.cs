using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Serialization;

namespace Sorvanta;

/// <summary>
/// The level manager and the creature manager of the first scene, with their data. Broken data stops
/// the scene here with a message naming the file and field, before any start-up participant runs.
/// </summary>
public static class CoreManagersScene
{
    public const string CatalogueName = "Creature/CreatureManagerData";
    public const string LevelSetName = "Level/LevelManagerData";

    public static (LevelManager levelManager, CreatureManager creatureManager) Build()
    {
        var assets = World.Current.Assets;
        var catalogue = assets.Load<CreatureManagerData>(CatalogueName);
        var creatureScene = assets.Load<CreatureManagerSceneData>(CreatureManagerSceneData.AssetName);
        var levels = assets.Load<LevelManagerData>(LevelSetName);
        var levelScene = assets.Load<LevelManagerSceneData>(LevelManagerSceneData.AssetName);

        var v = new AssetValidator();
        creatureScene.ValidateAgainst(catalogue, v);
        if (v.HasProblems) throw new AssetLoadException($"Data/{CreatureManagerSceneData.AssetName}.json", v.Problems);
        // Every level must exist; loading the first missing one reports it by file. Levels are read when played.
        for (int n = 1; n <= levels.totalLevels; n++)
        {
            if (!assets.Exists(levels.GetAssetName(n))) assets.Load<LevelData>(levels.GetAssetName(n));
        }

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
