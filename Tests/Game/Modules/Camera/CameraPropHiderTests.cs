/*
 * Checks that props standing between the camera and its target take the hiding material, and go
 * back to the showing one when they are out of the way. Setup puts the camera at the origin with
 * the target ahead of it, Rock places the props, and stepping the fixture's test world lets the
 * hider look again. The outcome is read in two places that have to agree: the prop's material and
 * the hider's previouslyDisabled list. Each test disposes the fixture that Setup hands it.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Physics;
using Sorvanta.Engine.Rendering;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.CameraPoses;

public class CameraPropHiderTests
{
    /// <summary>A rock on the prop layer with the marker, or without it.</summary>
    private static CameraProp? Rock(string name, Vector3 at, bool marked = true, int layer = CameraScene.PropLayer)
    {
        var go = GameObject.CreatePrimitive(PrimitiveType.Cube);
        go.Name = name;
        go.Layer = layer;
        go.Transform.Position = at;
        var renderer = go.GetComponent<MeshRenderer>()!;
        renderer.Material = new Material(CameraScene.PropColor);
        // Without the marker the cube still stands in the scene on its layer, but there is no
        // CameraProp to return, so a caller passing marked: false gets null.
        return marked ? go.AddComponent<CameraProp>(p => p.rendererMy = renderer) : null;
    }

    private static bool Hidden(CameraProp p, CameraPropHider h) => p.rendererMy.Material == h.materialHide;

    /// <summary>The camera stays where it is (no pose), looking down the z axis at a target 10 away.</summary>
    private static (CameraFixture f, CameraPropHider hider, Transform target) Setup()
    {
        var f = new CameraFixture();
        f.Cam.Transform.Position = Vector3.Zero;
        var target = new GameObject("target").Transform;
        target.Position = new Vector3(0, 0, 10);
        var hider = f.Manager.propHider;
        hider.SetTarget(target);
        hider.Activate();
        return (f, hider, target);
    }

    [Fact]
    public void Props_between_the_camera_and_its_target_are_hidden_after_the_previous_ones_are_restored()
    {
        var (f, hider, target) = Setup();
        using var _ = f;
        // The line of sight runs from (0, 0, 0) to (0, 0, 10). This rock's centre is 0.8 beside
        // it, so it is met only because the rock and the cast both have width.
        var near = Rock("near", new Vector3(0.8f, 0, 3))!;
        var far = Rock("far", new Vector3(0, 0, 7))!;
        var aside = Rock("aside", new Vector3(5, 0, 1))!;
        var otherLayer = Rock("other layer", new Vector3(0, 0, 5), layer: 0)!;
        f.Tw.Step();
        Assert.True(Hidden(near, hider) && Hidden(far, hider));
        Assert.False(Hidden(aside, hider) || Hidden(otherLayer, hider));
        // The comparison is ordered: the nearer prop comes first.
        Assert.Equal([near, far], hider.previouslyDisabled);

        // The target moves behind the rock at the side: the others come back the next frame.
        target.Position = new Vector3(10, 0, 2);
        // The line now ends at (10, 0, 2), and its midpoint (5, 0, 1) is exactly where the rock at
        // the side stands.
        f.Tw.Step();
        Assert.Equal([aside], hider.previouslyDisabled);
        Assert.Equal(hider.materialShow, near.rendererMy.Material);
        Assert.Equal(hider.materialShow, far.rendererMy.Material);
        f.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_prop_met_by_two_colliders_is_listed_once_and_hits_without_a_prop_are_skipped()
    {
        var (f, hider, _) = Setup();
        using var __ = f;
        var rock = Rock("two colliders", new Vector3(0, 0, 4))!;
        // Both colliders belong to one prop, so listing each hit would put the rock in the list
        // twice.
        rock.GameObject.AddComponent<SphereCollider>(s => s.Radius = 0.8f);
        Rock("unmarked", new Vector3(0, 0, 6), marked: false);
        f.Tw.Step();
        Assert.Equal([rock], hider.previouslyDisabled);
        f.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_target_within_the_cast_radius_hides_nothing_and_switching_to_normal_restores_everything_at_once()
    {
        var (f, hider, target) = Setup();
        using var _ = f;
        var rock = Rock("rock", new Vector3(0, 0, 5))!;
        f.Tw.Step();
        Assert.True(Hidden(rock, hider));
        target.Position = new Vector3(0, 0, 0.5f);
        // Nothing is left to cast for, yet this frame still has to bring back the rock hidden in
        // the frame before.
        f.Tw.Step();
        Assert.Empty(hider.previouslyDisabled);
        Assert.False(Hidden(rock, hider));

        target.Position = new Vector3(0, 0, 10);
        f.Creature(TeamType.Player, CreatureCatagory.Melee, 100, new Vector3(0, 0, 10));
        f.Manager.OnFightModeActive();
        f.Tw.Step(2);
        // The fight frames may have moved the camera, so it returns to the origin to have the rock
        // in its line again.
        f.Cam.Transform.Position = Vector3.Zero;
        f.Tw.Step();
        f.Manager.SetMotion(CameraMotion.Normal);
        // No frame is stepped after SetMotion, so the restore has to happen inside that call.
        Assert.False(hider.Enabled);
        Assert.Empty(hider.previouslyDisabled);
        Assert.False(Hidden(rock, hider));
        f.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_hidden_prop_that_was_destroyed_is_forgotten_on_restore()
    {
        var (f, hider, _) = Setup();
        using var __ = f;
        var rock = Rock("rock", new Vector3(0, 0, 5))!;
        f.Tw.Step();
        EngineObject.Destroy(rock.GameObject);
        // The list still holds the destroyed prop here, so the restore has to get past it without
        // touching its renderer.
        hider.RestoreProps();
        Assert.Empty(hider.previouslyDisabled);
        f.Tw.Step();
        f.Tw.AssertNoErrors();
    }
}
