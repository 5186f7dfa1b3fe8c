/*
 * Drives the merge board with simulated fingers and checks when a drag starts, pauses, is
 * cancelled or ends in a drop. Each test builds its own MergeWorld, places creatures with Put and
 * feeds touches through Finger, which sets one pointer and steps one frame, so the order of those
 * calls is the timeline under test. Results are read from the picked tile and creature, the cues
 * on the tiles, and BoardText, which lists the record and not the models. A shown view leaves a
 * drag pending, while a registered gameplay blocker ends it.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.GameplayMode.Merge;

/// <summary>Touch states, the views and blockers that pause the board, and drags that must not be left hanging.</summary>
public class MergeInputTests
{
    /// <summary>
    /// One object carries both blocker kinds, so the cast at each Add or Remove picks the kind that
    /// is counted.
    /// </summary>
    private sealed class Popup : IInputBlockerGameplay, IInputBlockerUI { }

    [Fact]
    public void One_began_touch_starts_a_drag_that_follows_it_and_a_second_finger_neither_starts_nor_takes_over_one()
    {
        using var w = new MergeWorld();
        var dragged = w.Put(CreatureId.Melee1, 0);
        var other = w.Put(CreatureId.Range1, 1);

        w.Finger(0, w.ScreenOf(0), true);
        Assert.Same(w.Tile(0), w.Input.tilePicked);
        Assert.Same(dragged, w.Input.creaturePicked);

        // Tile 1 holds a creature of its own, so a takeover by the second finger would show as a
        // changed tilePicked.
        w.Finger(1, w.ScreenOf(1), true);
        // The dragged creature closes in on the finger over a few frames.
        for (int i = 0; i < 30; i++) w.Finger(0, w.ScreenOf(7), true);
        Assert.Same(w.Tile(0), w.Input.tilePicked);
        // Compared to two decimals because the creature eases towards the finger instead of
        // jumping to it.
        Assert.Equal(w.Tile(7).Transform.Position.X, dragged.Transform.Position.X, 2);
        Assert.Equal(w.Tile(1).Transform.Position, other.Transform.Position);
        Assert.True(w.Tile(7).highlight!.goHighlight!.ActiveSelf);

        // The finger lifts over tile 8 although it last hovered over tile 7, so the drop must go
        // by the release point.
        w.Finger(0, w.ScreenOf(8), false);
        Assert.Equal(["Range1@1", "Melee1@8"], w.BoardText);
        Assert.False(w.Input.IsDragging());
        // The second finger is still down; lifting it drops nothing.
        w.Finger(1, w.ScreenOf(1), false);
        Assert.Equal(["Range1@1", "Melee1@8"], w.BoardText);
    }

    [Fact]
    public void Two_fingers_down_in_the_same_frame_start_nothing()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        w.Put(CreatureId.Melee1, 1);

        // SetPointer does not step a frame, so both touches begin in the one frame that Finger
        // steps. Two Finger calls would let the first touch start a drag alone.
        w.World.Input.SetPointer(0, w.ScreenOf(0), true);
        w.Finger(1, w.ScreenOf(1), true);

        Assert.False(w.Input.IsDragging());
    }

    [Fact]
    public void A_press_that_starts_on_the_interface_picks_no_creature_under_it()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        var at = w.ScreenOf(0);
        // The offset of 50 and the size of 100 centre the panel on the tile's screen point, so the
        // press lands on both.
        var panel = Ui.Box(Ui.Canvas().Transform, "Panel", at - new Vector2(50, 50), new Vector2(100, 100));
        panel.GameObject.AddComponent<Image>();
        w.Tw.Step();

        w.Finger(0, at, true);
        Assert.False(w.Input.IsDragging());

        // The same press beside the panel picks the creature up.
        panel.GameObject.SetActive(false);
        // The finger has to lift first, because only a touch that begins can start a drag and this
        // one has been held since the panel was showing.
        w.Finger(0, at, false);
        w.Finger(0, at, true);
        Assert.True(w.Input.IsDragging());
    }

    [Fact]
    public void A_view_on_the_stack_pauses_the_drag_and_it_carries_on_when_the_view_closes()
    {
        using var w = new MergeWorld();
        var creature = w.Put(CreatureId.Melee1, 0);
        var view = new GameObject("Popup").AddComponent<Sorvanta.View>();
        view.GameObject.SetActive(false);

        w.Finger(0, w.ScreenOf(0), true);
        for (int i = 0; i < 30; i++) w.Finger(0, w.ScreenOf(6), true);
        // Thirty frames bring the creature close enough to tile 6 that the 0.01 limit below allows
        // the last bit of easing but not a move towards tile 8 or 9.
        var before = creature.Transform.Position;
        view.ShowView();
        w.Finger(0, w.ScreenOf(8), true);
        w.Finger(0, w.ScreenOf(9), true);
        // Still closing in on tile 6, the last place the finger was seen, not on 8 or 9.
        Assert.True(System.Numerics.Vector3.Distance(before, creature.Transform.Position) < 0.01f);
        Assert.False(w.Tile(8).highlight!.goHighlight!.ActiveSelf);
        Assert.True(w.Input.IsDragging());
        Assert.Equal(["Melee1@0"], w.BoardText);

        // The finger never lifted, so no new press is needed: the same drag goes on to tile 7 and
        // drops there.
        view.HideView();
        w.Finger(0, w.ScreenOf(7), true);
        w.Finger(0, w.ScreenOf(7), false);
        Assert.Equal(["Melee1@7"], w.BoardText);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_release_missed_while_a_view_was_shown_ends_that_drag_at_the_next_touch()
    {
        using var w = new MergeWorld();
        var first = w.Put(CreatureId.Melee1, 0);
        w.Put(CreatureId.Melee1, 3);
        w.Put(CreatureId.Range1, 4);
        var view = new GameObject("Popup").AddComponent<Sorvanta.View>();

        w.Finger(0, w.ScreenOf(0), true);
        w.Finger(0, w.ScreenOf(3), true);
        Assert.True(w.Tile(3).mergeAnimation!.goMerging!.ActiveSelf);
        view.ShowView();
        // The finger lifts over a twin while the view is shown, so the input does not act on it
        // and the drag from tile 0 stays open.
        w.Finger(0, w.ScreenOf(3), false);
        view.HideView();
        w.Tw.Step();

        // The new press must close the old drag before it picks tile 4. The first creature glides
        // back to tile 0 and does not merge with its twin on tile 3, and the twelve frames give it
        // time to arrive.
        w.Finger(0, w.ScreenOf(4), true);
        w.Tw.Step(12);

        Assert.Equal(w.Tile(0).Transform.Position, first.Transform.Position);
        Assert.False(w.Tile(3).mergeAnimation!.goMerging!.ActiveSelf);
        Assert.False(w.Tile(3).highlight!.goHighlight!.ActiveSelf);
        Assert.Same(w.Tile(4), w.Input.tilePicked);
    }

    [Fact]
    public void Blockers_count_by_reference_so_one_added_twice_needs_two_removals()
    {
        using var w = new MergeWorld();
        var blocker = w.Merge.inputBlocker;
        var a = new Popup();
        var b = new Popup();

        // The same object is listed twice, so the first Remove leaves one entry and input stays
        // off until the second.
        blocker.Add((IInputBlockerGameplay)a);
        blocker.Add((IInputBlockerGameplay)a);
        blocker.Remove((IInputBlockerGameplay)a);
        Assert.False(w.Input.Enabled);
        blocker.Remove((IInputBlockerGameplay)a);
        Assert.True(w.Input.Enabled);

        // Two different blockers of the interface kind: removing one leaves the other in force, so
        // the screen becomes interactable only after both are gone.
        blocker.Add((IInputBlockerUI)a);
        blocker.Add((IInputBlockerUI)b);
        blocker.Remove((IInputBlockerUI)a);
        Assert.False(w.Screen.cg.Interactable);
        Assert.False(w.Button(CreatureCatagory.Melee).goBuy!.GetComponent<Button>()!.IsInteractableNow);
        blocker.Remove((IInputBlockerUI)b);
        Assert.True(w.Screen.cg.Interactable);

        // Removing one that was never added leaves the list alone and still switches on an empty kind.
        w.Input.Enabled = false;
        blocker.Remove((IInputBlockerGameplay)b);
        Assert.Empty(blocker.listInputBlockerGameplay);
        Assert.True(w.Input.Enabled);
    }

    [Fact]
    public void While_blocked_a_touch_on_a_creature_starts_nothing()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        w.Merge.inputBlocker.Add(new Popup() as IInputBlockerGameplay);

        // Tile 8 is empty, so without the blocker this drag would move the creature there.
        w.Drag(0, 8);

        Assert.Equal(["Melee1@0"], w.BoardText);
    }

    [Fact]
    public void A_gameplay_blocker_that_arrives_mid_drag_puts_the_creature_back_and_lets_the_fight_start()
    {
        using var w = new MergeWorld();
        var creature = w.Put(CreatureId.Melee1, 0);
        w.Put(CreatureId.Melee1, 2);
        var popup = new Popup();

        w.Finger(0, w.ScreenOf(0), true);
        // Hovering over the twin on tile 2 puts cues on the board, which gives the cancel below
        // something to clear.
        w.Finger(0, w.ScreenOf(2), true);
        Assert.True(w.AnyCueShowing);
        w.Merge.inputBlocker.Add((IInputBlockerGameplay)popup);

        // Checked before another frame is stepped: adding the blocker ends the drag at once, and
        // only the glide back to the tile takes frames.
        Assert.False(w.Input.IsDragging());
        Assert.Null(w.Input.creaturePicked);
        w.Tw.Step(12);
        Assert.Equal(w.Tile(0).Transform.Position, creature.Transform.Position);
        Assert.False(w.AnyCueShowing);
        Assert.Empty(w.Input.listMergable);

        // The finger lets go while blocked; after the blocker leaves, nothing of the old drag remains.
        w.Finger(0, w.ScreenOf(2), false);
        w.Merge.inputBlocker.Remove((IInputBlockerGameplay)popup);
        w.Tw.Step();
        Assert.Equal(["Melee1@0", "Melee1@2"], w.BoardText);
        w.Screen.OnStartFightClick();
        Assert.False(w.Modes.IsMerge());
    }

    [Fact]
    public void A_gameplay_blocker_removed_during_the_fight_does_not_let_the_board_be_dragged()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        var popup = new Popup();
        // Removing the last gameplay blocker switches input on in merge mode. Here the fight is
        // already running, so the same removal must leave it off.
        w.Modes.ActivateFightingSimulation();
        w.Merge.inputBlocker.Add((IInputBlockerGameplay)popup);
        w.Merge.inputBlocker.Remove((IInputBlockerGameplay)popup);

        Assert.False(w.Input.Enabled);
        w.Drag(0, 8);
        Assert.Equal(["Melee1@0"], w.BoardText);
    }

    [Fact]
    public void Merge_activation_switches_touch_input_on_whatever_blockers_are_registered()
    {
        using var w = new MergeWorld();
        w.Merge.inputBlocker.Add(new Popup() as IInputBlockerGameplay);
        Assert.False(w.Input.Enabled);

        // Activation sets Enabled without emptying the blocker list, so input can be on while a
        // blocker is still registered. Do not read one from the other.
        w.Modes.ActivateMerge();

        Assert.True(w.Input.Enabled);
        Assert.Single(w.Merge.inputBlocker.listInputBlockerGameplay);
    }
}
