using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// The view stack (first scene, persistent). Showing a managed view over another hides the one
/// below without removing it; popping the top shows the one below again. The guard
/// <see cref="canExecute"/> turns away the push and pop that those hides and shows ask for
/// inside a push or pop. Unmanaged views are listed while shown; while any is, the back key goes
/// only to the last one shown, as its close button. The back key is read in the per-frame step.
/// </summary>
public class ViewManager : Component
{
    public const string ErrorPushPresent = "You can not push view that is already present";
    public const string ErrorPopNotTop = "You can not pop view other than TOS";

    private static readonly WorldInstance<ViewManager> instance = new();

    public static ViewManager Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's ViewManager, or null while it has none (or for code that may run without it).</summary>
    public static ViewManager? InstanceOrNone => instance.ValueOrNone;

    public Camera? cam;
    public GameObject? goEventSystem;
    public ViewHolder? viewHolder;
    public List<ViewHolder> listViewHolder = [];
    public Stack<View> views = new();
    public List<View> unmanagedViews = [];
    public bool canExecute = true;
    public bool isBackButtonActive = true;

    /// <summary>Connection point to the gameplay modes: whether merge mode is the current mode (false without a gameplay scene).</summary>
    public Func<bool>? isMergeModeCurrent;

    /// <summary>Connection point to the quit view: opens it.</summary>
    public Action? showQuitView;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        if (goEventSystem is not null) GameObject.DontDestroyOnLoad(goEventSystem);
        if (cam is not null) GameObject.DontDestroyOnLoad(cam.GameObject);
        if (viewHolder is null) return;
        foreach (var v in viewHolder.listView)
        {
            if (v is not null) GameObject.DontDestroyOnLoad(v.GameObject);
        }
    }

    protected override void Update()
    {
        if (!World.Input.BackPressed || !isBackButtonActive) return;
        if (unmanagedViews.Count > 0) unmanagedViews[^1].onBack?.Invoke();
        else if (views.Count == 0) CheckForQuitView();
        else if (views.Peek() is var top && top.CanHideView()) top.HideView();
    }

    public void PushView(View view)
    {
        if (!view.managedByViewManager)
        {
            // Listed once: showing it twice and hiding it once must not leave the back key off for good.
            if (!unmanagedViews.Contains(view)) unmanagedViews.Add(view);
            return;
        }
        if (!canExecute) return;
        canExecute = false;
        try
        {
            if (views.Contains(view))
            {
                Log.Error(ErrorPushPresent);
                return;
            }
            if (views.Count > 0) views.Peek().HideView();
            views.Push(view);
        }
        finally
        {
            canExecute = true;
        }
    }

    public void PopView(View view)
    {
        if (!view.managedByViewManager)
        {
            unmanagedViews.Remove(view);
            return;
        }
        if (!canExecute) return;
        canExecute = false;
        try
        {
            if (views.Count > 0 && views.Peek() == view)
            {
                views.Pop();
                if (views.Count > 0) views.Peek().ShowView();
            }
            // A covered view asks to leave when its out-animation ends; it stays, quietly, until it is uncovered.
            else if (!views.Contains(view)) Log.Error(ErrorPopNotTop);
        }
        finally
        {
            canExecute = true;
        }
    }

    /// <summary>
    /// Closes every view on the stack, top first, none of them shown again: a fight or a result
    /// replaces what was open, and a menu left open under it must not come back by itself.
    /// </summary>
    public void CloseAll()
    {
        while (views.Count > 0) views.Pop().Close();
    }

    public void AddViewHolder(ViewHolder holder) => listViewHolder.Add(holder);

    public void RemoveViewHolder(ViewHolder holder) => listViewHolder.Remove(holder);

    /// <summary>The first view of exactly this class in the holders, in registration order; none when no enabled holder lists one.</summary>
    public T? GetView<T>() where T : View
    {
        foreach (var holder in listViewHolder)
        {
            if (holder.GetView<T>() is { } v) return v;
        }
        return null;
    }

    public bool IsViewInStack(View view) => views.Contains(view);

    public bool IsAnyViewActive() => views.Count > 0;

    public void SetActiveBackButton(bool active) => isBackButtonActive = active;

    /// <summary>On an empty stack the back key opens the quit view, in merge mode only.</summary>
    public void CheckForQuitView()
    {
        if (isMergeModeCurrent?.Invoke() == true) showQuitView?.Invoke();
    }
}
