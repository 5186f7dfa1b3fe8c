namespace Sorvanta;

/// <summary>What the board tells the daily quests: kills, merges and purchases, and how progress is taken in each mode.</summary>
public interface IDailyQuestLink
{
    /// <summary>An enemy creature died: progress for all kills, then for kills of its category.</summary>
    void CreatureKilled(CreatureCatagory catagory);

    /// <summary>Two creatures merged into one of this category: progress for all merges, then for this category's.</summary>
    void CreaturesMerged(CreatureCatagory catagory);

    /// <summary>A creature was bought: progress for all purchases, then for this category's.</summary>
    void CreatureBought(CreatureCatagory catagory);

    /// <summary>The gameplay mode just activated says how progress is taken while it runs.</summary>
    void SetState(DailyQuestSystemState state);
}
