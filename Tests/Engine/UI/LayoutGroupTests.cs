/*
 * Checks the rects that layout groups and size fitters give to their children. The tests build
 * groups on a canvas, step the world once to lay them out, and compare CanvasRect, in which y
 * points up and Y is the bottom edge. The last test is driven by Changes: Apply makes one named
 * change to a group built by Column, and Placed lists the result, so a group that had already
 * settled can be compared with a new one.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.UI;

public class LayoutGroupTests
{
    /// <summary>
    /// The position given here is only a placeholder, as the parent group sets the real one. The
    /// pivot can vary so that tests can show it does not shift the resulting rect.
    /// </summary>
    private static RectTransform Child(Transform parent, string name, Vector2 size, Vector2? pivot = null) =>
        Ui.Box(parent, name, Vector2.Zero, size, pivot ?? new Vector2(0.5f, 0.5f));

    /// <summary>
    /// With the top at 1070, a's bottom is 1070 − 50 = 1020 and b's is 1020 − 5 − 80 = 935. The
    /// hidden child adds neither its 500 units nor a spacing. Both start at x 100 + 10 despite
    /// their different pivots.
    /// </summary>
    [Fact]
    public void A_vertical_group_stacks_active_children_from_the_top_with_padding_and_spacing()
    {
        using var tw = new TestWorld();
        var group = Ui.Box(Ui.Canvas().Transform, "group", new Vector2(100, 100), new Vector2(400, 1000));
        group.GameObject.AddComponent<VerticalLayoutGroup>(g => { g.Padding = new Padding(10, 20, 30, 40); g.Spacing = 5; });
        var a = Child(group, "a", new Vector2(100, 50));
        var hidden = Child(group, "hidden", new Vector2(100, 500));
        hidden.GameObject.SetActive(false);
        var b = Child(group, "b", new Vector2(200, 80), new Vector2(1, 1));
        tw.Step();
        // Group rect: x 100..500, y 100..1100; content starts at y 1100 − 30.
        Assert.Equal(new Rect(110, 1020, 100, 50), a.CanvasRect);
        Assert.Equal(new Rect(110, 935, 200, 80), b.CanvasRect);
    }

    [Fact]
    public void A_child_shown_with_its_content_leaves_no_gap_while_the_content_is_hidden()
    {
        using var tw = new TestWorld();
        var group = Ui.Box(Ui.Canvas().Transform, "group", Vector2.Zero, new Vector2(400, 1000));
        group.GameObject.AddComponent<VerticalLayoutGroup>(g => g.Spacing = 10);
        var button = Child(group, "button", new Vector2(100, 200));
        var content = Child(button, "content", new Vector2(100, 200));
        // The button itself stays active when its content is hidden; this link alone takes it out
        // of the layout.
        button.GameObject.AddComponent<LayoutElement>(e => e.shownWith = content.GameObject);
        var next = Child(group, "next", new Vector2(100, 50));
        tw.Step();
        Assert.Equal(1000 - 200 - 10 - 50, next.CanvasRect.Y);

        content.GameObject.SetActive(false);
        tw.Step();
        // Both the button's 200 units and the spacing of 10 after it must go, or the next child
        // would not touch the top.
        Assert.Equal(1000 - 50, next.CanvasRect.Y);

        content.GameObject.SetActive(true);
        tw.Step();
        Assert.Equal(1000 - 200 - 10 - 50, next.CanvasRect.Y);
    }

    [Fact]
    public void Child_alignment_centres_the_stack_in_both_directions()
    {
        using var tw = new TestWorld();
        var group = Ui.Box(Ui.Canvas().Transform, "group", Vector2.Zero, new Vector2(300, 300));
        group.GameObject.AddComponent<HorizontalLayoutGroup>(g => { g.ChildAlignment = TextAlignment.Center; g.Spacing = 10; });
        var a = Child(group, "a", new Vector2(100, 100));
        var b = Child(group, "b", new Vector2(50, 50));
        tw.Step();
        // The stack is 100 + 10 + 50 = 160 wide, so it starts at (300 − 160) / 2 = 70 and b
        // follows at 180. Vertically the children are centred one by one: (300 − 100) / 2 = 100
        // and (300 − 50) / 2 = 125.
        Assert.Equal(new Rect(70, 100, 100, 100), a.CanvasRect);
        Assert.Equal(new Rect(180, 125, 50, 50), b.CanvasRect);
    }

    [Fact]
    public void A_size_fitter_grows_its_group_to_the_content_and_an_outer_group_sees_the_new_size_in_the_same_frame()
    {
        using var tw = new TestWorld();
        var outer = Ui.Box(Ui.Canvas().Transform, "outer", Vector2.Zero, new Vector2(500, 1500));
        outer.GameObject.AddComponent<VerticalLayoutGroup>();
        var inner = Child(outer, "inner", new Vector2(10, 10));
        inner.GameObject.AddComponent<VerticalLayoutGroup>(g => { g.Padding = Padding.All(5); g.Spacing = 2; });
        inner.GameObject.AddComponent<ContentSizeFitter>(f => { f.HorizontalFit = FitMode.PreferredSize; f.VerticalFit = FitMode.PreferredSize; });
        Child(inner, "x", new Vector2(100, 40));
        Child(inner, "y", new Vector2(120, 40));
        var after = Child(outer, "after", new Vector2(50, 50));
        tw.Step();
        // Width is the widest child plus padding, 120 + 10 = 130; height is 40 + 2 + 40 + 10 = 92.
        // A single step has to size the inner group before the outer one places its children, or
        // the last child would be placed by the old height of 10.
        Assert.Equal(new Vector2(130, 92), inner.Size);
        Assert.Equal(new Rect(0, 1500 - 92 - 50, 50, 50), after.CanvasRect);
    }

    /// <summary>
    /// A name added here needs a case in Apply, because a name without one changes nothing. That is
    /// what "nothing" relies on: it is the control case.
    /// </summary>
    public static TheoryData<string> Changes => new() { "nothing", "moved", "resized", "pivot", "hidden", "shown", "reordered", "added", "spacing", "padding", "alignment", "group resized", "stretched" };

    private static void Apply(string change, RectTransform group, RectTransform a, RectTransform b, RectTransform c)
    {
        switch (change)
        {
            case "moved": a.AnchoredPosition = new Vector2(3, 4); break;
            case "resized": a.SizeDelta = new Vector2(60, 70); break;
            case "pivot": b.Pivot = new Vector2(1, 0); break;
            case "hidden": a.GameObject.SetActive(false); break;
            case "shown": c.GameObject.SetActive(true); break;
            case "reordered": b.SetAsFirstSibling(); break;
            case "added": Child(group, "d", new Vector2(25, 25)); break;
            case "spacing": group.GameObject.GetComponent<VerticalLayoutGroup>()!.Spacing = 9; break;
            case "padding": group.GameObject.GetComponent<VerticalLayoutGroup>()!.Padding = Padding.All(4); break;
            case "alignment": group.GameObject.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = TextAlignment.BottomRight; break;
            case "group resized": group.SizeDelta = new Vector2(300, 500); break;
            case "stretched": a.Stretch(); break;
        }
    }

    /// <summary>
    /// Each call makes its own canvas, so two columns do not affect each other. The child c starts
    /// hidden to give "shown" something to reveal, and b has an off-centre pivot.
    /// </summary>
    private static (RectTransform group, RectTransform a, RectTransform b, RectTransform c) Column()
    {
        var group = Ui.Box(Ui.Canvas().Transform, "group", Vector2.Zero, new Vector2(200, 400));
        group.GameObject.AddComponent<VerticalLayoutGroup>(g => { g.Spacing = 5; g.ChildAlignment = TextAlignment.Center; });
        var a = Child(group, "a", new Vector2(50, 40));
        var b = Child(group, "b", new Vector2(80, 30), new Vector2(0.2f, 0.7f));
        var c = Child(group, "c", new Vector2(10, 10));
        c.GameObject.SetActive(false);
        return (group, a, b, c);
    }

    // A hidden child keeps whatever place it had: only the shown ones are the group's doing.
    private static List<(string, Rect, Vector2)> Placed(RectTransform group) =>
        [.. group.Children.Where(t => t.GameObject.ActiveSelf).Select(t => (t.Name, ((RectTransform)t).CanvasRect, ((RectTransform)t).Size))];

    /// <summary>
    /// A group that skips work once settled must still notice each of these changes. The new column
    /// is the reference, so no expected rects are written out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_a_settled_layout_places_the_children_as_a_fresh_layout_would(string change)
    {
        using var tw = new TestWorld();
        var settled = Column();
        // These steps must come before the second column is built, which should get its first
        // layout only after its change.
        tw.Step(3);
        Apply(change, settled.group, settled.a, settled.b, settled.c);
        var fresh = Column();
        Apply(change, fresh.group, fresh.a, fresh.b, fresh.c);
        tw.Step();
        Assert.Equal(Placed(fresh.group), Placed(settled.group));
    }
}
