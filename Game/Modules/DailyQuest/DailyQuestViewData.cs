namespace Sorvanta;

/// <summary>The counts of the current quest set as listeners see them; a value, copied into every notification.</summary>
public struct DailyQuestViewData
{
    /// <summary>Quests in the current set.</summary>
    public int countTotal;
    public int countInProgress;
    public int countAvailableToClaim;

    /// <summary>Quests claimed.</summary>
    public int countCompleted;

    /// <summary>The claimable count as last shown; it lags behind while a newly claimable quest waits for its animation.</summary>
    public int countAvailableToClaimView;

    /// <summary>Seconds until the period ends.</summary>
    public long resetIn;

    public void Init(int countTotal)
    {
        this.countTotal = countTotal;
        countAvailableToClaimView = countAvailableToClaim;
    }

    public void AddCount(DailyQuestState state)
    {
        switch (state)
        {
            case DailyQuestState.InProgress: countInProgress++; break;
            case DailyQuestState.AvailableForClaim: countAvailableToClaim++; break;
            case DailyQuestState.Completed: countCompleted++; break;
        }
    }

    public void RemoveCount(DailyQuestState state)
    {
        switch (state)
        {
            case DailyQuestState.InProgress: countInProgress--; break;
            case DailyQuestState.AvailableForClaim:
                countAvailableToClaim--;
                countAvailableToClaimView = countAvailableToClaim;
                break;
            case DailyQuestState.Completed: countCompleted--; break;
        }
    }

    public readonly bool CanPlayViewAnimation() => countAvailableToClaimView < countAvailableToClaim;

    public void OnViewAnimationPlayed() => countAvailableToClaimView = countAvailableToClaim;
}
