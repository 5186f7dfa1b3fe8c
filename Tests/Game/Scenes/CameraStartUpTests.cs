using System.Numerics;
using Sorvanta.Engine.Rendering;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Scenes;

/// <summary>The real scenes: the camera manager joins start-up first and its merge pose frames the whole board.</summary>
public class CameraStartUpTests
{
    [Fact]
    public void The_merge_pose_shows_the_whole_board_clear_of_the_merge_screens_top_and_bottom_parts()
    {
        using var game = new TestGame();
        var tw = game.Tw;
        tw.StepUntil(() => GameplayContext.InstanceOrNone is { IsAlive: true, isTutorialOn: true } && Sorvanta.Initialization.Instance.progressData.IsComplete(), 300);
        var context = GameplayContext.Instance;
        var manager = context.cameraManager!;
        var cam = MainContext.Instance.cam!;
        Assert.Same(cam, manager.cam);
        Assert.Single(cam.GameObject.GetComponents<CameraBrain>());
        Assert.Same(manager, Sorvanta.Initialization.Instance.initables.First(i => i is CameraManager));

        manager.OnMergeModeActive();
        tw.Step();
        manager.OnMergeModeFocus();
        tw.StepUntil(() => !cam.GetComponent<CameraBrain>()!.IsBlending, 120);

        float minX = 1, maxX = 0, minY = 1, maxY = 0;
        foreach (var tile in context.levelGenerator!.listTile)
        {
            const float half = BoardScene.TileSpacing * 0.92f / 2;
            foreach (var corner in new[] { new Vector3(-half, 0, -half), new Vector3(half, 0, half), new Vector3(-half, 0, half), new Vector3(half, 0, -half) })
            {
                var v = cam.WorldToViewportPoint(tile.Transform.Position + corner);
                (minX, maxX, minY, maxY) = (MathF.Min(minX, v.X), MathF.Max(maxX, v.X), MathF.Min(minY, v.Y), MathF.Max(maxY, v.Y));
            }
        }
        // Margins at the sides; the bottom eighth for the buy buttons and the top fifth for the level title stay free
        // (the board stands back from the side columns' buttons, which the start-up shows all at once here).
        Assert.InRange(minX, 0.03f, 0.2f);
        Assert.InRange(maxX, 0.8f, 0.97f);
        Assert.InRange(minY, 0.12f, 0.2f);
        Assert.InRange(maxY, 0.55f, 0.8f);
        tw.AssertNoErrors();
    }
}
