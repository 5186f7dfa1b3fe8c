/*
 * Sets up a world with one ViewManager and one ViewHolder for tests of the view stack, and
 * supplies the small view classes they use. Plain and Animated each create a view, switch its
 * object off and list it in the holder, so it can be found by type but is on no stack until the
 * test calls ShowView. Stack and Journal then show what happened.
 */
using Sorvanta.Engine;
using Sorvanta.Tests.Support;

namespace Sorvanta.Tests.Game.Modules.View;

/// <summary>A view manager with one holder, and helpers to make plain and animated views in it.</summary>
public sealed class ViewFixture : IDisposable
{
    public readonly TestWorld Tw = new();
    public readonly ViewManager Manager;
    public readonly ViewHolder Holder;
    public readonly List<string> Journal = [];

    public ViewFixture()
    {
        Tw.Step();
        Manager = new GameObject("ViewManager").AddComponent<ViewManager>();
        Holder = new GameObject("Holder").AddComponent<ViewHolder>();
    }

    public T Plain<T>(string name) where T : Sorvanta.View, new()
    {
        var go = new GameObject(name);
        var v = go.AddComponent<T>();
        go.SetActive(false);
        Holder.listView.Add(v);
        return v;
    }

    /// <summary>An animation view whose in and out animations wait the given seconds (0 = complete at once).</summary>
    public T Animated<T>(string name, float inTime = 0.25f, float outTime = 0.25f) where T : AnimationView, new()
    {
        var go = new GameObject(name);
        // A wait of 0.25 s ends after 16 frames of 1/64 s, which is the number the tests count in.
        var a = go.AddComponent<WaitAnimation>(w => w.time = inTime);
        var b = go.AddComponent<WaitAnimation>(w => w.time = outTime);
        var v = go.AddComponent<T>(x => { x.animationIn = a; x.animationOut = b; });
        go.SetActive(false);
        Holder.listView.Add(v);
        return v;
    }

    public void PressBack()
    {
        Tw.World.Input.SetKey(Key.Escape, true);
        Tw.Step();
        Tw.World.Input.SetKey(Key.Escape, false);
        Tw.Step();
    }

    /// <summary>
    /// A snapshot with the top view first, so later pushes and pops do not change an array already
    /// taken.
    /// </summary>
    public Sorvanta.View[] Stack => [.. Manager.views];

    public void Dispose() => Tw.Dispose();
}

/// <summary>An animation view that writes down its completions.</summary>
public class JournalView : AnimationView
{
    public List<string> Journal { get; set; } = [];

    public override void OnAnimationInComplete() => Journal.Add($"{Name} in done");

    public override void OnAnimationOutComplete()
    {
        Journal.Add($"{Name} out done");
        // Without the base call AnimationView's own handling of the finished hide would be
        // skipped.
        base.OnAnimationOutComplete();
    }
}

public class LockedView : Sorvanta.View
{
    public override bool CanHideView() => false;
}

public class OtherView : Sorvanta.View
{
}

/// <summary>
/// A subclass of OtherView, needed to show that a lookup by type does not accept derived classes.
/// </summary>
public class DerivedView : OtherView
{
}
