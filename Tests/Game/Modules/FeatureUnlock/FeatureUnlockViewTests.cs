/*
 * Lays out the feature bar in a MergeWorld at a chosen level and checks its segments, texts and
 * animations. Init sets the starting state at once, and the fill, the fade and the growth then
 * need stepped time, so the tests look both before and after stepping. Short of an unlock the bar
 * shows the levels left; on the unlock level it fades out and the feature's name and icon take
 * over. The last test goes through LevelSuccessView itself and measures the drawn rectangles for
 * overlaps.
 */
using Sorvanta.Tests.Game.Modules.GameplayMode;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.FeatureUnlock;

/// <summary>The bar on the real success screen, laid out for the level after a win.</summary>
public class FeatureUnlockViewTests
{
    private static MergeWorld AtLevel(int level) => new(Support.TestGame.AtLevel(level));

    /// <summary>
    /// Looked up afresh on each use, so it belongs to the world of the running test; a world must
    /// exist first.
    /// </summary>
    private static FeatureUnlockView Bar => (FeatureUnlockView)ViewManager.Instance.GetView<LevelSuccessView>()!.featureUnlockView!;

    private static int Shown(FeatureUnlockView bar) => bar.slots.Count(s => s.GameObject.ActiveSelf);

    /// <summary>
    /// Counts a segment as soon as its fill object is on, even while that fill still has no width.
    /// </summary>
    private static int Filled(FeatureUnlockView bar) => bar.slots.Count(s => s.GameObject.ActiveSelf && s.rtFill.GameObject.ActiveSelf);

    [Fact]
    public void Five_segments_stand_at_12_87_8_163_6_239_4_315_2_and_the_newest_fills_up()
    {
        // Shipped rows: the royal pass at 18, the leaderboard event at 25: level 22 runs from milestone 20.
        using var w = AtLevel(22);
        var bar = Bar;
        bar.Init();
        Assert.Equal(5, Shown(bar));
        // The segments share a width of 376: five of 72.8 make 364, and four gaps of 3 make the
        // other 12. Each one therefore starts 72.8 + 3 = 75.8 after the last, from 12 on.
        Assert.Equal([12f, 87.8f, 163.6f, 239.4f, 315.2f], bar.slots.Select(s => MathF.Round(s.rt.AnchoredPosition.X, 3)));
        Assert.All(bar.slots, s => Assert.Equal(72.8f, s.rt.SizeDelta.X, 3));
        // Level 22 is two past milestone 20, so two segments are on. The newest has index 22 - 20
        // - 1 = 1, and only its fill starts from zero.
        Assert.Equal(2, Filled(bar));
        Assert.Equal(0f, bar.slots[1].rtFill.AnchorMax.X);
        Assert.Equal("3 levels left", bar.textLevelLeft!.Text);
        Assert.True(bar.textLevelLeft.GameObject.ActiveSelf);
        Assert.False(bar.localizeStringEventFeatureUnlock!.GameObject.ActiveSelf);

        // Long enough for the newest fill to finish growing.
        w.Tw.StepSeconds(0.35f);
        Assert.Equal(1f, bar.slots[1].rtFill.AnchorMax.X);
        Assert.Equal(1f, bar.cgProgressBar!.Alpha);
        w.Tw.AssertNoErrors();
    }

    [Theory]
    [InlineData("en", "1 level left")]
    [InlineData("es", "Falta 1 nivel")]
    public void One_level_before_an_unlock_the_bar_says_so_in_the_singular(string code, string expected)
    {
        // The leaderboard event unlocks at 25.
        var prefs = Support.TestGame.AtLevel(24);
        // The language must be in the store before the world is built from it.
        prefs.SetString(Sorvanta.Engine.Localization.LocalizationService.SelectedLocaleKey, code);
        using var w = new MergeWorld(prefs);
        var bar = Bar;
        bar.Init();
        Assert.Equal(expected, bar.textLevelLeft!.Text);
    }

    [Fact]
    public void On_the_unlock_level_the_bar_gives_way_to_the_features_name_and_fireworks()
    {
        // The leaderboard event unlocks at 25.
        using var w = AtLevel(25);
        var bar = Bar;
        bar.Init();
        Assert.False(bar.textLevelLeft!.GameObject.ActiveSelf);
        Assert.True(bar.localizeStringEventFeatureUnlock!.GameObject.ActiveSelf);
        Assert.Equal("Leaderboard Event", bar.localizeStringEventFeatureUnlock.target!.Text);
        // The name is switched on at scale 0 and grows from there, so being active does not yet
        // make it visible.
        Assert.Equal(0f, bar.localizeStringEventFeatureUnlock.Transform.LocalScale.X);

        // By now the bar has faded, the icon has moved to its centre position and grown to its
        // final scale, and the fireworks have been set off.
        w.Tw.StepSeconds(1f);
        Assert.Equal(0f, bar.cgProgressBar!.Alpha);
        Assert.Equal(bar.posFeatureUnlockCenter, bar.rtFeatureUnlock!.AnchoredPosition);
        Assert.Equal(FeatureUnlockView.OutBackScale, bar.rtFeatureUnlock.LocalScale.X, 3);
        Assert.Equal(1f, bar.localizeStringEventFeatureUnlock.Transform.LocalScale.X, 3);
        Assert.All(bar.psFireworks, ps => Assert.True(ps.HasLife));
    }

