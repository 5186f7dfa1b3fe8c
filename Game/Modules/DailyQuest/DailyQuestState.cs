/*
 * Tracks a quest from collecting progress, through claimable, to paid.
 */
namespace Sorvanta;

public enum DailyQuestState
{
    InProgress = 0,
    AvailableForClaim = 1,

    /// <summary>Claimed.</summary>
    Completed = 2,
}
