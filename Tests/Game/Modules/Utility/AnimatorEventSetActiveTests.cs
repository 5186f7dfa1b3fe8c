/*
 * Checks that AnimatorEventSetActive copies its fireEvents value to an animator's FireEvents when
 * it is added. It takes the given animator, else the one on its own object, and does nothing if
 * there is neither.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Utility;

public class AnimatorEventSetActiveTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void It_sets_the_switch_of_its_own_objects_animator_when_none_is_given(bool fireEvents, bool expected)
    {
        using var tw = new TestWorld();
        var go = new GameObject("Model");
        // Starts at the opposite value, so the check passes only if the component really wrote the
        // switch.
        var anim = go.AddComponent<Animator>(a => a.FireEvents = !fireEvents);
        go.AddComponent<AnimatorEventSetActive>(s => s.fireEvents = fireEvents);
        Assert.Equal(expected, anim.FireEvents);
    }

    [Fact]
    public void A_given_animator_elsewhere_is_the_one_switched_and_none_at_all_is_no_error()
    {
        using var tw = new TestWorld();
        var other = new GameObject("Other").AddComponent<Animator>();
        var own = new GameObject("Own");
        var ownAnim = own.AddComponent<Animator>();
        own.AddComponent<AnimatorEventSetActive>(s => s.anim = other);
        new GameObject("Bare").AddComponent<AnimatorEventSetActive>();

        // No fireEvents is given here, so its default of false is written to the other animator;
        // the own one keeps its default of true.
        Assert.False(other.FireEvents);
        Assert.True(ownAnim.FireEvents);
        tw.AssertNoErrors();
    }
}
