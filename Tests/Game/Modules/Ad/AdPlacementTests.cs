/*
 * Follows a rewarded ad from the button to the payout, using AdWorld with a scripted mediation in
 * place of a real ad network. Buttons and WatchRewardedAd ask the manager for an ad, and the
 * outcome comes back through AdEvent to its listeners. The journal records those calls in order,
 * so the tests can check that a reward precedes Complete and that Complete arrives even when
 * nothing was shown. The last test uses AdEvent alone to check removal during a notification.
 */
using Sorvanta.Platform.Ads;
using Sorvanta.Platform.Reachability;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Ad;

/// <summary>The two placements and the result fan-out: who is paid, how often, and what the player hears when no ad comes.</summary>
public class AdPlacementTests
{
    [Theory]
    [InlineData(true, "No video available right now")]
    [InlineData(false, "No internet connection")]
    public void With_no_ad_ready_the_player_gets_a_toast_and_the_placement_gets_complete(bool online, string toast)
    {
        // NoFill keeps an ad from ever becoming ready. The only difference between the two cases
        // is reachability, which selects the wording of the toast.
        using var w = new AdWorld(script: a => a.DefaultLoad = AdLoadOutcome.NoFill);
        if (!online) w.Reachability.Current = NetworkReachability.NotReachable;
        w.Tw.Step();
        w.Manager.WatchRewardedAd("DoubleCoin");
        Assert.Equal([toast], w.Toasts);
        // Complete without GiveReward: the placement learns that the attempt is over but pays
        // nothing.
        Assert.Equal(["DoubleCoin Complete"], w.Journal.calls);
        Assert.Equal(0, w.Ads.Shows);
    }

    [Fact]
    public void A_range_reward_creates_a_creature_on_the_range_button_only_and_advances_the_ad_quest_after_the_listeners()
    {
        // With no coins the player cannot buy, which is what brings up the ad offer in place of
        // the buy part.
        using var w = new AdWorld(coin: 0);
        Assert.True(w.AdButton(CreatureCatagory.Range).GameObject.ActiveSelf);
        Assert.False(w.Button(CreatureCatagory.Range).goBuy!.ActiveSelf);
        Assert.Equal("CreateCreatureRange", w.AdButton(CreatureCatagory.Range).mySource);

        w.AdButton(CreatureCatagory.Range).OnClicked();
        w.Tw.Step(4);
        Assert.Equal(1, w.Count(CreatureCatagory.Range));
        Assert.Equal(0, w.Count(CreatureCatagory.Melee));
        Assert.Equal(0, CoinSystem.Instance.GetCoin());
        // The order is the point: the reward listener runs first, the quest advances next and
        // Complete closes the show.
        Assert.Equal(["CreateCreatureRange GiveReward", "quest ad", "CreateCreatureRange Complete"], w.Journal.calls);
    }

    [Fact]
    public void With_coins_enough_or_below_the_ad_level_the_buy_part_shows_and_the_ad_offer_does_not()
    {
        // The first world is disposed at the end of its block, before the second is created.
        using (var rich = new AdWorld(coin: 1_000_000))
        {
            Assert.False(rich.AdButton(CreatureCatagory.Melee).GameObject.ActiveSelf);
            Assert.True(rich.Button(CreatureCatagory.Melee).goBuy!.ActiveSelf);
        }
        // Level 7 is one below the ad level, so even a player without coins sees the buy part.
        using var early = new AdWorld(level: 7, coin: 0);
        Assert.False(early.AdButton(CreatureCatagory.Melee).GameObject.ActiveSelf);
        Assert.True(early.Button(CreatureCatagory.Melee).goBuy!.ActiveSelf);
    }

    [Fact]
    public void A_creature_for_an_ad_with_no_free_tile_is_refused_with_a_toast_and_no_ad()
    {
        using var w = new AdWorld();
        var creatures = MainContext.Instance.creatureManager!;
        while (creatures.CanCreateCreature()) creatures.CreateCreature(CreatureCatagory.Melee, true, true, true);
        // The board is full here, so the click has to be refused before an ad is requested;
        // otherwise the player would watch one for nothing.
        w.AdButton(CreatureCatagory.Melee).OnClicked();
        Assert.Equal(["No space left on the board"], w.Toasts);
        Assert.Equal(0, w.Ads.Shows);
    }

    /// <summary>
    /// Sets up a lost fight with a known payout. The earned coins must be in place before SetData
    /// and ShowView, which bring them to the view. The caller receives the world and has to dispose
    /// of it.
    /// </summary>
    private static (AdWorld w, LevelFailView fail, DoubleCoinButton button) FailWith(long earned, Action<ScriptedAdMediation>? script = null, int level = 8)
    {
        var w = new AdWorld(level: level, script: script);
        var fail = ViewManager.Instance.GetView<LevelFailView>()!;
        GameplayContext.Instance.gameplayModeManager!.ActivateFightingSimulation();
        GameplayContext.Instance.gameplayModeManager!.fightingSimulationGameplayMode.coinEarned = earned;
        fail.SetData();
        fail.ShowView();
        return (w, fail, (DoubleCoinButton)fail.doubleCoinButton!);
    }

