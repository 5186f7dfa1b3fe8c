/*
 * Checks that purchases, rewards, fight hits and merges set off the right pooled effects in a full
 * merge scene. Each test builds a MergeWorld, triggers something through the game's own objects,
 * and reads the pools by listing the active children under a pool's parent. Placement is checked
 * before time moves on, and stepping the world then shows that effects end and their objects
 * become inactive again. Effects that wait for popups or build up over many frames are followed by
 * stepping until a condition holds.
 */
using System.Globalization;
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.AnimationPoolTests;

/// <summary>The effects pool as the gameplay scene builds it, seen from the game's own actions.</summary>
public class EffectsInGameTests
{
    /// <summary>
    /// Pooled objects stay under their parent when idle, so the active flag tells a playing effect
    /// from a spare one. A child lacking T would appear as a null entry, so T must match what the
    /// pool holds.
    /// </summary>
    private static List<T> Active<T>(Transform parent) where T : class =>
        parent.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<T>()!).ToList();

    [Fact]
    public void A_bought_creature_sparkles_above_its_tile_and_the_effect_goes_back_when_it_ends()
    {
        using var w = new MergeWorld();
        var pool = w.Context.animationPool!;

        w.Button(CreatureCatagory.Melee).OnBuyClick();

        var creature = w.Tile(0).creature!;
        var fx = Assert.Single(Active<AnimationPoolItem>(pool.poolCreatureAdd.parent!));
        Assert.Equal(creature.GetPos() + new Vector3(0, 0.5f, 0), fx.Transform.Position);
        Assert.True(fx.GetComponent<Sorvanta.Engine.Particles.ParticleSystem>()!.ParticleCount > 0);
        w.Tw.StepSeconds(1f);
        Assert.Empty(Active<AnimationPoolItem>(pool.poolCreatureAdd.parent!));
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void An_egg_given_under_a_popup_is_on_the_board_at_once_and_hatches_when_no_view_is_left()
    {
        using var w = new MergeWorld();
        var settings = ViewManager.Instance.GetView<SettingsView>()!;
        settings.ShowView();

        new EggRewardData { eggType = EggType.Egg1 }.Give(Vector3.Zero);
        var creature = w.Tile(0).creature!;
        Assert.Contains("\"tileIndex\":0", w.SavedBoard);
        // Nearly half a second with the popup still open shows that the hatch is held back, not
        // merely a frame late.
        w.Tw.Step(30);
        Assert.False(creature.visual!.anim!.GetCurrentAnimatorStateInfo(0).IsName(CreatureStateNames.Egg));
        Assert.Empty(Active<AnimationPoolItem>(w.Context.animationPool!.poolEgg.parent!));

        settings.HideView();
        w.Tw.StepUntil(() => !ViewManager.Instance.IsAnyViewActive(), 64);
        // The wait ends on the frame the last view goes inactive. One more step gives the pending
        // hatch a chance to see that and start.
        w.Tw.Step();

        Assert.True(creature.visual.anim.GetCurrentAnimatorStateInfo(0).IsName(CreatureStateNames.Egg));
        var fx = Assert.Single(Active<AnimationPoolItem>(w.Context.animationPool.poolEgg.parent!));
        Assert.Equal(creature.GetPos() + new Vector3(0, 0.03f, 0), fx.Transform.Position);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void An_egg_whose_creature_left_its_tile_before_the_popup_closed_does_not_hatch_there()
    {
        using var w = new MergeWorld();
        var settings = ViewManager.Instance.GetView<SettingsView>()!;
        settings.ShowView();
        new EggRewardData { eggType = EggType.Egg1 }.Give(Vector3.Zero);
        var creature = w.Tile(0).creature!;

        // The board is rebuilt (as a result view does) with another creature on that tile.
        w.Record.creatures[0].id = CreatureId.Range1;
        // The record has to change before Generate, so that tile 0 gets a different creature while
        // the hatch for the first one is still pending.
        w.Board.Generate();
        settings.HideView();
        w.Tw.StepSeconds(0.5f);

        Assert.Empty(Active<AnimationPoolItem>(w.Context.animationPool!.poolEgg.parent!));
        // Checking for a missing effect is not enough: the newcomer on the tile must not have been
        // put into the egg state either.
        Assert.False(w.Tile(0).creature!.visual!.anim!.GetCurrentAnimatorStateInfo(0).IsName(CreatureStateNames.Egg));
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_coin_reward_in_the_gameplay_scene_flies_its_coins_to_the_counter()
    {
        using var w = new MergeWorld();
        var flight = w.Context.animationPool!.coinAddAnimation!;
        // Read before the reward is given, as the counter is expected to show this old amount
        // until its roll begins.
        long balance = w.Coins.GetCoin();

        new CoinRewardData { coin = 500 }.Give(new Vector3(540, 960, 0));

        Assert.Equal(flight.count, Active<Sorvanta.Engine.UI.Image>(flight.poolCoin.parent!).Count);
        Assert.Equal(balance.ToCoinString(), w.Context.coinViewGameplay!.textCoin.Text);
        w.Tw.StepSeconds(2.5f);
        Assert.Equal((balance + 500).ToCoinString(), w.Context.coinViewGameplay.textCoin.Text);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Every_coin_that_lands_on_the_counter_bursts_into_sparks_drawn_on_the_counters_coin()
    {
        using var w = new MergeWorld();
        var flight = w.Context.animationPool!.coinAddAnimation!;
        var counter = w.Context.coinViewGameplay!;
        var sparks = counter.psHit!;
        var graphic = sparks.GetComponent<CanvasParticles>()!;
        var coin = (RectTransform)counter.transformHitPosition!;
        // The sparks are kept out of the world's own particle list because CanvasParticles draws
        // them as a UI graphic, and that graphic is what the loop below looks up in the draw list.
        Assert.DoesNotContain(sparks, w.World.Rendering.Particles);

        new CoinRewardData { coin = 500 }.Give(new Vector3(540, 960, 0));
        int bursts = 0, before = 0;
        for (int i = 0; i < 64 * 2; i++)
        {
            w.Tw.Step();
            // A burst is recognised by the particle count rising from one frame to the next. This
            // counts coins correctly only while they land in different frames, since two landings
            // in one step would give a single rise.
            if (sparks.ParticleCount > before)
            {
                bursts++;
                // Just born: on the counter's coin, drawn with the counter's canvas.
                var item = w.World.UI.DrawList.Single(d => d.Graphic == graphic);
                // The rectangle's centre is in canvas units, so it is multiplied by the scale
                // factor to compare with the drawn position of a particle.
                var centre = coin.CanvasRect.Center * coin.Canvas!.ScaleFactor;
                foreach (var p in sparks.Particles)
                {
                    // Older particles from earlier bursts may have moved away, so only those at
                    // most one frame old have to lie within 40 of the coin.
                    if (p.age <= Sorvanta.Tests.Support.TestWorld.Frame) Assert.InRange(Vector2.Distance(centre, graphic.Place(p, item).center), 0f, 40f);
                }
            }
            before = sparks.ParticleCount;
        }

        Assert.Equal(flight.count, bursts);
        w.Tw.StepSeconds(1f);
        Assert.Equal(0, sparks.ParticleCount);
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void Every_hit_on_an_enemy_floats_its_coins_and_together_they_are_the_coins_earned()
    {
        using var w = new MergeWorld();
        w.Put(CreatureId.Melee1 + 3, 2);
        var texts = w.Context.animationPool!.poolDmgCoinAnim;
        // A figure may take in the coins of later hits: what it shows when it goes back counts.
        var inAir = new Dictionary<DmgCoinAnim, long>();
        long shown = 0;

        w.Screen.OnStartFightClick();
        w.Tw.StepUntil(() =>
        {
            // Finished figures are banked before the active ones are read, so one that is used
            // again later starts a new entry. The ToList copy allows entries to be removed inside
            // the loop.
            foreach (var t in inAir.Keys.Where(t => !t.GameObject.ActiveSelf).ToList())
            {
                shown += inAir[t];
                inAir.Remove(t);
            }
            foreach (var t in Active<DmgCoinAnim>(texts.parent!))
            {
                Assert.Equal(DmgCoinAnim.TextOf(t.coin), t.textCoin.Text);
                // Overwrites instead of adding: a figure seen at 3 and later at 5 counts as 5, not
                // 8.
                inAir[t] = t.coin;
            }
            return w.Context.teamManager!.GetWinnerTeam() is not null;
        }, 64 * 60);
        // The fight can end with figures still floating, and their amounts have not been banked
        // yet.
        shown += inAir.Values.Sum();

        // Without this, a fight that earned nothing and showed nothing would pass as 0 equal to 0.
        Assert.True(shown > 0);
        Assert.Equal(w.Modes.fightingSimulationGameplayMode.coinEarned, shown);
    }

    [Fact]
    public void A_creatures_shadow_lies_on_the_board_under_it_at_the_creatures_scale()
    {
        using var w = new MergeWorld();
        w.Tw.World.IsDrawn = true;
        var creature = w.Put(CreatureId.Range1, 7);
        w.Tw.Step();

        var shadow = creature.blobShadow!;
        var under = creature.visual!.refShadow!.Position;
        // Only X and Z follow the creature's shadow reference. Y stays at 0, the height of the
        // board, however high the reference sits.
        Assert.Equal(new Vector3(under.X, 0f, under.Z), shadow.Transform.Position);
        Assert.Equal(creature.data.scale, shadow.sizeMultiplier);
        Assert.True(shadow.Transform.LocalScale.X > 0f);
    }

    [Fact]
    public void Points_of_a_merge_float_from_above_the_merge_on_the_points_canvas()
    {
        using var w = new MergeWorld();
        var pool = w.Context.animationPool!;
        var at = w.Tile(6).Transform.Position;

        pool.PlayProRePointAddAnim(at, 3);

        var text = Assert.Single(Active<TextAnim>(pool.poolProRePointAddAnim.parent!));
        Assert.Equal("+3", text.text.Text);
        // The merge position is shifted by 0.5 up and 1 along Z in world space and then converted
        // to the canvas. It is compared before any step, while the text is still at its starting
        // point.
        var expected = w.Context.worldSpaceToCanvasSpace!.WorldToCanvasPos(at + new Vector3(0, 0.5f, 1));
        Assert.Equal(new Vector2(expected.X, expected.Y), ((Sorvanta.Engine.UI.RectTransform)text.Transform).AnchoredPosition);
        w.Tw.StepSeconds(1f);
        Assert.Empty(Active<TextAnim>(pool.poolProRePointAddAnim.parent!));
    }
}
