using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Hands itself to the calls bound to <see cref="playEvent"/>, then waits until one of them ends it.</summary>
public sealed class HoldAutomation : Automation
{
    public SceneEvent<Automation> playEvent = new();

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        playEvent.Invoke(this);
    }
}
