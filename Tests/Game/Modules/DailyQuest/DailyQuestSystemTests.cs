/*
 * Exercises the quest system's set drawing, progress, claims, sleep buffer, stored record and pool
 * checks. Tests that need the game start it through QuestWorld, act through AddProgress, the link
 * interfaces or ClaimReward, then compare the quest records, the listener's journal, the analytics
 * lists and the count of saves. The fixed pool gives known targets: Play needs 10, Kill 3 and All
 * 2, while Win and KillMelee stay out of the set unless a test adds rewards for their slots. Pool
 * changes must come before the world is built, because the set is drawn as the game starts.
 */
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Engine.Serialization;
using Xunit;
using static Sorvanta.Tests.Game.Modules.DailyQuest.QuestWorld;

namespace Sorvanta.Tests.Game.Modules.DailyQuest;

/// <summary>The quest system's data rules, through the real game with a small fixed pool.</summary>
public class DailyQuestSystemTests
{
    /// <summary>
    /// Looks the instance up on every use, so a test reaches the system of the game it has just
    /// started and not one kept from an earlier test.
    /// </summary>
    private static IDailyQuestLink Link => DailyQuestSystem.Instance;

    [Fact]
    public void A_new_record_gets_a_set_of_one_quest_per_slot_with_the_warning_raised_and_one_progress_event_of_0()
    {
        using var w = new QuestWorld();

        // One candidate per slot makes the draw certain. Win belongs to slot 3, past the three
        // rewards, so it is not enabled.
        Assert.Equal([Play, Kill, All], w.System.activeQuests.Select(q => q.id));
        Assert.All(w.System.activeQuests, q => Assert.True(q.IsQuestEnable()));
        Assert.False(w.Quest(Win).IsQuestEnable());
        Assert.True(w.System.ShowWarning());
        Assert.Equal(["DailyQuestProgress(DailyQuestProgressValue=0)"], w.Events.Lines().Where(l => l.StartsWith("DailyQuest")));
        Assert.Equal(["design DailyQuestProgress:0"], w.Design.Events.Where(l => l.StartsWith("design DailyQuest")));
        var view = w.System.GetViewData();
        Assert.Equal((3, 3, 0, 0), (view.countTotal, view.countInProgress, view.countAvailableToClaim, view.countCompleted));
        Assert.Contains("\"warning\":true", w.StoredRecord);
        w.Game.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_quest_at_9_of_10_given_5_ends_at_10_of_10_claimable_and_further_progress_changes_and_sends_nothing()
    {
        using var w = new QuestWorld();
        var play = w.Quest(Play);
        w.System.AddProgress(play, 9);
        var journal = w.Listen();

        // Without the cap this would make 14. Finishing Play also gives All one credit (1 of 2),
        // so All and Kill remain in progress and Play alone is claimable.
        w.System.AddProgress(play, 5);
        Assert.Equal((10, DailyQuestState.AvailableForClaim), (w.Record(Play).progress, w.Record(Play).state));
        Assert.Equal(1, journal.last.countAvailableToClaim);
        Assert.Equal(2, journal.last.countInProgress);
        // The shown count waits for the button's animation.
        Assert.True(journal.last.CanPlayViewAnimation());
        int saves = w.Saves;
        journal.heard.Clear();

        w.System.AddProgress(play, 1);
        ((ILevelQuestProgress)w.System).AddProgressPlayLevel();
        Assert.Equal(10, w.Record(Play).progress);
        Assert.DoesNotContain(journal.heard, h => h == $"progress {Play}");
        Assert.Equal(saves, w.Saves);
    }

    [Fact]
    public void Progress_on_a_quest_outside_the_set_is_ignored_also_while_asleep()
    {
        using var w = new QuestWorld();
        var journal = w.Listen();
        var win = w.Quest(Win);
        int saves = w.Saves;

        // Waking is the step that applies and saves buffered progress, so the quest is tried awake
        // and asleep and checked only after waking.
        w.System.AddProgress(win, 1);
        w.System.SetState(DailyQuestSystemState.Sleep);
        w.System.AddProgress(win, 1);
        w.System.SetState(DailyQuestSystemState.Active);

        Assert.Null(win.GetPlayerData());
        Assert.Equal(0, win.GetColdProgress());
        Assert.Empty(journal.heard);
        Assert.Equal(saves, w.Saves);
    }

    [Fact]
    public void Asleep_three_kills_are_buffered_unsaved_and_untold_then_waking_applies_3_in_one_call_and_saves_once()
    {
        using var w = new QuestWorld();
        var journal = w.Listen();
        int saves = w.Saves;
        w.System.SetState(DailyQuestSystemState.Sleep);

        // A melee kill also concerns the melee quest, but that one is outside the set, so the
        // kills show up in Kill's buffer while its record stays at 0.
        for (int i = 0; i < 3; i++) Link.CreatureKilled(CreatureCatagory.Melee);
        Assert.Equal(3, w.Quest(Kill).GetColdProgress());
        Assert.Equal(0, w.Record(Kill).progress);
        Assert.Empty(journal.heard);
        Assert.Equal(saves, w.Saves);

        // Waking moves the buffer into the record as one step of 3, which meets the target, and
        // empties it so that a second waking cannot count the kills again.
        w.System.SetState(DailyQuestSystemState.Active);
        Assert.Equal((3, DailyQuestState.AvailableForClaim), (w.Record(Kill).progress, w.Record(Kill).state));
        Assert.Equal(0, w.Quest(Kill).GetColdProgress());
        // One progress call for the kills (and the complete-all credit it brings), one write of the record.
        Assert.Equal([$"progress {All}", "update", $"progress {Kill}", "update"], journal.heard);
        Assert.Equal(saves + 1, w.Saves);
        Assert.Contains("\"progress\":3", w.StoredRecord);
    }

    [Fact]
    public void A_quest_reaching_its_target_credits_the_complete_all_quest_whose_notifications_come_first()
    {
        using var w = new QuestWorld();
        var journal = w.Listen();

        // The credit is given inside the finishing call, before that call tells of its own quest,
        // so a listener hears All before the quest that caused it.
        w.System.AddProgress(w.Quest(Play), 10);
        Assert.Equal([$"progress {All}", "update", $"progress {Play}", "update"], journal.heard);
        Assert.Equal((1, DailyQuestState.InProgress), (w.Record(All).progress, w.Record(All).state));
        journal.heard.Clear();

        // The second finished quest brings All to 2 of 2, so one call makes two quests claimable;
        // with Play from before that is 3.
        w.System.AddProgress(w.Quest(Kill), 3);
        Assert.Equal([$"progress {All}", "update", $"progress {Kill}", "update"], journal.heard);
        Assert.Equal((2, DailyQuestState.AvailableForClaim), (w.Record(All).progress, w.Record(All).state));
        Assert.Equal(3, journal.last.countAvailableToClaim);
    }

    [Fact]
    public void Without_a_complete_all_quest_to_credit_a_finished_quest_still_sends_its_own_two_notifications()
    {
        // Id 6 takes All's place in slot 2, so finishing Play finds nothing to credit. Returning
        // early on the missing quest would lose Play's own pair of notifications.
        var data = SmallPool();
        // No complete-all quest can be drawn: its slot holds a kill-melee quest instead.
        data.listData[2] = Make<KillMeleeQuelmDailyQuestData>(6, 2, 5);
        using var w = new QuestWorld(data: data);
        var journal = w.Listen();

        w.System.AddProgress(w.Quest(Play), 10);
        Assert.Equal([$"progress {Play}", "update"], journal.heard);
    }

    [Fact]
    public void Only_the_complete_all_quest_of_the_current_set_is_credited()
    {
        // A search by type through the whole pool would stop at id 7, which has no record because
        // slot 9 has no reward. The credit must go to the quest in the set.
        var data = SmallPool();
        // A second complete-all quest in a slot that is never drawn stands first in the pool.
        data.listData.Insert(0, Make<CompleteAllDailyQuestData>(7, 9, 1));
        using var w = new QuestWorld(data: data);

        w.System.AddProgress(w.Quest(Play), 10);

        Assert.Equal(1, w.Record(All).progress);
        Assert.Null(w.Quest(7).GetPlayerData());
    }

    [Fact]
    public void Play_merge_buy_kill_and_ad_calls_reach_the_quests_of_their_kind_and_category()
    {
        // Two more rewards raise the slots from three to five, which brings Win and KillMelee into
        // the set. The target of 9 keeps All unfinished, since no more than four other quests can
        // credit it.
        var data = SmallPool();
        data.listReward.Add(new CoinRewardData { coin = 1 });
        data.listReward.Add(new CoinRewardData { coin = 1 });
        // Slots 3 and 4 are drawn now: win 1 level and kill 1 melee enemy.
        data.listData[2].target = 9;
        using var w = new QuestWorld(data: data);

        Link.CreatureKilled(CreatureCatagory.Range);
        Assert.Equal((1, 0), (w.Record(Kill).progress, w.Record(KillMelee).progress));
        Link.CreatureKilled(CreatureCatagory.Melee);
        Assert.Equal((2, 1), (w.Record(Kill).progress, w.Record(KillMelee).progress));
        // SmallPool names no merge, buy or ad quest, so these calls have nothing to advance and
        // must leave Kill at 2.
        Link.CreaturesMerged(CreatureCatagory.Melee);
        Link.CreatureBought(CreatureCatagory.Melee);
        ((IAdQuestProgress)w.System).AddProgressAd();
        Assert.Equal(2, w.Record(Kill).progress);
        var levels = (ILevelQuestProgress)w.System;
        levels.AddProgressPlayLevel();
        levels.AddProgressWinLevel();
        Assert.Equal((1, 1), (w.Record(Play).progress, w.Record(Win).progress));
    }

    [Fact]
    public void Before_the_unlock_level_progress_is_lost_not_buffered()
    {
        using var w = new QuestWorld(level: UnlockAt - 1);
        Assert.False(w.System.IsUnlocked());
        Assert.False(w.System.ShowWarning());

        // Progress is offered awake and then asleep, and the level is raised before waking: a
        // buffer filled while locked would now be applied and show 3 instead of 0.
        w.System.AddProgress(w.Quest(Play), 3);
        w.System.SetState(DailyQuestSystemState.Sleep);
        w.System.AddProgress(w.Quest(Play), 3);
        MainContext.Instance.levelManager!.playerData.value.level = UnlockAt;
        w.System.SetState(DailyQuestSystemState.Active);

        Assert.Equal(0, w.Record(Play).progress);
    }

    [Fact]
    public void A_claim_pays_once_logs_its_events_and_a_quest_in_progress_or_claimed_pays_nothing()
    {
        using var w = new QuestWorld();
        var play = w.Quest(Play);
        var coins = CoinSystem.Instance;
        long before = coins.GetCoin();
        Assert.False(w.System.ClaimReward(play, default));

        w.System.AddProgress(play, 10);
        var journal = w.Listen();
        Assert.True(w.System.CanClaimReward(play));
        Assert.True(w.System.ClaimReward(play, default));
        Assert.False(w.System.ClaimReward(play, default));
        // The simulation claim works on the same record, so it too finds the quest completed and
        // pays nothing.
        Assert.False(w.System.ClaimReward_Simulation(play, null));

        Assert.Equal(before + 100, coins.GetCoin());
        Assert.Equal(DailyQuestState.Completed, w.Record(Play).state);
        Assert.Equal([$"claim {Play}", "update"], journal.heard);
        Assert.Equal((0, 1, 0), (journal.last.countAvailableToClaim, journal.last.countCompleted, journal.last.countAvailableToClaimView));
        // Skip(1) drops the progress event of 0 sent when the set was drawn, which leaves the two
        // events that follow from finishing and claiming Play.
        Assert.Equal(["DailyQuestProgress(DailyQuestProgressValue=1)", "DailyQuestCompleted(DailyQuestId=1)"],
            w.Events.Lines().Where(l => l.StartsWith("DailyQuest")).Skip(1));
        Assert.Equal(["design DailyQuestProgress:1", "design DailyQuestCompleted:Quest01"], w.Design.Events.Where(l => l.StartsWith("design DailyQuest")).Skip(1));
    }

    [Fact]
    public void The_simulation_twins_change_the_same_data_and_tell_only_the_simulation_operations()
    {
        using var w = new QuestWorld();
        var journal = w.Listen();
        long before = CoinSystem.Instance.GetCoin();

        // Three kills finish the quest, so the credit to All has to take the simulation path as
        // well; a plain progress entry in the journal would show that it did not.
        w.System.AddProgress_Simulation(w.Quest(Kill), 3);
        Assert.True(w.System.ClaimReward_Simulation(w.Quest(Kill), null));

        Assert.Equal([$"sim progress {All}", "sim update", $"sim progress {Kill}", "sim update", $"sim claim {Kill}", "sim update"], journal.heard);
        Assert.Equal(before + 200, CoinSystem.Instance.GetCoin());
        Assert.Equal(DailyQuestState.Completed, w.Record(Kill).state);
    }

    [Theory]
    [InlineData(7, "Quest07")]
    [InlineData(123, "Quest123")]
    [InlineData(0, "Quest00")]
    public void The_design_name_of_a_quest_has_at_least_two_digits(int id, string name) =>
        Assert.Equal(name, DailyQuestSystem.GetAnalyticsName(id));

    [Fact]
    public void Visiting_clears_the_warning_once_and_saves()
    {
        using var w = new QuestWorld();
        int saves = w.Saves;
        // The first visit lowers the warning and writes the record. The second finds it lowered
        // already and must not write, so the count rises by 1, not 2.
        w.System.OnVisited();
        w.System.OnVisited();
        Assert.False(w.System.ShowWarning());
        Assert.Equal(saves + 1, w.Saves);
        Assert.Contains("\"warning\":false", w.StoredRecord);
    }

    /// <summary>
    /// Each record breaks one rule: an id the pool lacks, more quests than rewards, quests out of
    /// slot order (id 3 stands second but belongs to slot 2), or progress over the target. The
    /// timer is the same in each row, so the quest list is the sole difference.
    /// </summary>
    public static TheoryData<string, string> RecordsThatNoLongerFit => new()
    {
        { """{"timerNextQuest2":{"isRunning":true,"startAt":1,"duration":9999999999},"listDailyQuest":[{"id":1},{"id":2},{"id":99}]}""", "quest id 99 is not in the pool" },
        { """{"timerNextQuest2":{"isRunning":true,"startAt":1,"duration":9999999999},"listDailyQuest":[{"id":1},{"id":2},{"id":3},{"id":4}]}""", "4 quests for 3 slots" },
        { """{"timerNextQuest2":{"isRunning":true,"startAt":1,"duration":9999999999},"listDailyQuest":[{"id":1},{"id":3},{"id":2}]}""", "belongs to slot 2" },
        { """{"timerNextQuest2":{"isRunning":true,"startAt":1,"duration":9999999999},"listDailyQuest":[{"id":1,"progress":11},{"id":2},{"id":3}]}""", "progress 11 outside 0..10" },
    };

    [Theory]
    [MemberData(nameof(RecordsThatNoLongerFit))]
    public void A_stored_record_that_no_longer_fits_the_pool_is_kept_aside_and_a_new_set_is_drawn_with_one_warning(string stored, string problem)
    {
        using var w = new QuestWorld(seed: p => p.SetString(DailyQuestScene.PlayerDataKey, stored));

        Assert.Equal([Play, Kill, All], w.System.activeQuests.Select(q => q.id));
        Assert.True(w.System.ShowWarning());
        // The rejected text must survive unchanged under the suffixed key, because the new set
        // takes over the normal one.
        Assert.Equal(stored, w.Prefs.GetString(DailyQuestScene.PlayerDataKey + PlayerData<DailyQuestSystemPlayerData>.CorruptSuffix));
        var warning = Assert.Single(w.Game.Tw.Logs.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Contains(problem, warning.Message);
    }

    [Fact]
    public void The_shipped_pool_gives_every_slot_two_candidates_and_every_kind_a_quest()
    {
        var data = new Sorvanta.Engine.Assets.AssetStore(Path.Combine(AppContext.BaseDirectory, "Data")).Load<DailyQuestSystemData>(DailyQuestSystemData.AssetName);
        for (int slot = 0; slot < data.listReward.Count; slot++) Assert.True(data.GetCandidates(slot).Count >= 2, $"slot {slot}");
        // Kinds are found by reflection and matched on exact type, so a new concrete quest class
        // fails here until the shipped pool holds a quest of it.
        var kinds = typeof(DailyQuestData).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(DailyQuestData)) && !t.IsAbstract);
        Assert.All(kinds, k => Assert.Contains(data.listData, q => q.GetType() == k));
        Assert.Equal(1, data.timeDurationReset.time);
    }

