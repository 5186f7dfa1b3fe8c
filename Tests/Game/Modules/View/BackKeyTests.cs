/*
 * Exercises what the view manager does with the back key: on an empty stack, on a stack of views,
 * under an unmanaged overlay and with the key switched off. Make replaces the manager's quit
 * callback with one that fills a list, so a test reads from that list whether a press asked to
 * quit.
 */
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View;

public class BackKeyTests
{
    private static (ViewFixture f, List<string> quits) Make(bool? merge)
    {
        var f = new ViewFixture();
        var quits = new List<string>();
        // A null merge leaves the manager's callback as the fixture made it, which must also give
        // no quit.
        if (merge is { } m) f.Manager.isMergeModeCurrent = () => m;
        f.Manager.showQuitView = () => quits.Add("quit");
        return (f, quits);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    [InlineData(null, 0)]
    public void On_an_empty_stack_the_back_key_opens_the_quit_view_in_merge_mode_only(bool? merge, int quits)
    {
        var (f, seen) = Make(merge);
        using var _ = f;
        f.PressBack();
        Assert.Equal(quits, seen.Count);
    }

    [Fact]
    public void The_back_key_closes_the_top_view_when_it_allows_it()
    {
        var (f, quits) = Make(true);
        using var _ = f;
        var a = f.Plain<Sorvanta.View>("A");
        var locked = f.Plain<LockedView>("locked");
        a.ShowView();
        locked.ShowView();
        f.PressBack();
        Assert.Equal([locked, a], f.Stack);
        locked.managedByViewManager = true;
        f.Manager.PopView(locked);
        f.PressBack();
        // Merge mode is on, yet closing the last view must not also ask to quit.
        Assert.Empty(f.Stack);
        Assert.Empty(quits);
    }

    [Fact]
    public void While_an_unmanaged_view_is_shown_or_the_key_is_switched_off_it_does_nothing()
    {
        var (f, quits) = Make(true);
        using var _ = f;
        var overlay = f.Plain<Sorvanta.View>("overlay");
        overlay.managedByViewManager = false;
        overlay.ShowView();
        f.PressBack();
        overlay.HideView();
        f.Manager.SetActiveBackButton(false);
        f.PressBack();
        // Both presses met an empty stack in merge mode, so the overlay and then the switch held
        // them back.
        Assert.Empty(quits);
        f.Manager.SetActiveBackButton(true);
        f.PressBack();
        Assert.Equal(["quit"], quits);
    }
}
