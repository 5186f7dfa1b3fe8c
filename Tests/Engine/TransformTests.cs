/*
 * Checks how a transform's world values follow from its parents, how children are attached and
 * ordered, and how Euler angles convert. A test that needs game objects opens a TestWorld first
 * and keeps it until the method ends, so the objects are made while that world exists. Chain and
 * Change work as a pair: the caching test builds two equal hierarchies, reads from one early,
 * applies the same change to both and expects equal results.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine;

public class TransformTests
{
    /// <summary>
    /// Measures the length of the difference, so one tolerance covers the three axes together.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void World_values_compose_through_the_parent_chain()
    {
        using var tw = new TestWorld();
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.Rotation = MathUtil.Euler(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        // +90° about Y turns forward (+Z) to +X; scale 2 doubles the offset.
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);
        Near(new Vector3(2, 2, 2), child.Transform.LossyScale);
        // The inverse must undo offset, rotation and scale: (12, 0, 0) goes back to the local (0,
        // 0, 1).
        Near(child.Transform.LocalPosition, parent.Transform.InverseTransformPoint(child.Transform.Position));

        // The child's world position has been read already, so moving the parent must replace it:
        // the turned and doubled offset (2, 0, 0) now starts from (0, 5, 0).
        parent.Transform.Position = new Vector3(0, 5, 0);
        Near(new Vector3(2, 5, 0), child.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_pose_only_when_asked(bool keep)
    {
        using var tw = new TestWorld();
        var a = new GameObject("a");
        a.Transform.Position = new Vector3(1, 2, 3);
        var b = new GameObject("b");
        b.Transform.Position = new Vector3(-5, 0, 0);
        b.Transform.Rotation = MathUtil.Euler(0, 45, 0);

        a.Transform.SetParent(b.Transform, keep);

        // As a root, a had equal local and world positions. With keep, the world one survives and
        // the local one is recalculated; without it, (1, 2, 3) becomes an offset from b and the
        // world position changes.
        if (keep) Near(new Vector3(1, 2, 3), a.Transform.Position);
        else Near(new Vector3(1, 2, 3), a.Transform.LocalPosition);
        Assert.Same(b.Transform, a.Transform.Parent);
        Assert.DoesNotContain(a, tw.World.Scenes.ActiveScene.GetRootObjects());
    }

    /// <summary>A chain root → middle → leaf, and a second root to move the middle under.</summary>
    private static (Transform root, Transform middle, Transform leaf, Transform other) Chain()
    {
        var root = new GameObject("root").Transform;
        root.LocalRotation = MathUtil.Euler(0, 30, 0);
        var middle = new GameObject("middle", root).Transform;
        middle.LocalPosition = new Vector3(1, 0, 2);
        middle.LocalRotation = MathUtil.Euler(10, 0, 5);
        var leaf = new GameObject("leaf", middle).Transform;
        leaf.LocalPosition = new Vector3(0, 1, 0);
        leaf.LocalRotation = MathUtil.Euler(0, -20, 0);
        var other = new GameObject("other").Transform;
        other.LocalPosition = new Vector3(-3, 0, 0);
        other.LocalRotation = MathUtil.Euler(0, 0, 40);
        return (root, middle, leaf, other);
    }

    private static void Change(string change, (Transform root, Transform middle, Transform leaf, Transform other) c)
    {
        // The names must match those in the InlineData rows; an unmatched one leaves the chain as
        // it is.
        switch (change)
        {
            case "turn root": c.root.LocalRotation = MathUtil.Euler(0, 75, 0); break;
            case "move root": c.root.LocalPosition = new Vector3(0, 4, 0); break;
            case "turn middle": c.middle.LocalRotation = MathUtil.Euler(-30, 15, 0); break;
            case "reparent middle": c.middle.SetParent(c.other, worldPositionStays: false); break;
        }
    }

    [Theory]
    [InlineData("turn root", false)]
    [InlineData("turn root", true)]
    [InlineData("move root", true)]
    [InlineData("turn middle", false)]
    [InlineData("turn middle", true)]
    [InlineData("reparent middle", true)]
    public void World_values_read_before_a_change_above_are_worked_out_again_after_it(string change, bool places)
    {
        using var tw = new TestWorld();
        var read = Chain();
        // Values below the root are read first (the root itself is never asked), so they are kept: the
        // leaf's rotation alone, or every place and inverse too.
        _ = read.leaf.Rotation;
        if (places)
        {
            _ = read.leaf.Position;
            _ = read.middle.InverseTransformPoint(Vector3.One);
            _ = read.leaf.InverseTransformPoint(Vector3.One);
        }
        Change(change, read);
        // The same chain made and changed without any reading in between.
        var fresh = Chain();
        Change(change, fresh);

        // Exact equality works because both chains go through the same float operations, so a
        // stale value kept from before the change shows up as a difference.
        Assert.Equal(fresh.leaf.Rotation, read.leaf.Rotation);
        Assert.Equal(fresh.leaf.Position, read.leaf.Position);
        Assert.Equal(fresh.middle.InverseTransformPoint(Vector3.One), read.middle.InverseTransformPoint(Vector3.One));
        Assert.Equal(fresh.leaf.InverseTransformPoint(Vector3.One), read.leaf.InverseTransformPoint(Vector3.One));
    }

    [Fact]
    public void Children_keep_their_order_and_sibling_index_can_move_them()
    {
        using var tw = new TestWorld();
        var p = new GameObject("p");
        var kids = Enumerable.Range(0, 4).Select(i => new GameObject($"k{i}", p.Transform)).ToArray();
        kids[3].Transform.SetAsFirstSibling();
        // The list is k3, k0, k1, k2 by now. Index 2 counts with k0 already taken out, so it lands
        // between k1 and k2.
        kids[0].Transform.SetSiblingIndex(2);
        Assert.Equal(["k3", "k1", "k0", "k2"], p.Transform.Children.Select(c => c.Name));
        Assert.Equal(2, kids[0].Transform.GetSiblingIndex());
        kids[1].Transform.SetAsLastSibling();
        Assert.Equal("k1", p.Transform.GetChild(3).Name);
    }

    [Fact]
    public void A_transform_can_not_become_a_child_of_its_descendant()
    {
        using var tw = new TestWorld();
        var a = new GameObject("a");
        var b = new GameObject("b", a.Transform);
        // b hangs under a, so accepting it as a's parent would close a loop with no root above it.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(0, 120, 0)]
    [InlineData(10, 200, 35)]
    [InlineData(80, 45, 300)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = MathUtil.Euler(x, y, z);
        var back = MathUtil.Euler(MathUtil.ToEuler(q));
        // Compared as rotations, since different angle triples can describe the same one; the
        // numbers need not come back as they went in.
        Assert.True(MathUtil.Angle(q, back) < 0.01f, $"{MathUtil.ToEuler(q)}");
    }

    [Fact]
    public void Positive_pitch_looks_down_and_look_at_faces_the_target()
    {
        using var tw = new TestWorld();
        var cam = new GameObject("cam");
        cam.Transform.EulerAngles = new Vector3(90, 0, 0);
        Near(-Vector3.UnitY, cam.Transform.Forward);
        // The position is set before LookAt because the direction is taken from it: from (0, 10,
        // -10) to the origin is (0, -10, 10), which normalizes like (0, -1, 1).
        cam.Transform.Position = new Vector3(0, 10, -10);
        cam.Transform.LookAt(Vector3.Zero);
        Near(Vector3.Normalize(new Vector3(0, -1, 1)), cam.Transform.Forward);
        // Forward alone would also fit a camera rolled upside down.
        Assert.True(cam.Transform.Up.Y > 0);
    }

    [Fact]
    public void Moving_to_another_parent_across_an_inactive_branch_updates_activity()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        var off = new GameObject("off");
        off.SetActive(false);
        var item = new GameObject("item");
        item.AddComponent<Probe>(p => { p.Journal = j; p.Tag = "item"; });
        // Drops what the probe wrote while being added, so the list holds just what SetParent
        // causes.
        j.Clear();
        item.Transform.SetParent(off.Transform);
        // item was not switched off itself; it is inactive through its new parent, and the probe
        // must hear of that exactly once.
        Assert.False(item.ActiveInHierarchy);
        Assert.Equal(["item.OnDisable"], j);
    }
}
