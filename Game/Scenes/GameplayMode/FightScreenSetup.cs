using System.Numerics;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>The fight screen: a banner where the merge screen shows the level, and the camera motion button. Fight mode shows it.</summary>
public static class FightScreenSetup
{
    public static FightingSimulationGameplayModeView Build()
    {
        var canvas = UiKit.Canvas("Fight Screen", sortingOrder: 5);
        var banner = UiKit.Rect("Banner", canvas.Transform, new Vector2(0.5f, 1), new Vector2(0, -180), new Vector2(640, 120), new Vector2(0.5f, 0.5f));
        var text = SystemViewKit.Localized(UiKit.Label(banner, "fight.banner", 96f, MergeScreenSetup.FightColor), "fight.banner");
        text.OutlineColor = UiKit.TextDark;
        text.OutlineWidth = 6f;
        var cameraButton = CameraMotionButtonSetup.Build(canvas.Transform);
        var view = canvas.AddComponent<FightingSimulationGameplayModeView>(v => v.cameraMotionButtonView = cameraButton);
        canvas.SetActive(false);
        return view;
    }
}
