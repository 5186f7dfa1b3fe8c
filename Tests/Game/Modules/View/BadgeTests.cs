/*
 * Checks how a menu button's badge gets its sign and number. Sources derived from
 * MenuButtonWarningBase report a positive and a negative count, MenuButtonView sums them and
 * drives the Warning badge, and Shown turns the badge's state into a short string to compare. Some
 * sources recount when a static event of their type is raised, while the daily ones are told by a
 * feed, played here by small fakes. The static events do not belong to a TestWorld, so a test that
 * ends with such a source enabled destroys it.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View;

public class BadgeTests
{
    private sealed class Counts : MenuButtonWarningBase
    {
        public int positive;
        public int negative;

        public override int GetPositive() => positive;

        public override int GetNegative() => negative;
    }

    /// <summary>
    /// The labels and image exist before the Warning is added, because its configure callback hands
    /// them over before the badge is first enabled.
    /// </summary>
    private static Warning MakeBadge()
    {
        var go = GameObject.CreateUI("badge");
        var image = go.AddComponent<Image>();
        var pos = GameObject.CreateUI("pos", go.Transform).AddComponent<TextLabel>();
        var neg = GameObject.CreateUI("neg", go.Transform).AddComponent<TextLabel>();
        return go.AddComponent<Warning>(w => { w.image = image; w.textPositive = pos; w.textNegative = neg; });
    }

    /// <summary>
    /// Gives "none" for a hidden badge, otherwise the sign and the text, such as "-2". It also
    /// asserts that the badge agrees with itself, so each call is a check as well as a read.
    /// </summary>
    private static string Shown(Warning w)
    {
        if (!w.GameObject.ActiveSelf) return "none";
        bool positive = w.textPositive.GameObject.ActiveSelf;
        // Fails when both labels are shown and also when both are hidden.
        Assert.NotEqual(positive, w.textNegative.GameObject.ActiveSelf);
        // The two sprite fields are compared with the image's colour, so the tint has to match the
        // sign.
        Assert.Equal(positive ? w.data.spritePositive : w.data.spriteNegative, w.image.Color);
        return (positive ? "+" : "-") + (positive ? w.textPositive : w.textNegative).Text;
    }

    /// <summary>
    /// Sums run across sources: positives of 2 and 5 give "+7". They are not netted against the
    /// negatives: 2 negative and 3 positive give "-2", not "+1", and one negative in the first
    /// source hides a positive in the second.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 0, "+3")]
    [InlineData(2, 3, 0, 0, "-2")]
    [InlineData(1, 0, 0, 1, "-1")]
    [InlineData(0, 2, 0, 5, "+7")]
    [InlineData(0, 0, 0, 0, "none")]
    public void A_negative_sum_wins_over_a_positive_one(int neg1, int pos1, int neg2, int pos2, string shown)
    {
        using var tw = new TestWorld();
        var badge = MakeBadge();
        var go = new GameObject("menu button");
        var a = go.AddComponent<Counts>(c => { c.negative = neg1; c.positive = pos1; });
        var b = go.AddComponent<Counts>(c => { c.negative = neg2; c.positive = pos2; });
        var button = go.AddComponent<MenuButtonView>(m => { m.warning = badge; m.warnings = [a, b]; });
        // UpdateWarning has not been called yet, so adding the button with its sources already set
        // must be enough to fill the badge.
        Assert.Equal(shown, Shown(badge));
        a.negative = 0;
        a.positive = 0;
        b.negative = 0;
        b.positive = 0;
        // The counts are plain fields that notify nobody, so the button has to be told to read
        // them again. Two zero sums must then hide the badge.
        button.UpdateWarning();
        Assert.Equal("none", Shown(badge));
    }

    [Fact]
    public void A_badge_without_a_count_shows_an_exclamation_mark()
    {
        using var tw = new TestWorld();
        var badge = MakeBadge();
        badge.ShowPositive();
        Assert.Equal("+!", Shown(badge));
        badge.ShowNegative();
        Assert.Equal("-!", Shown(badge));
        // A given number takes the place of the exclamation mark left by the call before.
        badge.ShowNegative(12);
        Assert.Equal("-12", Shown(badge));
        badge.Hide();
        Assert.Equal("none", Shown(badge));
    }

    /// <summary>A source of a static update-count event with a settable count, to watch the event at work.</summary>
    private sealed class Counter : MenuButtonWarningStatic<Counter>
    {
        /// <summary>
        /// The value the next recount will copy. Keeping it apart from countNegative means a
        /// changed value reaches the badge only through SetCount.
        /// </summary>
        public static int next;
        public int countNegative;
        public int recounts;

        public override int GetNegative() => countNegative;

        public override void SetCount()
        {
            recounts++;
            countNegative = next;
            // Storing the count does not redraw anything, so the source asks its owner to sum up
            // again. The owner must therefore be set before the source is first enabled.
            owner.SetWarning();
        }
    }

    [Fact]
    public void A_static_event_source_recounts_when_enabled_and_when_raised_and_not_while_disabled()
    {
        using var tw = new TestWorld();
        var badge = MakeBadge();
        var go = new GameObject("menu button");
        // Switched off first, so that the components can be added and linked without the source
        // counting yet.
        go.SetActive(false);
        var button = go.AddComponent<MenuButtonView>(m => m.warning = badge);
        var source = go.AddComponent<Counter>(c => c.owner = button);
        // The list must hold the source before the object is activated, or the recount on enabling
        // would ask a button that does not know it.
        button.warnings = [source];
        Counter.next = 2;
        Counter.RaiseUpdateCount();
        Assert.Equal(0, source.recounts);
        go.SetActive(true);
        Assert.Equal(1, source.recounts);
        Assert.Equal("-2", Shown(badge));
        Counter.next = 0;
        Counter.RaiseUpdateCount();
        Assert.Equal("none", Shown(badge));
        go.SetActive(false);
        Counter.RaiseUpdateCount();
        // One recount came from enabling and one from the raise while active. The raises before
        // and after that reach no one.
        Assert.Equal(2, source.recounts);
    }

    /// <summary>
    /// Switches its own object off in the middle of a recount, so it stops listening while the
    /// event is still being raised.
    /// </summary>
    private sealed class SelfDisabling : MenuButtonWarningStatic<SelfDisabling>
    {
        public bool leave;
        public int recounts;

        public override void SetCount()
        {
            recounts++;
            if (leave) GameObject.SetActive(false);
            owner.SetWarning();
        }
    }

    [Fact]
    public void A_source_that_leaves_while_the_event_is_raised_does_not_keep_the_others_from_recounting()
    {
        using var tw = new TestWorld();
        var button = new GameObject("menu button").AddComponent<MenuButtonView>(m => m.warning = MakeBadge());
        var a = new GameObject("a").AddComponent<SelfDisabling>(c => c.owner = button);
        var b = new GameObject("b").AddComponent<SelfDisabling>(c => c.owner = button);
        // Set only after both sources have made their first recount on being enabled, so a leaves
        // during the first raise.
        a.leave = true;
        SelfDisabling.RaiseUpdateCount();
        SelfDisabling.RaiseUpdateCount();
        // Source a counts on enabling and in the first raise, which makes 2. Source b counts on
        // enabling and in both raises, which makes 3, so it missed nothing when a left.
        Assert.Equal((2, 3), (a.recounts, b.recounts));
        EngineObject.Destroy(b.GameObject);
    }

    /// <summary>A menu button with one badge source of type <typeparamref name="T"/>, configured before it is enabled.</summary>
    private static (T source, Warning badge) Button<T>(Action<T> configure, bool active = true) where T : MenuButtonWarningBase, new()
    {
        var badge = MakeBadge();
        var go = new GameObject("menu button");
        // Set before any component is added, so with active false the source does not start
        // listening until the test switches the object on.
        go.SetActive(active);
        var button = go.AddComponent<MenuButtonView>(m => m.warning = badge);
        var source = go.AddComponent<T>(c =>
        {
            c.owner = button;
            configure(c);
        });
        button.warnings = [source];
        // The source may have counted while it was being added, but it was not in the button's
        // list then. This sums up again now that it is.
        if (active) button.SetWarning();
        return (source, badge);
    }

    /// <summary>
    /// A feed under the test's control: the fields set its answers, and the public listener list
    /// shows who is registered.
    /// </summary>
    private sealed class DailyQuests : IDailyQuestBadgeFeed
    {
        public readonly List<IDailyQuestListner> listeners = [];
        public DailyQuestViewData viewData;
        public bool unlocked = true;
        public bool warning;

        public void AddListner(IDailyQuestListner listener)
        {
            // A new listener is given the current data at once, so a source that was disabled
            // catches up when it registers again.
            listener.OnDailyQuestInit(viewData);
            listeners.Add(listener);
        }

        public void RemoveListner(IDailyQuestListner listener) => listeners.Remove(listener);

        public bool IsUnlocked() => unlocked;

        public bool ShowWarning() => warning;

        public void Tell(int claimable, Action<IDailyQuestListner, DailyQuestViewData> notification)
        {
            viewData.countAvailableToClaim = claimable;
            // Walks a copy of the list, so a listener may remove itself while it is being told.
            foreach (var l in listeners.ToArray()) notification(l, viewData);
        }
    }

    /// <summary>
    /// A warning counts as one negative and so hides the claimable quests: 2 claimable with a
    /// warning give "-1", not "+2". A count of -1 must show nothing rather than a minus badge.
    /// </summary>
    [Theory]
    [InlineData(true, 2, false, "+2")]
    [InlineData(false, 2, false, "none")]
    [InlineData(true, -1, false, "none")]
    [InlineData(true, 2, true, "-1")]
    [InlineData(true, 0, true, "-1")]
    public void The_daily_quest_source_counts_claimable_quests_while_unlocked_and_a_new_set_as_negative(bool unlocked, int claimable, bool warning, string shown)
    {
        using var tw = new TestWorld();
        var quests = new DailyQuests { unlocked = unlocked, warning = warning, viewData = new DailyQuestViewData { countAvailableToClaim = claimable } };

        var (source, badge) = Button<MenuButtonWarning_DailyQuest>(s => s.dailyQuests = quests);

        Assert.Equal(shown, Shown(badge));
        // The source keeps the data as received, even when the badge is hidden because quests are
        // locked or the count is below zero.
        Assert.Equal(claimable, source.viewData.countAvailableToClaim);
    }

    [Fact]
    public void The_daily_quest_source_listens_only_while_enabled_and_recounts_on_updates_not_on_resets()
    {
        using var tw = new TestWorld();
        var quests = new DailyQuests();
        var (source, badge) = Button<MenuButtonWarning_DailyQuest>(s => s.dailyQuests = quests, active: false);
        Assert.Empty(quests.listeners);

        source.GameObject.SetActive(true);
        Assert.Same(source, Assert.Single(quests.listeners));
        quests.Tell(3, (l, v) => l.OnDailyQuestUpdate(v));
        Assert.Equal("+3", Shown(badge));
        quests.Tell(1, (l, v) => l.OnDailyQuestUpdate_Simulation(v));
        Assert.Equal("+1", Shown(badge));
        quests.Tell(4, (l, v) => l.OnDailyQuestUpdate_Reset(v));
        quests.Tell(4, (l, v) => l.OnDailyQuestUpdate_Reset_Simulation(v));
        // Both resets carried 4, but the badge keeps the 1 of the last update.
        Assert.Equal("+1", Shown(badge));

        source.GameObject.SetActive(false);
        Assert.Empty(quests.listeners);
        // Changed without telling anyone, so the 2 can reach the badge only through the init call
        // made on registering again.
        quests.viewData.countAvailableToClaim = 2;
        source.GameObject.SetActive(true);
        Assert.Equal("+2", Shown(badge));
    }

    /// <summary>
    /// Works like the quest fake: init comes with registration, and the list shows whether the
    /// source has left.
    /// </summary>
    private sealed class DailyReward : IDailyRewardBadgeFeed
    {
        public readonly List<IDailyRewardListner> listeners = [];
        public DailyRewardViewData viewData;
        public bool unlocked = true;

        public void AddListner(IDailyRewardListner listener)
        {
            listener.OnDailyRewardInit(viewData);
            listeners.Add(listener);
        }

        public void RemoveListner(IDailyRewardListner listener) => listeners.Remove(listener);

        public bool IsUnlocked() => unlocked;
    }

    /// <summary>
    /// The badge counts the waiting reward, not its day: day 2 still gives "+1".
    /// </summary>
    [Theory]
    [InlineData(true, DailyRewardState.Claim, "+1")]
    [InlineData(true, DailyRewardState.Claimed, "none")]
    [InlineData(false, DailyRewardState.Claim, "none")]
    public void The_daily_reward_source_counts_one_while_unlocked_and_waiting_to_be_claimed(bool unlocked, DailyRewardState state, string shown)
    {
        using var tw = new TestWorld();
        var reward = new DailyReward { unlocked = unlocked, viewData = new DailyRewardViewData { state = state, day = 2 } };

        var (_, badge) = Button<MenuButtonWarning_DailyReward>(s => s.dailyReward = reward);

        Assert.Equal(shown, Shown(badge));
    }

    [Fact]
    public void The_daily_reward_source_recounts_on_updates_and_leaves_when_disabled()
    {
        using var tw = new TestWorld();
        var reward = new DailyReward { viewData = new DailyRewardViewData { state = DailyRewardState.Claimed } };
        var (source, badge) = Button<MenuButtonWarning_DailyReward>(s => s.dailyReward = reward);
        Assert.Equal("none", Shown(badge));

        // The same claimable data is sent twice. As a reset it must leave the badge hidden, and as
        // an update it must give "+1".
        var ready = new DailyRewardViewData { state = DailyRewardState.Claim, day = 3 };
        ((IDailyRewardListner)source).OnDailyRewardReset(ready);
        Assert.Equal("none", Shown(badge));
        source.OnDailyRewardUpdate(ready);
        Assert.Equal("+1", Shown(badge));
        source.OnDailyRewardUpdate_Simulation(new DailyRewardViewData { state = DailyRewardState.Claimed });
        Assert.Equal("none", Shown(badge));

        source.GameObject.SetActive(false);
        Assert.Empty(reward.listeners);
    }

    private sealed class GamesService(bool achievements, bool leaderboard) : IGamesServiceBadgeFeed
    {
        public bool ShowAchievementWarning() => achievements;

        public bool ShowLeaderboardWarning() => leaderboard;
    }

    /// <summary>
    /// The two notices add up as negatives, so both together give "-2".
    /// </summary>
    [Theory]
    [InlineData(false, false, "none")]
    [InlineData(true, false, "-1")]
    [InlineData(false, true, "-1")]
    [InlineData(true, true, "-2")]
    public void The_games_service_source_counts_one_for_each_notice(bool achievements, bool leaderboard, string shown)
    {
        using var tw = new TestWorld();
        var (source, badge) = Button<MenuButtonWarning_GamesService>(_ => { });
        // No feed has been set at this point, so the source has to count nothing rather than fail.
        Assert.Equal("none", Shown(badge));

        source.gamesService = new GamesService(achievements, leaderboard);
        // The feed arrived after the source was enabled, so the event is raised to make it count
        // again.
        MenuButtonWarning_GamesService.RaiseUpdateCount();

        Assert.Equal(shown, Shown(badge));
        EngineObject.Destroy(source.GameObject);
    }

    private sealed class SocialLinks : ISocialLinksBadgeFeed
    {
        public int unvisited;

        public int GetUnvisitedCount() => unvisited;
    }

    [Fact]
    public void Social_links_updated_while_the_button_is_disabled_change_nothing_until_it_is_enabled()
    {
        using var tw = new TestWorld();
        var links = new SocialLinks { unvisited = 2 };
        var (source, badge) = Button<MenuButtonWarning_SocialLinks>(s => s.socialLinks = links);
        Assert.Equal("-2", Shown(badge));

        source.GameObject.SetActive(false);
        links.unvisited = 3;
        MenuButtonWarning_SocialLinks.RaiseUpdateCount();
        // The disabled source has not heard the raise and still holds the 2 it counted on
        // enabling, although the feed already says 3.
        Assert.Equal(2, source.countNegative);

        source.GameObject.SetActive(true);
        Assert.Equal("-3", Shown(badge));
        links.unvisited = 0;
        MenuButtonWarning_SocialLinks.RaiseUpdateCount();
        Assert.Equal("none", Shown(badge));
        EngineObject.Destroy(source.GameObject);
    }
}