    [Fact]
    public void A_pool_that_leaves_a_slot_empty_a_wrong_reference_or_a_short_period_is_a_data_error_naming_the_field()
    {
        // Six rewards make slots 0 to 5 while the pool fills 0 to 4, so slot 5 alone is empty.
        // Play is a level quest, the wrong kind for questAd, and questAddQuelm is left unset by
        // SmallPool.
        var data = SmallPool();
        data.listReward.Add(new CoinRewardData { coin = 1 });
        data.listReward.Add(new CoinRewardData { coin = 1 });
        data.listReward.Add(new CoinRewardData { coin = 1 });
        data.questAd = Play;
        data.timeDurationReset = new TimeDuration { timeUnit = TimeUnit.Hour, time = 12 };
        var v = new Sorvanta.Engine.Assets.AssetValidator();
        data.Validate(v);
        var problems = v.Problems.Select(p => p.ToString()).ToList();
        Assert.Contains(problems, p => p.Contains("'listData'") && p.Contains("no quest for slot 5"));
        Assert.Contains(problems, p => p.Contains("'questAd'") && p.Contains("must be a AdDailyQuestData"));
        Assert.Contains(problems, p => p.Contains("'timeDurationReset'"));
        Assert.Contains(problems, p => p.Contains("'questAddQuelm'") && p.Contains("does not hold"));
        Assert.DoesNotContain(problems, p => p.Contains("slot 3") || p.Contains("slot 4"));
    }

    [Fact]
    public void A_record_is_written_as_plain_json_and_read_back_with_its_set()
    {
        using var w = new QuestWorld();
        w.System.AddProgress(w.Quest(Kill), 2);
        var stored = Json.Deserialize<DailyQuestSystemPlayerData>(w.StoredRecord)!;
        Assert.Equal([(Play, 0), (Kill, 2), (All, 0)], stored.listDailyQuest.Select(r => (r.id, r.progress)));
        // Progress buffered during sleep is kept out of the saved record, so its field name must
        // not appear in the JSON.
        Assert.DoesNotContain("coldProgress", w.StoredRecord);
    }
}
