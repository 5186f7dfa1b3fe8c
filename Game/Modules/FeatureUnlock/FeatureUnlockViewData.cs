namespace Sorvanta;

/// <summary>The two ends of the bar, and the counts of segments between them.</summary>
public sealed class FeatureUnlockViewData(FeatureUnlockData prev, FeatureUnlockData next)
{
    public FeatureUnlockData prevFeatureUnlockData = prev;
    public FeatureUnlockData nextFeatureUnlockData = next;

    public int GetTotalProgress() => nextFeatureUnlockData.unlockAt - prevFeatureUnlockData.unlockAt;

    public int GetCurrentProgress(int level) => level - prevFeatureUnlockData.unlockAt;

    public int GetPreviousProgress(int level) => level - prevFeatureUnlockData.unlockAt - 1;
}
