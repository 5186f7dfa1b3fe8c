/*
 * Checks when component callbacks run as game objects are made, activated, disabled and destroyed,
 * and how components are looked up in a hierarchy. A TestWorld is opened at the start of each
 * test, before any GameObject, because the objects are constructed without naming a world. In the
 * callback tests Probe components write "tag.Callback" strings into one shared list, so a single
 * list comparison settles both which callbacks ran and in what order. That list is cleared between
 * phases, so an assertion covers only what happened since.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void Adding_to_an_active_object_wakes_and_enables_at_once_and_updates_run_in_creation_order()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        // The lambda has to fill Journal and Tag before Awake runs, since Awake itself is expected
        // in the journal under the tag. Making "b" before "a" keeps creation order distinct from
        // alphabetical order.
        new GameObject("b").AddComponent<Probe>(p => { p.Journal = j; p.Tag = "b"; });
        new GameObject("a").AddComponent<Probe>(p => { p.Journal = j; p.Tag = "a"; });
        Assert.Equal(["b.Awake", "b.OnEnable", "a.Awake", "a.OnEnable"], j);
        j.Clear();
        tw.Step();
        // Two passes over the components: both Update calls come before the first LateUpdate,
        // rather than one object finishing both.
        Assert.Equal(["b.Update", "a.Update", "b.LateUpdate", "a.LateUpdate"], j);
    }

    [Fact]
    public void Components_made_during_a_set_up_wake_after_it_in_creation_order_with_their_values_set()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        // Waking is held back until EndSetup, so Journal and Tag can be assigned after
        // AddComponent has returned and still be in place when Awake runs.
        tw.World.BeginSetup();
        var first = new GameObject("first").AddComponent<Probe>();
        first.Journal = j;
        first.Tag = "first";
        var second = new GameObject("second").AddComponent<Probe>();
        second.Journal = j;
        second.Tag = "second";
        Assert.Empty(j);
        tw.World.EndSetup();
        Assert.Equal(["first.Awake", "first.OnEnable", "second.Awake", "second.OnEnable"], j);
    }

    [Fact]
    public void An_inactive_object_wakes_on_first_activation_and_its_subtree_follows_the_parent()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        var parent = new GameObject("parent");
        // The parent is switched off before the child exists, so the child's own flag stays true
        // while it has never been active in the hierarchy, and its probe has not woken.
        parent.SetActive(false);
        var child = new GameObject("child", parent.Transform);
        child.AddComponent<Probe>(p => { p.Journal = j; p.Tag = "child"; });
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        Assert.Empty(j);

        parent.SetActive(true);
        Assert.Equal(["child.Awake", "child.OnEnable"], j);

        j.Clear();
        parent.SetActive(false);
        // A frame is run while the parent is off: an Update from the child would show up beside
        // OnDisable in the journal.
        tw.Step();
        Assert.Equal(["child.OnDisable"], j);
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_and_re_enabling_calls_OnEnable_again()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        var p = new GameObject("p").AddComponent<Probe>(x => { x.Journal = j; x.Tag = "p"; });
        j.Clear();
        p.Enabled = false;
        // This frame falls in the disabled stretch, so the journal going straight from OnDisable
        // to OnEnable proves no Update ran. Awake is not repeated either.
        tw.Step();
        p.Enabled = true;
        Assert.Equal(["p.OnDisable", "p.OnEnable"], j);
    }

    [Fact]
    public void Destroy_disables_then_destroys_children_first_and_leaves_nothing_alive()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        var root = new GameObject("root");
        root.AddComponent<Probe>(p => { p.Journal = j; p.Tag = "root"; });
        var child = new GameObject("child", root.Transform);
        var childProbe = child.AddComponent<Probe>(p => { p.Journal = j; p.Tag = "child"; });
        j.Clear();

        // Destruction is complete when this call returns; the checks below run before any frame is
        // stepped.
        EngineObject.Destroy(root);

        Assert.Equal(["child.OnDisable", "child.OnDestroy", "root.OnDisable", "root.OnDestroy"], j);
        Assert.False(root.IsAlive);
        Assert.False(child.IsAlive);
        Assert.False(EngineObject.Alive(childProbe));
        Assert.DoesNotContain(root, tw.World.Scenes.ActiveScene.GetRootObjects());
        j.Clear();
        tw.Step();
        Assert.Empty(j);
    }

    [Fact]
    public void A_component_destroyed_during_the_update_pass_is_not_called_afterwards()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        var victim = new GameObject("victim");
        // Order matters here: the killer updates first, then "late", then the victim's probe,
        // which is added last. The victim is therefore still waiting for its turn when it is
        // destroyed, and "late" shows that the pass carries on for the others.
        var killer = new GameObject("killer").AddComponent<Killer>();
        killer.Target = victim;
        new GameObject("late").AddComponent<Probe>(p => { p.Journal = j; p.Tag = "late"; });
        victim.AddComponent<Probe>(p => { p.Journal = j; p.Tag = "victim"; });
        j.Clear();
        tw.Step();
        Assert.DoesNotContain("victim.Update", j);
        Assert.Contains("late.Update", j);
    }

    private sealed class Killer : Component
    {
        public GameObject? Target;
        protected override void Update() => EngineObject.Destroy(Target);
    }

    [Fact]
    public void Components_are_found_on_the_object_its_children_and_its_parents()
    {
        using var tw = new TestWorld();
        var root = new GameObject("root");
        var mid = new GameObject("mid", root.Transform);
        var leaf = new GameObject("leaf", mid.Transform);
        var inactive = new GameObject("inactive", mid.Transform);
        inactive.SetActive(false);
        var a = leaf.AddComponent<Probe>();
        var b = inactive.AddComponent<Probe>();

        Assert.Same(a, root.GetComponentInChildren<Probe>());
        Assert.Equal([a], root.GetComponentsInChildren<Probe>());
        // Without the flag the inactive branch is skipped; with it the results come in hierarchy
        // order, leaf before its later sibling.
        Assert.Equal([a, b], root.GetComponentsInChildren<Probe>(includeInactive: true));
        // The upward search starts at the object itself, so leaf finds its own probe.
        Assert.Same(a, leaf.GetComponentInParent<Probe>());
        Assert.Null(mid.GetComponent<Probe>());
        Assert.Same(a, root.Transform.Find("mid/leaf")!.GameObject.GetComponent<Probe>());
    }

    private sealed class ChildWatcher : Component
    {
        public bool ChildActiveWhenEnabled;
        public GameObject? Child;

        /// <summary>
        /// Notes the child's state at the moment of enabling. A missing Child counts as false, so a
        /// forgotten assignment fails the test instead of passing it.
        /// </summary>
        protected override void OnEnable() => ChildActiveWhenEnabled = Child?.ActiveInHierarchy ?? false;
    }

    [Fact]
    public void When_a_parent_is_shown_its_components_are_enabled_after_the_whole_subtree_is_active()
    {
        using var tw = new TestWorld();
        var j = new List<string>();
        var root = new GameObject("root");
        root.SetActive(false);
        var child = new GameObject("child", root.Transform);
        child.AddComponent<Probe>(p => { p.Journal = j; p.Tag = "child"; });
        var watcher = root.AddComponent<ChildWatcher>(w => w.Child = child);
        root.AddComponent<Probe>(p => { p.Journal = j; p.Tag = "root"; });
        root.SetActive(true);
        Assert.True(watcher.ChildActiveWhenEnabled);
        // Callbacks go parent first here, the reverse of destruction. The watcher still saw the
        // child active although child.Awake comes later, so the active state of the subtree is
        // settled before the first callback runs.
        Assert.Equal(["root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable"], j);
    }
}
