using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The listener list of a timed feature. The feature listens to the clock only while this list is
/// not empty: the first listener starts it (the clock's tick at once renews an expired period before
/// the listener hears anything) and the last one to leave stops it. Listeners are told synchronously
/// in registration order, from a snapshot, so one may leave or join while it is being told; each is
/// handed its own copy of the view data, read from the feature as it is at that moment.
/// </summary>
/// <remarks>
/// A feature derives its own event from this and names its notifications, each a one-liner over
/// <see cref="Notify"/>, e.g. <c>Notify((l, v) =&gt; l.OnDailyQuestUpdate(v))</c>.
/// </remarks>
public abstract class TimedFeatureEvent<TListner, TViewData>
    where TListner : class
    where TViewData : struct
{
    public ITimedFeature<TViewData>? feature;
    public readonly List<TListner> listners = [];

    public void Init(ITimedFeature<TViewData> feature) => this.feature = feature;

    /// <summary>What a listener hears when it registers.</summary>
    protected abstract void TellInit(TListner listner, TViewData viewData);

    /// <summary>A listener already listed is not listed twice.</summary>
    public void AddListner(TListner listner)
    {
        if (feature is null)
        {
            Log.Error($"A {typeof(TListner).Name} was added before its feature's start-up; it will hear nothing.");
            return;
        }
        if (listners.Contains(listner)) return;
        if (listners.Count == 0) feature.StartSystem();
        Tell(listner, feature.GetViewData(), TellInit);
        listners.Add(listner);
    }

    public void RemoveListner(TListner listner)
    {
        if (!listners.Remove(listner)) return;
        if (listners.Count == 0) feature?.StopSystem();
    }

    /// <summary>Tells every listener, each with a fresh copy of the view data.</summary>
    protected void Notify(Action<TListner, TViewData> tell)
    {
        if (feature is null) return;
        foreach (var listner in listners.ToArray()) Tell(listner, feature.GetViewData(), tell);
    }

    // A listener that throws must not keep the others from hearing, nor undo the feature's saved change.
    private static void Tell(TListner listner, TViewData viewData, Action<TListner, TViewData> tell)
    {
        try
        {
            tell(listner, viewData);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{typeof(TListner).Name} {listner.GetType().Name}");
        }
    }
}
