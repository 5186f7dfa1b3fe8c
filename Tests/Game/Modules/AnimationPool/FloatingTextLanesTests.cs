using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.AnimationPoolTests;

public class FloatingTextLanesTests
{
    [Theory]
    // times of consecutive texts (game seconds) -> lanes they take
    [InlineData(new[] { 0f }, new[] { 0 })]
    [InlineData(new[] { 0f, 0.3f, 0.6f }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 0f, 0.1f, 0.2f, 0.3f }, new[] { 0, 1, 2, 0 })]
    [InlineData(new[] { 0f, 0.5f, 1.4f }, new[] { 0, 1, 0 })]
    [InlineData(new[] { 0f, 0.8f }, new[] { 0, 0 })]
    [InlineData(new[] { 5f, 5.79f }, new[] { 0, 1 })]
    public void A_text_shown_while_the_last_still_floats_takes_the_next_lane_and_one_after_a_pause_the_lowest(float[] times, int[] lanes)
    {
        var l = new FloatingTextLanes();
        Assert.Equal(lanes, times.Select(t => l.Next(t)).ToArray());
    }

    [Fact]
    public void Quick_hits_on_one_enemy_float_their_coins_in_rising_lanes()
    {
        using var w = new FightWorld();
        var enemy = w.Put(CreatureId.Melee1 + 5, 22);
        var texts = w.Bw.Effects.poolDmgCoinAnim;

        enemy.health!.Damage(1);
        enemy.health.Damage(1);
        var shown = texts.parent!.Children.Select(c => c.GameObject.GetComponent<DmgCoinAnim>()!).Where(t => t.GameObject.ActiveSelf).ToList();

        Assert.Equal(2, shown.Count);
        var cam = MainContext.Instance.cam!.Transform;
        float rise = System.Numerics.Vector3.Dot(shown[1].positionAnimation.start - shown[0].positionAnimation.start, cam.Up);
        Assert.Equal(DmgCoinAnim.LaneSpacing, MathF.Abs(rise), 3);
    }
}
