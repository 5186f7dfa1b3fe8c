using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// A screen or popup. A managed view is pushed on the view stack when shown and popped when
/// hidden; an unmanaged one is only listed while shown. Views are hidden, never destroyed.
/// </summary>
public class View : Component
{
    public bool managedByViewManager = true;

    /// <summary>
    /// What the back key does to an unmanaged view while it is the last one shown: its close button's
    /// handler. Without one the back key does nothing while the view is shown.
    /// </summary>
    public Action? onBack;

    public virtual void ShowView()
    {
        ViewManager.Instance.PushView(this);
        GameObject.SetActive(true);
    }

    public virtual void HideView()
    {
        ViewManager.Instance.PopView(this);
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Leaves the screen at once, without an out-animation and without showing the view below it:
    /// for views that a fight or a result replaces. The view manager has already taken it off the stack.
    /// </summary>
    public virtual void Close() => GameObject.SetActive(false);

    public virtual bool CanHideView() => managedByViewManager;

    public void HideViewIfCan()
    {
        if (CanHideView()) HideView();
    }

    /// <summary>The close button's handler.</summary>
    public void OnCloseClick() => HideViewIfCan();
}
