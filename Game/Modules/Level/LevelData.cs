using Sorvanta.Engine.Assets;

namespace Sorvanta;

/// <summary>One level: its enemy team on the enemy half, its difficulty and the balancing figures it was made from.</summary>
public sealed class LevelData : IItemData, IValidatedAsset
{
    /// <summary>The board the levels are made for: 5 columns and 8 rows, the enemy half being tiles 20 to 39.</summary>
    public const int BoardWidth = 5;
    public const int BoardHeight = 8;

    /// <summary>Tiles of one half of the board (rows below half the height are the player's).</summary>
    public const int PlayerTileCount = BoardWidth * (BoardHeight / 2);

    public int levelNo;
    public List<CreatureTileData> creatures = [];
    public LevelDifficultyType difficultyType;

    /// <summary>Purchases the balancing expects by this level; floors the price when the catalogue says so.</summary>
    public int createCountCum;
    public int attemptCum;
    public long totalHp;
    public long totalDmg;
    public List<LevelFightData> fights = [];

    public void Validate(AssetValidator v)
    {
        v.Require(levelNo >= 1, nameof(levelNo), $"must be 1 or more (was {levelNo})");
        v.Require(creatures.Count > 0, nameof(creatures), "must hold at least one enemy creature, or no fight could end");
        const int firstEnemyTile = BoardWidth * (BoardHeight / 2), tileCount = BoardWidth * BoardHeight;
        var seen = new HashSet<int>();
        for (int i = 0; i < creatures.Count; i++)
        {
            var c = creatures[i];
            string field = $"{nameof(creatures)}[{i}]";
            v.Require(c.id.GetCatagory() != CreatureCatagory.None, field + ".id", $"{(int)c.id} is not a creature id");
            if (v.InRange(c.tileIndex, firstEnemyTile, tileCount - 1, field + ".tileIndex"))
            {
                v.Require(seen.Add(c.tileIndex), field + ".tileIndex", $"tile {c.tileIndex} already holds an enemy");
            }
        }
        v.Require(Enum.IsDefined(difficultyType), nameof(difficultyType), $"{(int)difficultyType} is not a difficulty");
        v.Require(createCountCum >= 0, nameof(createCountCum), "must not be negative");
        v.Require(attemptCum >= 0, nameof(attemptCum), "must not be negative");
        v.Require(totalHp >= 0 && totalDmg >= 0, nameof(totalHp), "the totals must not be negative");
        for (int i = 0; i < fights.Count; i++) v.Require(fights[i].earning >= 0, $"{nameof(fights)}[{i}].earning", "must not be negative");
    }
}
