using System.Globalization;
using System.Text.Json.Serialization;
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

    /// <summary>The growth statistics and arrangements the level statistics are made from; the developer tools set it.</summary>
    [JsonIgnore]
    public DevOnlyAsset? doa;

    public const string FightDataFileName = "FightData.txt";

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

    /// <summary>Numbers the levels 1 to <see cref="totalLevels"/>; <paramref name="levels"/>[n − 1] is level n.</summary>
    public void SetLevelNo(IReadOnlyList<LevelData> levels)
    {
        RequireLevels(levels);
        for (int n = 1; n <= totalLevels; n++) levels[n - 1].levelNo = n;
        DirtyAll(levels);
    }

    /// <summary>The purchases the levels expect in all, logged and returned.</summary>
    public int DebugCreateCountCum()
    {
        int cum = 0;
        for (int n = 1; n <= totalLevels; n++) cum += GetDifficulty(n).attempt;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "For levels {0} create count cum {1}", totalLevels, cum));
        return cum;
    }

    /// <summary>
    /// Each level's difficulty, expected purchases, enemy strength and team from the enemy growth at its
    /// cumulative count, and one fight per attempt earning at least the enemy's health. Every input is
    /// checked first: missing data changes no level.
    /// </summary>
    public void SetLevelStats(IReadOnlyList<LevelData> levels)
    {
        if (totalLevels <= 0) return;
        RequireLevels(levels);
        var source = doa ?? throw new InvalidOperationException("The level statistics need the growth statistics (doa); none was given.");
        var enemy = source.dataAtCreateCount_EnemyStats.list;
        var player = source.dataAtCreateCount_PlayerStats.list;
        int arrangements = source.creatureArrangementData.list.Count;
        var plan = new List<(LevelDifficultyType type, int attempt, int cum)>();
        int cum = 0;
        for (int n = 1; n <= totalLevels; n++)
        {
            var difficulty = GetDifficulty(n);
            cum += difficulty.attempt;
            if (cum > enemy.Count || cum > player.Count || cum > arrangements)
            {
                throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                    "Level {0} expects {1} purchases, but the enemy growth holds {2} snapshots, the player growth {3} and the arrangements {4}.",
                    n, cum, enemy.Count, player.Count, arrangements));
            }
            plan.Add((difficulty.type, difficulty.attempt, cum));
        }
        for (int n = 1; n <= totalLevels; n++)
        {
            var (type, attempt, c) = plan[n - 1];
            var level = levels[n - 1];
            level.difficultyType = type;
            level.createCountCum = c;
            level.attemptCum = c;
            level.totalHp = enemy[c - 1].totalHp;
            level.totalDmg = enemy[c - 1].totalDmg;
            level.creatures = GetLevelCreatures(c);
            level.fights = [.. Enumerable.Range(0, attempt).Select(i => new LevelFightData { earning = Math.Max(level.totalHp, player[c - attempt + i].totalHp) })];
        }
        DirtyAll(levels);
    }

    /// <summary>The arrangement of a cumulative count, moved from the player's half to the mirrored place on the enemy's half.</summary>
    public List<CreatureTileData> GetLevelCreatures(int createCountCum)
    {
        var arrangement = doa?.creatureArrangementData.list.ElementAtOrDefault(createCountCum - 1)
            ?? throw new InvalidOperationException($"There is no arrangement for {createCountCum} purchases.");
        const int lastTile = LevelData.BoardWidth * LevelData.BoardHeight - 1;
        return arrangement.creatures.ConvertAll(c => new CreatureTileData(c.id, lastTile - c.tileIndex));
    }

    /// <summary>
    /// Replaces FightData.txt in <paramref name="folder"/>: per planned fight the running line number,
    /// level, fight within the level (from 1) and its earning, TAB-separated. False when it could not be written.
    /// </summary>
    public bool LogToFile(IReadOnlyList<LevelData> levels, string folder)
    {
        RequireLevels(levels);
        string path = System.IO.Path.Combine(folder, FightDataFileName);
        var inv = CultureInfo.InvariantCulture;
        try
        {
            if (File.Exists(path)) File.Delete(path);
            int line = 0;
            for (int n = 1; n <= totalLevels; n++)
            {
                var fights = levels[n - 1].fights;
                for (int i = 0; i < fights.Count; i++)
                {
                    line++;
                    File.AppendAllText(path, string.Join('\t', line.ToString(inv), n.ToString(inv), (i + 1).ToString(inv), fights[i].earning.ToString(inv)) + "\n");
                }
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The fight table '{path}' could not be written ({e.Message}).");
            return false;
        }
    }

    /// <summary>The difficulty of a level's pattern type in its slot; a gap in the data is named.</summary>
    private LevelDifficulty GetDifficulty(int levelNo)
    {
        if (difficultyPattern.Count == 0) throw new InvalidOperationException("The difficulty pattern is empty.");
        var type = GetDifficultyType(levelNo);
        if (difficulty.GetSlot(levelNo) is not { } slot) throw new InvalidOperationException($"Level {levelNo} has no difficulty slot.");
        return slot.GetLevelDifficulty(type) ?? throw new InvalidOperationException($"Level {levelNo} has no {type} difficulty in its slot.");
    }

    private void RequireLevels(IReadOnlyList<LevelData> levels)
    {
        if (levels.Count < totalLevels) throw new InvalidOperationException($"The level set has {totalLevels} levels; {levels.Count} were given.");
    }

    private void DirtyAll(IReadOnlyList<LevelData> levels)
    {
        for (int n = 1; n <= totalLevels; n++) EditorUtility.DirtyObject(levels[n - 1]);
    }
}
