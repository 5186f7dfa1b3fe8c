namespace Sorvanta;

/// <summary>Shows the tutorial overlay with its step's data; the step ends only when something calls <see cref="OnAutomated"/> (a press bound to the overlay, in practice).</summary>
public sealed class TutorialViewAutomation : Automation
{
    public TutorialViewData data = new();

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        var view = ViewManager.Instance.GetView<TutorialView>();
        if (view is null)
        {
            Engine.Log.Error($"The tutorial step '{Name}' found no tutorial overlay; it ends.");
            OnAutomated();
            return;
        }
        view.ShowView(data);
    }

    public override void OnAutomated()
    {
        // Only while this step runs: a second press in the same frame must not end the next step's overlay.
        if (!AutomationSystem.Instance.IsRunning(this)) return;
        var view = ViewManager.Instance.GetView<TutorialView>();
        if (view is not null && view.GameObject.ActiveSelf) view.HideView();
        base.OnAutomated();
    }
}
