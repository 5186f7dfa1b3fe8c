using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The fight screen, shown and hidden directly by fight mode (not a view of the stack).</summary>
public sealed class FightingSimulationGameplayModeView : Component
{
    public CameraMotionButtonView? cameraMotionButtonView;

    /// <summary>The camera button shows the saved motion before the screen becomes visible.</summary>
    public void ShowView()
    {
        cameraMotionButtonView?.Init();
        GameObject.SetActive(true);
    }

    public void HideView() => GameObject.SetActive(false);
}
