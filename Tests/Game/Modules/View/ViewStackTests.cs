/*
 * Pins down how ViewManager's stack behaves when views are shown, covered, hidden and looked up.
 * Each test makes its views through ViewFixture, calls ShowView and HideView on them, and compares
 * the stack from the top down. Plain views change state within the call, while animated ones stay
 * on the stack until their out-animation ends, so those tests count frames: 16 of them make the
 * default 0.25 s. Wrong calls are expected to be logged and to leave the stack as it was.
 */
using Sorvanta.Engine.Diagnostics;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View;

public class ViewStackTests
{
    [Fact]
    public void Showing_over_a_view_covers_it_and_closing_the_top_uncovers_it()
    {
        using var f = new ViewFixture();
        var a = f.Animated<JournalView>("A");
        var b = f.Animated<JournalView>("B");
        // Both views write to one list, so the order of completions between them can be checked as
        // well.
        a.Journal = b.Journal = f.Journal;
        a.ShowView();
        f.Tw.Step(20);
        b.ShowView();
        Assert.Equal([b, a], f.Stack);
        f.Tw.Step(20);
        Assert.False(a.GameObject.ActiveSelf);
        Assert.True(b.GameObject.ActiveSelf);
        Assert.Equal([b, a], f.Stack);

        b.HideView();
        // Hiding only starts the out-animation. B stays on top for its 16 frames, and A is
        // uncovered on the frame B leaves.
        Assert.Equal([b, a], f.Stack);
        f.Tw.Step(16);
        Assert.Equal([a], f.Stack);
        Assert.True(a.GameObject.ActiveSelf);
        Assert.False(b.GameObject.ActiveSelf);
        f.Tw.Step(16);
        // A appears twice as "in done" because uncovering plays its in-animation again. Its "out
        // done" comes from being covered, not from leaving the stack.
        Assert.Equal(["A in done", "A out done", "B in done", "B out done", "A in done"], f.Journal);
        // The covered view's own request to leave is turned away quietly: covering is no error.
        f.Tw.AssertNoErrors();
    }

    [Fact]
    public void Plain_views_cover_and_uncover_at_once()
    {
        using var f = new ViewFixture();
        var a = f.Plain<Sorvanta.View>("A");
        var b = f.Plain<OtherView>("B");
        a.ShowView();
        b.ShowView();
        // No frame has been run: a view without animations is switched off inside the ShowView
        // call of the one that covers it.
        Assert.False(a.GameObject.ActiveSelf);
        Assert.Equal([b, a], f.Stack);
        b.HideView();
        Assert.True(a.GameObject.ActiveSelf);
        Assert.Equal([a], f.Stack);
        f.Tw.AssertNoErrors();
    }