    [Fact]
    public void A_bar_of_one_segment_is_one_segment_of_the_whole_width()
    {
        // The range creatures unlock at 3; with the daily reward at 4, level 4 is one level from 3.
        using var w = AtLevel(4);
        // Changed after start-up, which sets the rows' levels, and before Init, which reads them.
        // The ends are then 3 and 4, one segment apart.
        FeatureUnlockManager.Instance.data.GetData(FeatureUnlockType.DailyReward)!.unlockAt = 4;
        var bar = Bar;
        bar.Init();
        Assert.Equal(1, Shown(bar));
        Assert.Equal(12f, bar.slots[0].rt.AnchoredPosition.X);
        // Without gaps the single segment takes all of the 376 that five segments share.
        Assert.Equal(376f, bar.slots[0].rt.SizeDelta.X);
        Assert.Equal("Daily Reward", bar.localizeStringEventFeatureUnlock!.target!.Text);
    }

    [Fact]
    public void Level_1_lays_out_with_no_segment_below_the_newest_and_no_error()
    {
        using var w = AtLevel(1);
        var bar = Bar;
        bar.Init();
        w.Tw.StepSeconds(0.5f);
        // The bar runs from 1 to the range creatures at 3, which makes two segments. At level 1
        // the newest would have index 1 - 1 - 1 = -1, so none may be filled or animated.
        Assert.Equal(2, Shown(bar));
        Assert.Equal(0, Filled(bar));
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_win_shows_the_bar_for_the_next_level()
    {
        using var w = AtLevel(24);
        var success = ViewManager.Instance.GetView<LevelSuccessView>()!;
        // The success view is opened out of fight mode, as it is after a win in play.
        w.Modes.ActivateFightingSimulation();
        success.SetData();
        success.ShowView();
        // The win has moved the level from 24 to 25, and the bar must be laid out for the new one,
        // which unlocks the leaderboard event.
        Assert.Equal(25, w.Levels.GetLevelProgress());
        Assert.True(Bar.localizeStringEventFeatureUnlock!.GameObject.ActiveSelf);
        // The icon is the next feature's own picture.
        Assert.Same(FeatureUnlockManager.Instance.data.GetData(FeatureUnlockType.LeaderboardEvent)!.sprite, Bar.imageFeature!.Sprite);

        // Once the icon has grown into the middle, its ring stays clear of the name under it.
        w.Tw.StepSeconds(1.5f);
        var drawn = w.World.UI.DrawList;
        // Last is used because a graphic can have more than one entry in the draw list, such as
        // one for its shadow.
        var ring = drawn.Last(d => d.Graphic == Bar.rtFeatureUnlock!.GameObject.GetComponent<Sorvanta.Engine.UI.Image>()).ScreenRect;
        var name = drawn.Last(d => d.Graphic == Bar.localizeStringEventFeatureUnlock.target).ScreenRect;
        Assert.False(ring.Overlaps(name), $"ring {ring} runs into the name {name}");
        var face = drawn.Last(d => d.Graphic == Bar.imageFeature).ScreenRect;
        // Two opposite corners inside the ring's rectangle put the whole picture inside it.
        Assert.True(ring.Contains(face.Min) && ring.Contains(face.Max), $"the picture {face} leaves its ring {ring}");
        // Nor does it reach the row above the bar.
        var panel = Bar.Transform.Parent!;
        // Takes the nearest active sibling before the bar; inactive rows in between are passed
        // over.
        var above = panel.Children.Take(Bar.Transform.GetSiblingIndex()).Last(c => c.GameObject.ActiveSelf);
        var aboveDrawn = drawn.Where(d => d.Graphic.Transform.IsChildOf(above) && !d.IsShadow).Select(d => d.ScreenRect).ToList();
        // Without a drawn graphic in that row the overlap check would pass on nothing.
        Assert.NotEmpty(aboveDrawn);
        Assert.All(aboveDrawn, r => Assert.False(ring.Overlaps(r), $"ring {ring} runs into {above.Name} at {r}"));
    }
}
