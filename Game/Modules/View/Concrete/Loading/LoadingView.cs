using System.Collections;
using System.Globalization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// An unmanaged overlay that runs a list of loading entries one at a time, one frame apart,
/// shows the share done as a percentage and a fill, then hides and tells its listener.
/// </summary>
public class LoadingView : View
{
    public TextLabel? textProgress;
    public Image? imageProgress;
    public List<ILoadingBase> loadings = [];
    public ILoadingCompleteListner? completeListner;

    public void ShowView(List<ILoadingBase> loadings)
    {
        managedByViewManager = false;
        base.ShowView();
        this.loadings = loadings;
        ResetCompleteListner();
        StartRoutine(RunLoadings());
    }

    public void Add(ILoadingBase loading) => loadings.Add(loading);

    public void RegisterCompleteListner(ILoadingCompleteListner listner) => completeListner = listner;

    public void ResetCompleteListner() => completeListner = null;

    public void RaiseOnComplete() => completeListner?.OnLoadingComplete();

    /// <summary>"{0}%" with the nearest whole percent (halves to even), and the fill.</summary>
    public void SetProgress(float progress)
    {
        int percent = (int)Math.Round(progress * 100.0, MidpointRounding.ToEven);
        if (textProgress is not null) textProgress.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", percent);
        if (imageProgress is not null) imageProgress.FillAmount = progress;
    }

    private IEnumerator RunLoadings()
    {
        SetProgress(Share(0, loadings.Count));
        // The list is read anew at each step: entries added while it runs are run too.
        for (int i = 0; i < loadings.Count; i++)
        {
            switch (loadings[i])
            {
                case ILoading loading:
                    loading.Loading();
                    break;
                case ILoadingRoutine routine:
                    yield return routine.Loading();
                    break;
            }
            SetProgress(Share(i + 1, loadings.Count));
            yield return null;
        }
        HideView();
        RaiseOnComplete();
    }

    // An empty list counts as all done rather than 0 of 0.
    private static float Share(int done, int count) => count <= 0 ? 1f : Math.Clamp((float)done / count, 0f, 1f);
}