    [Fact]
    public void Pushing_a_view_twice_and_popping_what_is_not_on_the_stack_are_errors_that_change_nothing()
    {
        using var f = new ViewFixture();
        var a = f.Plain<Sorvanta.View>("A");
        var stranger = f.Plain<OtherView>("stranger");
        // The three wrong calls are a pop on an empty stack, a second push of the view already
        // there, and a pop of a view that was never pushed. The expected messages follow that
        // order.
        f.Manager.PopView(a);
        a.ShowView();
        f.Manager.PushView(a);
        f.Manager.PopView(stranger);
        Assert.Equal([a], f.Stack);
        Assert.Equal(
            [ViewManager.ErrorPopNotTop, ViewManager.ErrorPushPresent, ViewManager.ErrorPopNotTop],
            f.Tw.Logs.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        // A refused call must leave canExecute true.
        Assert.True(f.Manager.canExecute);
    }

    [Fact]
    public void An_animation_view_leaves_the_stack_when_its_out_animation_ends_and_a_second_hide_restarts_it()
    {
        using var f = new ViewFixture();
        var a = f.Animated<JournalView>("A", inTime: 0f);
        a.Journal = f.Journal;
        a.ShowView();
        // The first hide is 8 frames into its 16 when the second starts the count again. After 15
        // more frames, 23 in all, the view is still there, and one more completes the second run.
        a.HideView();
        f.Tw.Step(8);
        a.HideView();
        f.Tw.Step(15);
        Assert.Equal([a], f.Stack);
        f.Tw.Step();
        Assert.Empty(f.Stack);
        // The extra 40 frames give a leftover completion of the first hide time to show itself;
        // the journal must still hold just one "out done".
        f.Tw.Step(40);
        Assert.Equal(["A in done", "A out done"], f.Journal);
        f.Tw.AssertNoErrors();
    }

    [Fact]
    public void An_animation_view_whose_out_animation_completes_at_once_has_left_the_stack_when_HideView_returns()
    {
        using var f = new ViewFixture();
        var a = f.Animated<JournalView>("A", inTime: 0f, outTime: 0f);
        a.ShowView();
        a.HideView();
        // With an out time of 0 the whole hide happens inside the call, so callers may find the
        // view inactive as soon as it returns.
        Assert.Empty(f.Stack);
        Assert.False(a.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_unmanaged_view_is_listed_once_however_often_it_is_shown()
    {
        using var f = new ViewFixture();
        var overlay = f.Plain<Sorvanta.View>("overlay");
        overlay.managedByViewManager = false;
        overlay.ShowView();
        overlay.ShowView();
        Assert.Equal([overlay], f.Manager.unmanagedViews);
        // One hide undoes both shows, so showing is not counted.
        overlay.HideView();
        Assert.Empty(f.Manager.unmanagedViews);
        Assert.Empty(f.Stack);
    }

    [Fact]
    public void Views_are_found_by_exact_class_in_the_first_registered_enabled_holder()
    {
        using var f = new ViewFixture();
        var first = f.Plain<OtherView>("first");
        var derivedFirst = f.Plain<DerivedView>("derived first");
        var secondHolder = new Sorvanta.Engine.GameObject("Holder 2").AddComponent<ViewHolder>();
        var second = new Sorvanta.Engine.GameObject("second").AddComponent<OtherView>();
        var derived = new Sorvanta.Engine.GameObject("derived").AddComponent<DerivedView>();
        secondHolder.listView = [second, derived];

        Assert.Same(first, f.Manager.GetView<OtherView>());
        Assert.Same(derivedFirst, f.Manager.GetView<DerivedView>());
        Assert.Null(f.Manager.GetView<LockedView>());
        // Switching the first holder off makes the search move on to the second, although the
        // views of the first are still listed there.
        f.Holder.GameObject.SetActive(false);
        Assert.Same(second, f.Manager.GetView<OtherView>());
        Assert.Same(derived, f.Manager.GetView<DerivedView>());
        // OtherView and DerivedView both inherit from Sorvanta.View, yet neither is returned,
        // since the class has to match exactly.
        Assert.Null(f.Manager.GetView<Sorvanta.View>());
    }

    [Fact]
    public void The_debug_mirror_shows_the_stack_top_first()
    {
        using var f = new ViewFixture();
        var debug = f.Manager.GameObject.AddComponent<ViewManagerDebug>();
        var a = f.Plain<Sorvanta.View>("A");
        var b = f.Plain<OtherView>("B");
        a.ShowView();
        b.ShowView();
        // The mirror is compared after a frame has run, not directly after ShowView.
        f.Tw.Step();
        Assert.Equal<Sorvanta.View>([b, a], debug.views);
    }

    [Fact]
    public void The_manager_and_the_persistent_holders_views_survive_a_scene_load()
    {
        using var f = new ViewFixture();
        var world = f.Tw.World;
        world.Scenes.Register("Other", _ => { });
        var view = new Sorvanta.Engine.GameObject("kept").AddComponent<OtherView>();
        var holder = new Sorvanta.Engine.GameObject("persistent holder").AddComponent<ViewHolder>(h => h.listView = [view]);
        // The holder is given to this manager as its viewHolder, and that is what carries it and
        // its view through the load. The fixture's own holder is not tied to a manager this way
        // and is destroyed.
        var manager = new Sorvanta.Engine.GameObject("manager 2").AddComponent<ViewManager>(m => m.viewHolder = holder);
        world.Scenes.LoadScene("Other");
        Assert.True(manager.IsAlive && view.IsAlive);
        Assert.False(f.Holder.IsAlive);
    }
}
