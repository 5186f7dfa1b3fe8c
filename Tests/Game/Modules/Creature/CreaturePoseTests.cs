using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Creature;

public class CreaturePoseTests
{
    /// <summary>
    /// Headless, asking where a projectile hits or leaves poses only the parts that place that point;
    /// the answer must be the one the whole pose gives.
    /// </summary>
    [Theory]
    [InlineData(CreatureId.Range3, CreatureStateNames.FlyAttackFireBall, 0.3f)]
    [InlineData(CreatureId.Range3, CreatureStateNames.FlyIdle, 0.7f)]
    [InlineData(CreatureId.Melee3, CreatureStateNames.AttackPawL, 0.35f)]
    [InlineData(CreatureId.Melee3, CreatureStateNames.Run, 0.2f)]
    public void A_point_posed_on_its_own_is_where_the_whole_pose_puts_it(CreatureId id, string state, float at)
    {
        using var fw = new FightWorld();
        var c = fw.Put(id, 2);
        var visual = c.visual!;
        visual.anim!.Play(state, at);
        fw.Tw.Step(3);

        var damage = visual.DamagePoint;
        Assert.Equal(damage, visual.DamagePoint);
        var attack = visual.AttackPoint;
        // Posing the other point put the first one's parts back at rest: asked again, it is posed again.
        Assert.Equal(damage, visual.DamagePoint);
        Assert.Equal(attack, visual.AttackPoint);
        visual.anim.EnsurePosed();
        Assert.Equal(visual.transformDamage!.Position, damage);
        Assert.Equal(visual.transformAttack!.Position, attack);
        Assert.NotEqual(damage, attack);
    }
}
