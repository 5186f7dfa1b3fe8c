using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>
/// The flow that runs on every merge focus while the tutorial is on: one sequence whose steps guard
/// themselves by level, one-shot flags and the current mode, so nothing repeats that must not. Its last
/// step tells merge mode that the flow is complete. A later feature adds its step as one line in
/// <see cref="Build"/>, in the place its design names.
/// </summary>
public static class MergeFocusTree
{
    public const string FirstLevelFlag = "t_merge";
    public const string RangeFlag = "t_range";

    /// <summary>The level whose merge focus introduces the profile.</summary>
    public const int ProfileIntroAt = 6;

    // Message boxes stand over the buttons they explain; the hand's fingertip is its pivot.
    private static readonly Vector3 MsgOverBottom = new(0, 520, 0);
    private static readonly Vector2 BuyCardCentre = new(130, 100);

    public static Automation Build(GameplayContext context)
    {
        var root = new GameObject("Merge Focus Flow");
        var parts = new Parts(context, root.Transform);
        return Sequence(root.Transform, "Flow", null,
        [
            EnvUnlock(parts),
            FirstLevelLesson(parts),
            RangeLesson(parts),
            Call(parts, "Show Buttons", () => parts.Mode.ShowBtmPart()),
            new GameObject("Daily Quest Intro", root.Transform).AddComponent<DailyQuestAutomation>(),
            new GameObject("Daily Reward Intro", root.Transform).AddComponent<DailyRewardAutomation>(),
            PlayerProfileSetup.IntroStep(root.Transform, ProfileIntroAt),
            new GameObject("Leaderboard Event", root.Transform).AddComponent<LeaderboardEventAutomation>(),
            new GameObject("Royal Pass", root.Transform).AddComponent<RoyalPassAutomation>(),
            new GameObject("Progression Reward", root.Transform).AddComponent<ProgressionRewardAutomation>(),
            .. SharingFlowSteps.Build(parts.root),
            MergeHint(parts),
            Call(parts, "Complete", () => parts.Mode.OnAutomationComplete()),
        ]);
    }

    /// <summary>What the steps reach: the mode, its screen, the overlay and the lessons' components.</summary>
    private sealed class Parts(GameplayContext context, Transform root)
    {
        public readonly Transform root = root;
        public readonly TutorialView view = TutorialSetup.BuildView();
        public readonly Merge2Tutorial merge2 = new GameObject("Merge2Tutorial", root).AddComponent<Merge2Tutorial>();
        public readonly RangeTutorial range = new GameObject("RangeTutorial", root).AddComponent<RangeTutorial>();
        public readonly Merge3Tutorial merge3 = new GameObject("Merge3Tutorial", root).AddComponent<Merge3Tutorial>();
        public MergeGameplayMode Mode => context.gameplayModeManager!.mergeGameplayMode;
        public MergeGameplayModeView Screen => Mode.view;
        public Transform Button(CreatureCatagory catagory) => Screen.GetCreateCreatureButton(catagory)!.Transform;
        public int RangeUnlockAt => MainContext.Instance.creatureManager?.data.GetCreatureCatagoryData(CreatureCatagory.Range)?.unlockAt ?? 3;
    }

    private static Automation EnvUnlock(Parts p)
    {
        var banner = EnvViewsSetup.BuildBanner();
        return new GameObject("Env Unlock", p.root).AddComponent<EnvUnlockAutomation>(a => a.unlockView = banner);
    }

    /// <summary>Level 1: buy twice, merge the pair under the hand, then fight.</summary>
    private static Automation FirstLevelLesson(Parts p)
    {
        var go = new GameObject("First Level Lesson", p.root);
        var m = p.merge2;
        var melee = p.Button(CreatureCatagory.Melee);
        var fight = p.Screen.goFight!.Transform;
        return Sequence(p.root, "First Level Lesson", Once(go, 1, FirstLevelFlag),
        [
            Call(p, "Hold", () => { m.DeactivateMergeGameplayInput(); m.HideFightButton(); m.ShowBtmPart(); }),
            Overlay(p, "Buy 1", "tutorial.buy-1", melee, BuyCardCentre, MsgOverBottom + new Vector3(510, 0, 0), m.OnCreateMeleeClick1),
            Overlay(p, "Buy 2", "tutorial.buy-2", melee, BuyCardCentre, MsgOverBottom + new Vector3(510, 0, 0), m.OnCreateMeleeClick2),
            Hold(p, "Merge", step =>
            {
                if (GameplayContext.InstanceOrNone?.toastView is { } toasts) toasts.ShowView(toasts.toastMergeHint, ToastType.Info);
                m.StartMergeTutorial(step);
            }),
            Call(p, "Show Fight", m.ShowFightButton),
            Flag(p, FirstLevelFlag),
            Overlay(p, "Fight", "tutorial.fight", fight, new Vector2(0, 75), MsgOverBottom, () => { m.OnFightButtonClick(); m.ActivateMergeGameplayInput(); }),
        ]);
    }

