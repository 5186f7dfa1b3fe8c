/*
 * Checks the merge tutorial's parts one at a time on a real merge board. Creatures are put on
 * numbered tiles, a step is started with Automate, and touches or drags then decide whether it
 * ends. Merge2NITutorialAutomation waits by itself for a fresh touch, while a HoldAutomation
 * starts a Merge2Tutorial through its playEvent and is ended by it after the merge. Both use the
 * one hand of the gameplay context, so the tests read the hand's state as well as the step's.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Tutorial;

/// <summary>The tutorial's building blocks on the real board: the merge hint, the merge lesson, the hand and the swap toast.</summary>
public class TutorialBlocksTests
{
    /// <summary>
    /// Looked up through the context's static Instance on each use, so a test has to build its
    /// MergeWorld before asking for it.
    /// </summary>
    private static MergeTutorialAnimation Hand => GameplayContext.Instance.animationPool!.mergeTutorialAnimation!;

    private static bool Running(Sorvanta.Automation step) => AutomationSystem.Instance.IsRunning(step);

    /// <summary>
    /// Only builds the step; nothing runs until the test calls Automate.
    /// </summary>
    private static T Step<T>() where T : Sorvanta.Automation, new() => new GameObject(typeof(T).Name).AddComponent<T>();

    [Fact]
    public void On_a_board_without_a_pair_both_merge_blocks_end_at_once_and_no_hand_shows()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        // Melee1 and Melee2 are different creatures, so the board holds two but no pair to merge.
        w.Put(CreatureId.Melee2, 1);

        var hint = Step<Merge2NITutorialAutomation>();
        hint.Automate();
        Assert.False(Running(hint));

        var waiting = Step<HoldAutomation>();
        var lesson = new GameObject("lesson").AddComponent<Merge2Tutorial>();
        // Automate raises playEvent, so the lesson starts within that call and, finding no pair,
        // has already ended the step when Automate returns.
        waiting.playEvent.AddListener(lesson.StartMergeTutorial);
        waiting.Automate();
        Assert.False(Running(waiting));
        Assert.False(Hand.IsPlaying());
        Assert.False(Hand.go!.ActiveSelf);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_hint_ends_only_on_a_frame_with_exactly_one_touch_begun_in_it()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        w.Put(CreatureId.Melee1, 4);
        var far = new Vector2(540, 1700);
        // A finger already on the screen (held since the frame before).
        w.Finger(1, far, true);
        // One frame on, finger 1 counts as held and no longer as begun, so starting the hint now
        // must not end it.
        w.Tw.Step();

        var hint = Step<Merge2NITutorialAutomation>();
        hint.Automate();
        Assert.True(Running(hint));
        Assert.True(Hand.IsPlaying());

        // This touch did begin now, but with finger 1 still down there are two, and the hint asks
        // for exactly one.
        w.Finger(0, far, true);          // a second finger begins: two touches
        Assert.True(Running(hint));
        w.Finger(0, far, false);
        w.Finger(1, far, false);
        w.Tw.Step(2);
        Assert.True(Running(hint));      // no touch at all

        w.Finger(0, far, true);          // one finger, begun now
        Assert.False(Running(hint));
        Assert.False(Hand.IsPlaying());
    }

    [Fact]
    public void The_hint_runs_up_to_its_last_level()
    {
        using var w = new MergeWorld();
        var hint = Step<Merge2NITutorialAutomation>();
        // Level 10 is the last that still gets the hint; 11 is the first without it.
        w.Levels.SetLevel(10);
        Assert.True(hint.CanAutomate());
        w.Levels.SetLevel(11);
        Assert.False(hint.CanAutomate());
    }

    [Fact]
    public void The_lesson_ends_the_step_waiting_for_it_once_not_the_last_step_started()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1, 0);
        w.Put(CreatureId.Melee1, 4);
        var lesson = new GameObject("lesson").AddComponent<Merge2Tutorial>();
        // Switches the board's input off, so that the check for Enabled further down proves that
        // starting the lesson switches it on again.
        lesson.DeactivateMergeGameplayInput();
        var waiting = Step<HoldAutomation>();
        int told = 0;
        var listener = new Listener(() => told++);
        waiting.playEvent.AddListener(lesson.StartMergeTutorial);
        waiting.Automate(listener);
        // Another step starts after it and is still running when the merge happens.
        var later = Step<Sorvanta.Automation>();
        // This step is now the latest one started. A lesson that ended the latest step, not the
        // one it was started from, would stop it and leave the waiting one running.
        later.Automate();

        Assert.True(w.Input.Enabled);
        Assert.True(Hand.IsPlaying());
        w.Tw.Step(3);
        Assert.True(Running(waiting));

        w.Drag(0, 4);
        w.Tw.Step(3);
        Assert.False(Running(waiting));
        Assert.True(Running(later));
        Assert.Equal(1, told);
        Assert.False(Hand.IsPlaying());
        // A few more frames show that the finished lesson does not tell the listener a second
        // time.
        w.Tw.Step(5);
        Assert.Equal(1, told);
    }

    [Fact]
    public void A_lesson_with_no_step_running_is_a_logged_error_not_a_crash()
    {
        using var w = new MergeWorld();
        var lesson = new GameObject("lesson").AddComponent<Merge2Tutorial>();
        // Called directly, without a step's playEvent, so there is no running step for the lesson
        // to end.
        lesson.StartMergeTutorial();
        Assert.Contains(w.Tw.Logs.Entries, e => e.Message.Contains("no step waiting"));
    }

    [Fact]
    public void The_hand_keeps_to_whichever_creature_of_the_pair_still_stands()
    {
        using var w = new MergeWorld();
        var a = w.Put(CreatureId.Melee1, 0);
        var b = w.Put(CreatureId.Melee1, 4);
        Hand.Play();
        Assert.Same(a, Hand.c1);
        Assert.Same(b, Hand.c2);
        var cam = MainContext.Instance.cam!.Transform.Position;
        var move = Hand.positionAnimationGloble!;
        // The point 2 units from p on the way to the camera. With p at (0,0,0) and the camera at
        // (0,0,-10) it is (0,0,-2).
        Vector3 InFront(Vector3 p) => p - 2f * Vector3.Normalize(p - cam);
        Assert.Equal(InFront(a.Transform.Position), move.start);

        // The first goes (as in a merge); the second moves on: the end follows, the start stays.
        var startBefore = move.start;
        a.GameObject.SetActive(false);
        // Moved after it was switched off: if the hand still followed it, the start would shift
        // and the check below would fail.
        a.Transform.Position += new Vector3(3, 0, 0);
        b.Transform.Position += new Vector3(0, 0, 1);
        w.Tw.Step();
        Assert.Equal(startBefore, move.start);
        // Compared with a small tolerance, as the end is calculated again from the moved position.
        Assert.True(Vector3.Distance(InFront(b.Transform.Position), move.end) < 1e-4f);
        Hand.Stop();
        Assert.False(Hand.go!.ActiveSelf);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_swap_shows_the_merge_hint_up_to_level_10(int level, bool toast)
    {
        using var w = new MergeWorld(Support.TestGame.AtLevel(level));
        w.Put(CreatureId.Melee1, 0);
        w.Put(CreatureId.Range1, 1);
        // The two creatures differ, so dropping one on the other swaps them, which is what brings
        // up the toast.
        w.Drag(0, 1);
        w.Tw.Step();
        Assert.Equal(toast ? ["Drop a creature on its twin to merge them!"] : [], w.ToastsShown.Select(t => t.text));
    }

    private sealed class Listener(Action told) : IAutomationListner
    {
        public void OnAutomationAutomated(Sorvanta.Automation sender) => told();
    }
}
