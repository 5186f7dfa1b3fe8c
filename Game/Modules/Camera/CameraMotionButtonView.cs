using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The fight screen's button that switches the camera between cinematic and fixed; its icon shows the saved choice.</summary>
public class CameraMotionButtonView : Component
{
    public Image image = null!;
    public Sprite spriteCinematic = null!;
    public Sprite spriteNormal = null!;

    /// <summary>The fight screen calls this when it is shown.</summary>
    public void Init() => UpdateView();

    public void UpdateView()
    {
        var manager = GameplayContext.Instance.cameraManager;
        if (manager is null) return;
        image.Sprite = manager.playerData.value.motion == CameraMotion.Normal ? spriteNormal : spriteCinematic;
    }

    public void OnClick()
    {
        GameplayContext.Instance.cameraManager?.SwitchMotionIfCan();
        UpdateView();
    }
}
