/*
 * Fills a pooled list with one row per environment and carries the player's choice over the
 * closing animation. A row, or Load, sets sceneToLoad and closes the view; OnAnimationPlayed then
 * starts the switch, with this view as the listener that passes progress to the overlay.
 */
namespace Sorvanta;

/// <summary>
/// The environment list. Choosing an unlocked environment closes the list; the switch starts when its
/// out-animation has ended, behind the loading overlay.
/// </summary>
public sealed class EnvSelectionView : AnimationView, IEnvLoadListner
{
    public ObjectPool<EnvSelectionItemView> pool = new() { manageActiveObjects = true };
    public EnvSceneName sceneToLoad = EnvSceneName.None;
    public EnvLoadingView? loadingView;

    public override void ShowView()
    {
        base.ShowView();
        // Clears the last choice, so closing without a new one does not start that switch again.
        sceneToLoad = EnvSceneName.None;
        var rows = EnvManager.Instance.data.list;
        if (!pool.IsInit()) pool.initSize = rows.Count;
        pool.Init();
        for (int i = 0; i < rows.Count; i++) pool.Create().Init(i, rows[i]);
    }

    public void Load(EnvSceneName scene)
    {
        sceneToLoad = scene;
        OnCloseClick();
    }

    public override void OnAnimationPlayed(AnimationBase sender)
    {
        base.OnAnimationPlayed(sender);
        if (sender != animationOut) return;
        // The rows go back to the pool on every close, since ShowView creates a full set each
        // time.
        pool.DeleteAllActiveObjects();
        if (sceneToLoad == EnvSceneName.None) return;
        loadingView = ViewManager.Instance.GetView<EnvLoadingView>();
        loadingView?.ShowView();
        EnvManager.Instance.Load(sceneToLoad, this);
    }

    public void OnProgress(float progress) => loadingView?.SetProgress(progress);

    public void OnCompleted() => loadingView?.HideView();
}
