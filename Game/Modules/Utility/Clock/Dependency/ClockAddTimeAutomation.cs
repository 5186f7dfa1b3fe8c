namespace Sorvanta;

/// <summary>A flow step that moves the game clock forward by its editor-set duration and ends at once.</summary>
public sealed class ClockAddTimeAutomation : Automation
{
    public TimeDuration timeDuration = new();

    public override void Automate(IAutomationListner? listner)
    {
        base.Automate(listner);
        Clock.Instance.AddTime(timeDuration.GetTimeDurationInSeconds());
        OnAutomated();
    }
}
