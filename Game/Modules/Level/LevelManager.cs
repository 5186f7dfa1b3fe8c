using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The player's level number and the data asset of the current level. Persistent; reached through
/// <see cref="MainContext.levelManager"/>. The number stays within 1 … totalLevels: after a win on
/// the last level it stays, and that level is played again.
/// </summary>
public sealed class LevelManager : Component, IInitable
{
    public PlayerData<LevelPlayerData> playerData = new("LevelPlayerData");
    public LevelManagerData data = new();

    /// <summary>Indexed by <see cref="LevelDifficultyType"/> value.</summary>
    public LevelDifficultyData[] difficultyData = [];

    /// <summary>The current level (run time).</summary>
    public LevelData? levelData;

    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);

    public void Init()
    {
        playerData.Init();
        int stored = GetLevelProgress();
        int level = Math.Clamp(stored, 1, Math.Max(1, data.totalLevels));
        if (level != stored)
        {
            // Kept in memory only: the next accepted level is what gets written.
            playerData.KeepAside($"level {stored} is outside 1 to {data.totalLevels}", $"level {level} is played");
            playerData.value.level = level;
        }
        SetLevelData();
    }

    public int GetLevelProgress() => playerData.value.level;

    /// <summary>Developer view and level capture: a level number outside 1 … totalLevels is refused.</summary>
    public void SetLevel(int levelNo)
    {
        if (!IsLevelNumber(levelNo))
        {
            Log.Warning($"Level {levelNo} does not exist (levels are 1 to {data.totalLevels}); the level stays {GetLevelProgress()}.");
            return;
        }
        SetLevelProgress(levelNo);
        SetLevelData();
    }

    /// <summary>After a win; on the last level the number stays and its data is loaded again.</summary>
    public void AdvanceLevel()
    {
        SetLevelProgress(GetLevelProgress() + 1);
        SetLevelData();
    }

    /// <summary>Sets and saves an accepted number; anything else changes and saves nothing.</summary>
    public void SetLevelProgress(int levelNo)
    {
        if (!IsLevelNumber(levelNo)) return;
        playerData.value.level = levelNo;
        PlayerDataSave();
    }

    public void SetLevelData() => levelData = data.GetLevelData(GetLevelProgress());

    public bool IsMaxLevel() => GetLevelProgress() == data.totalLevels;

    public LevelDifficultyData? GetDifficultyData()
    {
        if (levelData is null) return null;
        int i = (int)levelData.difficultyType;
        return i >= 0 && i < difficultyData.Length ? difficultyData[i] : null;
    }

    public void PlayerDataSave() => playerData.Save();

    private bool IsLevelNumber(int levelNo) => levelNo >= 1 && levelNo <= data.totalLevels;
}
