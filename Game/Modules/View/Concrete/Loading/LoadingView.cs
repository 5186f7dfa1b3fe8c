using System.Collections;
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
    public ProgressData progressData = new();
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
        if (textProgress is not null) textProgress.Text = InitializationView.FormatPercent(progress);
        if (imageProgress is not null) imageProgress.FillAmount = progress;
    }

    private IEnumerator RunLoadings()
    {
        progressData = new ProgressData(0, loadings.Count);
        SetProgress(progressData.GetFillAmount());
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
            progressData = new ProgressData(i + 1, loadings.Count);
            SetProgress(progressData.GetFillAmount());
            yield return null;
        }
        HideView();
        RaiseOnComplete();
    }
}