    /// <summary>The level range creatures unlock at: buy one.</summary>
    private static Automation RangeLesson(Parts p)
    {
        var go = new GameObject("Range Lesson", p.root);
        var r = p.range;
        return Sequence(p.root, "Range Lesson", Once(go, p.RangeUnlockAt, RangeFlag),
        [
            Call(p, "Hold", () => { r.DeactivateMergeGameplayInput(); r.ShowBtmPart(); }),
            Overlay(p, "Buy Range", "tutorial.range", p.Button(CreatureCatagory.Range), new Vector2(-BuyCardCentre.X, BuyCardCentre.Y), MsgOverBottom - new Vector3(510, 0, 0), r.OnCreateRangeClick),
            Call(p, "Free", r.ActivateMergeGameplayInput),
            Flag(p, RangeFlag),
        ]);
    }

    private static Automation MergeHint(Parts p)
    {
        var go = new GameObject("Merge Hint", p.root);
        var onBoard = go.AddComponent<MergeModeCondition>();
        return go.AddComponent<Merge2NITutorialAutomation>(a => a.condition = onBoard);
    }

    // --- step builders ----------------------------------------------------------------------------

    private static SequenceAutomation Sequence(Transform parent, string name, AutomationCondition? condition, List<Automation> steps) =>
        new GameObject(name, parent).AddComponent<SequenceAutomation>(s =>
        {
            s.conditionCheckType = SequenceAutomation.ConditionCheckType.Dont;
            s.condition = condition;
            s.listAutomation = steps;
        });

    /// <summary>In <paramref name="level"/> only, until the one-shot <paramref name="flag"/> has been cleared.</summary>
    private static AutomationCondition Once(GameObject go, int level, string flag)
    {
        var atLevel = go.AddComponent<LevelCondition>(c => c.level = level);
        var pending = go.AddComponent<PrefsCondition>(c => c.key = flag);
        return go.AddComponent<AndAutomationCondition>(c => c.conditions = [atLevel, pending]);
    }

    private static Automation Call(Parts p, string name, Action call)
    {
        var step = new GameObject(name, p.root).AddComponent<EventAutomation>();
        step.playEvent.AddListener(call);
        return step;
    }

    private static Automation Hold(Parts p, string name, Action<Automation> start)
    {
        var step = new GameObject(name, p.root).AddComponent<HoldAutomation>();
        step.playEvent.AddListener(start);
        return step;
    }

    private static Automation Flag(Parts p, string key)
    {
        var go = new GameObject($"Clear {key}", p.root);
        var flag = go.AddComponent<PrefsCondition>(c => c.key = key);
        return go.AddComponent<PrefsConditionAutomation>(a => a.prefsCondition = flag);
    }

    /// <summary>Above a tile, up to the top of the level label of a first creature (a range one's stands highest).</summary>
    private const float LevelLabelReach = 2f;

    /// <summary>The player's tiles that hold a creature, and the one the next bought creature lands on: the lesson's message leaves them in view.</summary>
    private static IEnumerable<Transform> LandingTiles()
    {
        if (GameplayContext.Instance is not { IsAlive: true, levelGenerator: { } board }) yield break;
        var next = board.GetTileForCreatePlayerCreature();
        foreach (var tile in board.listPlayerTile)
        {
            if (tile.HasCreature() || tile == next) yield return tile.Transform;
        }
    }

    /// <summary>The dimmed overlay: circle and hand on <paramref name="target"/>, the message over it; pressing the circle does <paramref name="onPress"/> and ends the step.</summary>
    private static Automation Overlay(Parts p, string name, string messageKey, Transform target, Vector2 centre, Vector3 msgOffset, Action onPress)
    {
        var step = new GameObject(name, p.root).AddComponent<TutorialViewAutomation>();
        var at = new Vector3(centre.X, centre.Y, 0);
        step.data = new TutorialViewData
        {
            showBg = true,
            circlePos = target,
            circleOffset = at,
            circleScale = new Vector3(0.95f),
            handPos = target,
            handOffset = at + new Vector3(10, 10, 0),
            localizedStringMsg = new LocalizedString(messageKey),
            msgPos = target,
            msgOffset = msgOffset,
            msgKeepClearOf = LandingTiles,
            msgKeepClearSize = BoardScene.TileSpacing,
            msgKeepClearHeight = LevelLabelReach,
        };
        step.data.onCircleClick.AddListener(() =>
        {
            onPress();
            step.OnAutomated();
        });
        return step;
    }
}
