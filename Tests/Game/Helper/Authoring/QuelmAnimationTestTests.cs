/*
 * Checks that QuelmAnimationTest turns a key press into an animator state. The test builds a
 * controller by hand, lets one frame run so the component starts and switches clip events off,
 * then holds a key and reads the state after the next frame.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Animation;
using Sorvanta.Engine.Core;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Helper.Authoring;

public class QuelmAnimationTestTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Key.Q, "Idle")]
    [InlineData(Key.W, "Die One")]
    [InlineData(Key.E, "Die Two")]
    [InlineData(Key.A, "Fly Idle")]
    [InlineData(Key.S, "Die")]
    public void Each_key_plays_its_state_with_clip_events_off(Key key, string state)
    {
        var go = new GameObject("Model");
        var animator = go.AddComponent<Animator>();
        // Rest is the default state and belongs to none of the tested keys, so arriving in the
        // expected state proves that the key caused it. The three dying states can also be reached
        // through triggers.
        animator.Controller = new AnimatorController
        {
            name = "Test",
            defaultState = "Rest",
            states = [.. new[] { "Rest", "Idle", "Fly Idle", "Die One", "Die Two", "Die" }.Select(n => new AnimatorStateData { name = n, length = 1f, loop = true })],
            triggers = [new() { name = "Death1", state = "Die One" }, new() { name = "Death2", state = "Die Two" }, new() { name = "Death", state = "Die" }],
        };
        go.AddComponent<QuelmAnimationTest>(t => t.animator = animator);
        world.Step();
        Assert.False(animator.FireEvents);
        Assert.Equal("Rest", animator.GetCurrentAnimatorStateInfo(0).name);

        world.World.Input.SetKey(key, true);
        world.Step();
        Assert.Equal(state, animator.GetCurrentAnimatorStateInfo(0).name);
    }
}
