using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>A sound switch button: shows its on or off object, and flips the switch when clicked.</summary>
public abstract class AudioSwitchButtonView : Component
{
    public GameObject? goOn;
    public GameObject? goOff;

    protected override void OnEnable() => UpdateView();

    public void UpdateView()
    {
        bool on = IsOn();
        goOn?.SetActive(on);
        goOff?.SetActive(!on);
    }

    public void OnClick()
    {
        Toggle();
        UpdateView();
    }

    protected abstract bool IsOn();

    protected abstract void Toggle();
}
