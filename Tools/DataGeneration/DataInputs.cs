namespace Sorvanta.Tools.DataGeneration;

/// <summary>
/// The designer's inputs of the generated data, in one place. Catalogue numbers follow the hp/dmg
/// tool's defaults; the fight tuning keeps a fight of a full board between 10 and 40 seconds
/// (the generator prints its estimate).
/// </summary>
public static class DataInputs
{
    public const int CreaturesPerCategory = 30;

    // Catalogue hp/dmg tool defaults.
    public const float Multiplier = 2.2f;
    public const long MeleeHpStart = 40;
    public const float MeleeHpByDmg = 8f;
    public const float RangeHpMul = 0.5f;
    public const float RangeDmgMul = 1.4f;
    public const float ScaleStart = 1f;
    public const float ScaleIncr = 0.05f;
    public const float ScaleMax = 1.5f;

    // Fight tuning.
    public const float MeleeDamageInterval = 1.2f;
    public const float RangeDamageInterval = 1.5f;
    public const float MeleeMovementSpeed = 1.6f;
    public const float RangeMovementSpeed = 1.6f;
    public const float MeleeUnitRadius = 0.5f;
    public const float RangeUnitRadius = 0.45f;

    // Categories: range can be bought from this level on.
    public const int RangeUnlockAt = 3;

    // Levels and growth runs.
    public const int TotalLevels = 500;
    public const int TillCreateCountCum = 2000;
    public const int WindowSize = 9;
    public const int PlayerTiles = LevelData.BoardWidth * LevelData.BoardHeight / 2;
    public const int EnemyBlock = 5;
    // A purchase costs one and a half fights' earnings: at twice (the category count) a player who
    // buys only melee early falls behind the enemy growth and loses level 4 five times; with this and
    // 512 starting coins a greedy player without the daily claims takes at most two attempts up to level 10.
    public const float CreateCostExtraMul = 0.75f;

    /// <summary>Repeats over the levels; its mean attempt count sets how fast the expected purchases grow.</summary>
    public static readonly IReadOnlyList<LevelDifficultyType> DifficultyPattern =
    [
        LevelDifficultyType.Easy, LevelDifficultyType.Easy, LevelDifficultyType.Normal, LevelDifficultyType.Easy, LevelDifficultyType.Normal,
        LevelDifficultyType.Hard, LevelDifficultyType.Easy, LevelDifficultyType.Normal, LevelDifficultyType.Hard, LevelDifficultyType.VeryHard,
        LevelDifficultyType.Easy, LevelDifficultyType.Normal, LevelDifficultyType.Easy, LevelDifficultyType.Normal, LevelDifficultyType.Hard,
        LevelDifficultyType.Normal, LevelDifficultyType.Hard, LevelDifficultyType.VeryHard, LevelDifficultyType.Hard, LevelDifficultyType.SuperHard,
    ];

    /// <summary>Attempts per difficulty: the first ten levels take one attempt each, later ones 1 to 5.</summary>
    public static LevelDifficultySlotList DifficultySlots() => new()
    {
        slots =
        [
            Slot(10, 1, 2, 3, 4, 5),
            Slot(0, 1, 1, 1, 1, 1),
        ],
    };

    /// <summary>Later levels raise the prices a little; listed from the highest threshold down.</summary>
    public static CreateCostMulRuntimeList PriceMultipliers() => new()
    {
        slots =
        [
            new CreateCostMulRuntime { ifLevelGraterThan = 300, mul = 1.2f },
            new CreateCostMulRuntime { ifLevelGraterThan = 100, mul = 1.1f },
        ],
    };

    private static LevelDifficultySlot Slot(int ifLevelGraterThan, params int[] attempts) => new()
    {
        ifLevelGraterThan = ifLevelGraterThan,
        difficulties = [.. attempts.Select((a, i) => new LevelDifficulty { type = (LevelDifficultyType)i, attempt = a })],
    };
}
