/*
 * Plays a short game from buying to midnight and checks that ordinary actions move the quests. The
 * test buys four creatures, merges them in pairs by dragging, wins two levels, claims one quest
 * through the popup and then waits for the day to end. PlayToMerge carries one level from the
 * start of the fight back to merge mode, and Drag and ScreenOf turn tile indexes into pointer
 * input. The steps build on each other: the merged board fights, and the second level completes
 * the claimed quest.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.DailyQuest;

/// <summary>Quests advanced by real play: a bought and merged board fights two levels, a claim pays, and midnight brings a new set.</summary>
public class DailyQuestPlayTests
{
    /// <summary>
    /// PlayPool uses these ids twice, for the quests in the list and for the fields such as
    /// questAddQuelm, and the test finds records by them, so both uses must match.
    /// </summary>
    private const int Buy = 11, Merge = 12, Kill = 13, Play = 14, Win = 15;

    /// <summary>One quest per slot, one of each kind that plain play advances, all unlocked from level 1.</summary>
    private static DailyQuestSystemData PlayPool() => new()
    {
        unlockAt = 1,
        listData =
        [
            QuestWorld.Make<AddQuelmDailyQuestData>(Buy, 0, 50),
            QuestWorld.Make<MergeQuelmDailyQuestData>(Merge, 1, 50),
            QuestWorld.Make<KillQuelmDailyQuestData>(Kill, 2, 50),
            QuestWorld.Make<PlayLevelDailyQuestData>(Play, 3, 2),
            QuestWorld.Make<WinLevelDailyQuestData>(Win, 4, 50),
        ],
        listReward = [.. Enumerable.Range(1, 5).Select(i => (RewardData)new CoinRewardData { coin = 1000 * i })],
        questAddQuelm = Buy,
        questMergeQuelm = Merge,
        questKillQuelm = Kill,
        questPlayLevel = Play,
        questWinLevel = Win,
    };

    [Fact]
    public void Buying_merging_and_winning_two_levels_advance_their_quests_a_claim_pays_and_local_midnight_brings_a_new_set()
    {
        // 21:56 UTC is 23:56 local: the day ends a few minutes of play later.
        using var w = new QuestWorld(level: 1, data: PlayPool(), utcNow: new DateTime(2026, 3, 14, 21, 56, 0, DateTimeKind.Utc), zone: QuestWorld.PlusTwo,
            seed: p => p.SetString("CoinPlayerData", "{\"coin\":100000}"));
        var tw = w.Game.Tw;
        var context = GameplayContext.Instance;
        var creatures = MainContext.Instance.creatureManager!;
        var melee = context.gameplayModeManager!.mergeGameplayMode.view.GetCreateCreatureButton(CreatureCatagory.Melee)!;

        for (int i = 0; i < 4; i++) melee.OnBuyClick();
        Assert.Equal(4, w.Record(Buy).progress);
        // The list is a copy taken before the merges change the creatures, and sorting it fixes
        // the pairs: first with second, third with fourth, leaving two creatures.
        var tiles = creatures.playerData.value.creatures.Select(c => c.tileIndex).Order().ToList();
        Drag(tw, tiles[0], tiles[1]);
        Drag(tw, tiles[2], tiles[3]);
        Assert.Equal(2, w.Record(Merge).progress);
        Assert.Equal(2, creatures.playerData.value.creatures.Count);

        int kills = 0;
        for (int level = 1; level <= 2; level++)
        {
            // The enemies are counted before the fight, while they still stand on their tiles;
            // winning must then add exactly that number to the kill quest.
            int enemies = context.levelGenerator!.listEnemyTile.Count(t => t.creature is not null);
            Assert.True(enemies > 0);
            PlayToMerge(w);
            kills += enemies;
            // Kills in a fight are buffered while the quests sleep and applied when merge mode wakes them.
            Assert.Equal((kills, level, level), (w.Record(Kill).progress, w.Record(Play).progress, w.Record(Win).progress));
        }
        // Play needs 2 and has them after the second level, whereas the other quests need 50.
        Assert.Equal(DailyQuestState.AvailableForClaim, w.Record(Play).state);

        // Read after both fights, so that the difference below holds the claim's payment alone.
        long before = CoinSystem.Instance.GetCoin();
        w.Tap(QuestWorld.QuestButton);
        var popup = ViewManager.Instance.GetView<DailyQuestView>()!;
        var item = popup.itemList.items.Single(i => i.data!.id == Play).view;
        w.Tap(item.goGlow.GetComponentInChildren<Button>()!);
        // Play sits in slot 3 counted from zero, so it pays the fourth reward, 1000 * 4.
        Assert.Equal(before + 4000, CoinSystem.Instance.GetCoin());
        Assert.Equal(DailyQuestState.Completed, w.Record(Play).state);
        popup.OnCloseClick();

        // At most four minutes remained at the start, and the play above has used part of them, so
        // a limit meant for five minutes covers the rest.
        tw.StepUntil(() => w.System.isReset, 64 * 60 * 5);
        Assert.All(w.System.activeQuests, q => Assert.Equal((0, DailyQuestState.InProgress), (q.GetPlayerData()!.progress, q.GetPlayerData()!.state)));
        Assert.True(w.System.ShowWarning());
        tw.AssertNoErrors();
    }

    /// <summary>
    /// Needs merge mode on entry and restores it on return, with the success popup closed, so calls
    /// can follow one another. The waits keep the game's order: a winner, the popup, merge mode
    /// behind it, and only then the close.
    /// </summary>
    private static void PlayToMerge(QuestWorld w)
    {
        var tw = w.Game.Tw;
        var context = GameplayContext.Instance;
        var success = ViewManager.Instance.GetView<LevelSuccessView>()!;
        context.gameplayModeManager!.mergeGameplayMode.view.OnStartFightClick();
        tw.StepUntil(() => context.teamManager!.GetWinnerTeam() is not null, 64 * 60);
        Assert.Same(context.teamManager!.playerTeam, context.teamManager.GetWinnerTeam());
        tw.StepUntil(() => ViewManager.Instance.IsViewInStack(success), 64 * 4);
        tw.StepUntil(() => context.gameplayModeManager.IsMerge(), 64 * 2);
        success.OnCloseClick();
        tw.StepUntil(() => !ViewManager.Instance.IsViewInStack(success), 64);
        tw.StepSeconds(0.5f);
    }

    /// <summary>
    /// Projects the tile's world position through the game camera and drops the depth, leaving the
    /// point a pointer needs.
    /// </summary>
    private static Vector2 ScreenOf(int tileIndex)
    {
        var p = MainContext.Instance.cam!.WorldToScreenPoint(GameplayContext.Instance.levelGenerator!.listTile[tileIndex].Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    private static void Drag(TestWorld tw, int fromTile, int toTile)
    {
        Vector2 from = ScreenOf(fromTile), to = ScreenOf(toTile);
        // Five pressed samples at 0, 0.25, 0.5, 0.75 and 1 of the way make a moving drag; the
        // division must be in floats, since whole numbers would stay at 0 until the last.
        for (int i = 0; i <= 4; i++) Ui.Pointer(tw, Vector2.Lerp(from, to, i / 4f), true);
        // The release happens on the target tile, and the half second after it lets the merge
        // finish before the next drag or check.
        Ui.Pointer(tw, to, false);
        tw.StepSeconds(0.5f);
    }
}
