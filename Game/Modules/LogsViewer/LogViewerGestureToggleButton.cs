/*
 * A click flips the flag held by the log viewer, reached through LogsViewerManager, then colours
 * the image from the value read back.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Turns the log viewer's gesture on and off, coloured by the switch; hidden unless the viewer is enabled.</summary>
public sealed class LogViewerGestureToggleButton : Component
{
    public Image? image;
    public Color colorOn = new(0, 1, 0, 1);
    public Color colorOff = new(1, 0, 0, 1);

    protected override void Awake() => image ??= GetComponent<Image>();

    protected override void OnEnable()
    {
        if (!LogsViewerManager.IsViewerEnabled)
        {
            GameObject.SetActive(false);
            // Stops before Recolour, because the manager may not exist in this case.
            return;
        }
        Recolour();
    }

    public void OnClick()
    {
        var manager = LogsViewerManager.Instance;
        if (manager is null) return;
        manager.SetGestureDetection(!manager.GetGestureDetection());
        Recolour();
    }

    private void Recolour()
    {
        // With no log viewer the manager answers false, so the image takes colorOff.
        if (image is not null) image.Color = LogsViewerManager.Instance.GetGestureDetection() ? colorOn : colorOff;
    }
}