    [Fact]
    public void Double_coins_are_credited_once_and_the_hidden_button_no_longer_listens()
    {
        var (w, fail, button) = FailWith(200, a => a.RewardTwice = true);
        // A deconstructed variable cannot itself be declared with using, so this second name hands
        // the world over for disposal.
        using var _w = w;
        Assert.True(button.GameObject.ActiveSelf);
        Assert.False(button.goClaimed!.ActiveSelf);
        // The 200 from the fight are already in the balance before the ad, so doubling means
        // adding another 200, not paying 400.
        Assert.Equal(200, CoinSystem.Instance.GetCoin());
        Assert.Equal("200", fail.textCoins.Single().Text);
        Assert.Equal("Coin", fail.imageCoins!.Sprite!.picture);

        button.OnDoubleCoinClicked();
        w.Tw.Step(4);
        // The second reward report of the same show pays nothing.
        Assert.Equal(400, CoinSystem.Instance.GetCoin());
        Assert.False(button.GameObject.ActiveSelf);
        Assert.True(button.goClaimed.ActiveSelf);
        // The result shows what the fight paid in all, its pile too.
        Assert.Equal("400", fail.textCoins.Single().Text);
        Assert.Equal("CoinPile1", fail.imageCoins.Sprite!.picture);
        Assert.Equal(["DoubleCoin GiveReward", "quest ad", "DoubleCoin Complete"], w.Journal.calls);

        // A late result for the same source, sent by hand, must change neither balance nor text,
        // because the button left the listeners once it was claimed.
        w.Manager.adEvent.Notify(DoubleCoinButton.Source, AdType.RewardedAd, AdResult.GiveReward);
        Assert.Equal(400, CoinSystem.Instance.GetCoin());
        Assert.Equal("400", fail.textCoins.Single().Text);
        Assert.DoesNotContain(button, w.Manager.adEvent.listners.OfType<DoubleCoinButton>());
    }

    [Fact]
    public void An_ad_closed_early_pays_nothing_and_the_next_ad_is_loaded()
    {
        var (w, fail, button) = FailWith(40, a => a.Show = ScriptedAdShow.ClosedEarly);
        using var _w = w;
        // Read before the click, because start-up has already loaded an ad; only the increase by
        // one belongs to this show.
        int loads = w.Ads.Loads;
        button.OnDoubleCoinClicked();
        w.Tw.Step(4);
        Assert.Equal(40, CoinSystem.Instance.GetCoin());
        Assert.Equal("40", fail.textCoins.Single().Text);
        // Nothing was paid, so the offer stays visible and the player can try again.
        Assert.True(button.GameObject.ActiveSelf);
        Assert.Equal(["DoubleCoin Complete"], w.Journal.calls);
        Assert.Equal(loads + 1, w.Ads.Loads);
    }

    [Fact]
    public void A_failed_display_reports_complete_and_loads_again()
    {
        // Here the ad loads but fails to display, a different path from closing early that must
        // also end in Complete and a new load.
        var (w, _, button) = FailWith(40, a => a.Display = AdDisplayOutcome.Error);
        using var _w = w;
        int loads = w.Ads.Loads;
        button.OnDoubleCoinClicked();
        w.Tw.Step(2);
        Assert.Equal(["DoubleCoin Complete"], w.Journal.calls);
        Assert.Equal(loads + 1, w.Ads.Loads);
    }

    [Fact]
    public void Below_the_ad_level_the_double_coin_offer_stays_hidden()
    {
        var (w, _, button) = FailWith(40, level: 7);
        using var _w = w;
        Assert.False(button.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Removes itself from inside the callback, changing the listener list while Notify is going
    /// through it.
    /// </summary>
    private sealed class Leaver(AdEvent results, List<string> heard) : IAdListner
    {
        public void OnAdResult(string source, AdType adType, AdResult adResult)
        {
            heard.Add("leaver");
            results.RemoveListner(this);
        }
    }

    private sealed class Stayer(List<string> heard) : IAdListner
    {
        public void OnAdResult(string source, AdType adType, AdResult adResult) => heard.Add("stayer");
    }

    [Fact]
    public void A_listener_that_leaves_while_told_does_not_make_the_next_one_miss_the_result()
    {
        var results = new AdEvent();
        var heard = new List<string>();
        results.AddListner(new Leaver(results, heard));
        results.AddListner(new Stayer(heard));
        results.Notify("x", AdType.RewardedAd, AdResult.GiveReward);
        // The first round reaches both listeners and the second only the stayer, giving leaver,
        // stayer, stayer. A skipped neighbour would leave just one stayer entry.
        results.Notify("x", AdType.RewardedAd, AdResult.GiveReward);
        Assert.Equal(["leaver", "stayer", "stayer"], heard);
    }
}
