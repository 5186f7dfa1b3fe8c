using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Runs the calls bound to <see cref="playEvent"/> by scene set-up code, in their order, then ends at once.</summary>
public sealed class EventAutomation : Automation
{
    public SceneEvent playEvent = new();

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        playEvent.Invoke();
        OnAutomated();
    }
}
