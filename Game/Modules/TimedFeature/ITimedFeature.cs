namespace Sorvanta;

/// <summary>What a <see cref="TimedFeatureEvent{TListner, TViewData}"/> needs of the feature it serves.</summary>
public interface ITimedFeature<TViewData> where TViewData : struct
{
    /// <summary>Starts listening to the game clock; the clock tells the feature the current tick at once.</summary>
    void StartSystem();

    void StopSystem();

    /// <summary>A copy of the feature's view data as it is now.</summary>
    TViewData GetViewData();
}
