/*
 * Covers the two ways of getting clones of a template: a pool that keeps returned objects in a
 * queue for reuse, and a factory that makes and destroys one on each call. Clones are numbered
 * after the template's name, and both can track the objects currently handed out when
 * manageActiveObjects is set. The tests read the queue and the active list directly to see who
 * holds each object.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Utility;

public class ObjectPoolTests
{
    /// <summary>
    /// It creates a parent object, so each test sets up its world before calling it. Nothing is
    /// cloned until Init or Create is called.
    /// </summary>
    private static ObjectPool<Probe> MakePool(int initSize, bool managed = false) => new()
    {
        template = new Template("Toast", parent => new GameObject("toast", parent).AddComponent<Probe>().GameObject),
        parent = new GameObject("pool parent").Transform,
        initSize = initSize,
        manageActiveObjects = managed,
    };

    [Fact]
    public void Advance_clones_are_numbered_from_one_and_a_further_create_makes_the_next()
    {
        using var tw = new TestWorld();
        var pool = MakePool(3);
        pool.Init();
        // The names come from the template and a counter, not from the "toast" object the template
        // builds.
        Assert.Equal(["Toast 1", "Toast 2", "Toast 3"], pool.queue.Select(t => t.Name));
        Assert.All(pool.queue, t => Assert.False(t.GameObject.ActiveSelf));
        Assert.All(pool.queue, t => Assert.Same(pool.parent, t.Transform.Parent));
        // The first three calls empty the queue in order; the fourth finds it empty and clones
        // number 4.
        var made = Enumerable.Range(0, 4).Select(_ => pool.Create()).ToList();
        Assert.Equal(["Toast 1", "Toast 2", "Toast 3", "Toast 4"], made.Select(t => t.Name));
    }

    [Fact]
    public void A_returned_object_is_handed_out_again_inactive_and_a_double_return_is_ignored()
    {
        using var tw = new TestWorld();
        var pool = MakePool(0);
        var first = pool.Create();
        first.GameObject.SetActive(true);
        pool.Delete(first);
        // If the second return were queued too, two later callers would be given the same object.
        // It is dropped with a warning instead.
        pool.Delete(first);
        Assert.Single(pool.queue);
        Assert.Contains(tw.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("already back"));
        // The object was active when it was returned, yet comes back inactive, so whoever takes
        // one has to activate it.
        var again = pool.Create();
        Assert.Same(first, again);
        Assert.False(again.GameObject.ActiveSelf);
        Assert.NotSame(first, pool.Create());
    }

    [Fact]
    public void Returning_all_active_objects_keeps_hand_out_order_and_does_nothing_unmanaged()
    {
        using var tw = new TestWorld();
        // Without managing, the pool keeps no list of what it handed out, so there is nothing for
        // it to take back.
        var unmanaged = MakePool(0);
        unmanaged.Create();
        unmanaged.DeleteAllActiveObjects();
        Assert.Empty(unmanaged.queue);

        var pool = MakePool(0, managed: true);
        var handed = Enumerable.Range(0, 3).Select(_ => pool.Create()).ToList();
        pool.DeleteAllActiveObjects();
        Assert.Empty(pool.listActiveObject);
        // The queue holds the objects in the order they were handed out, so the next Create would
        // give the first of them again.
        Assert.Equal(handed, pool.queue);
    }

    [Fact]
    public void Destroying_the_pool_destroys_and_forgets_the_idle_clones_only()
    {
        using var tw = new TestWorld();
        var pool = MakePool(2);
        // One of the two clones is taken out, leaving one idle. An object in use belongs to its
        // user and survives the pool's destruction.
        var out1 = pool.Create();
        var idle = pool.queue.Single();
        pool.DestroyPool();
        Assert.Empty(pool.queue);
        Assert.False(idle.IsAlive);
        Assert.True(out1.IsAlive);
        // The pool stays usable: with an empty queue it simply clones anew.
        Assert.True(pool.Create().IsAlive);
    }

    [Fact]
    public void A_factory_makes_and_destroys_on_every_call()
    {
        using var tw = new TestWorld();
        var factory = new ObjectFactory<Probe>
        {
            template = new Template("Fx", parent => new GameObject("fx", parent).AddComponent<Probe>().GameObject),
            manageActiveObjects = true,
        };
        var a = factory.Create();
        var b = factory.Create();
        Assert.Equal(["Fx 1", "Fx 2"], new[] { a.Name, b.Name });
        factory.Delete(a);
        Assert.False(a.IsAlive);
        // Deleting also takes the object off the active list, so no destroyed entry is left
        // behind.
        Assert.Equal([b], factory.listActiveObject);
    }
}
