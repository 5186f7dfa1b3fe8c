/*
 * Checks how toasts stack, expire, repeat and get reused, using a real ToastView over a small
 * pool. The nested Fixture builds the world, a container with a vertical layout and a template
 * whose items fade in and out; its Shown list is what most assertions read. Time moves only
 * through Tw.Step and Tw.StepSeconds, with 64 frames to the second, so the expected moments are
 * exact: a toast stays 2 s and then fades for 0.25 s. The pool is shared by all toasts of a
 * fixture, which is why item names and child counts reveal reuse.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View;

public class ToastTests
{
    private static readonly Color[] Colors = [Color.White, Color.Green, Color.Red, Color.Blue];

    /// <summary>A toast view whose items fade in and out over 0.25 s, stacked by a vertical layout.</summary>
    private sealed class Fixture : IDisposable
    {
        public readonly TestWorld Tw = new();
        public readonly ToastView Toasts;
        public readonly RectTransform Container;

        /// <summary>
        /// initSize is how many items the pool makes up front; with 0 the first toast has to create
        /// its own.
        /// </summary>
        public Fixture(int initSize = 1)
        {
            Tw.Step();
            var canvas = Ui.Canvas();
            Container = Ui.Box(canvas.Transform, "toasts", new Vector2(0, 0), new Vector2(1080, 1920));
            Container.GameObject.AddComponent<VerticalLayoutGroup>(g => g.Spacing = 10);
            var template = new Template("Toast", parent =>
            {
                var go = GameObject.CreateUI("toast", parent);
                go.RectTransform!.SizeDelta = new Vector2(800, 100);
                var group = go.AddComponent<CanvasGroup>();
                var label = GameObject.CreateUI("text", go.Transform).AddComponent<TextLabel>();
                // Both animations drive the same CanvasGroup, so the alpha one leaves behind is
                // where the item stands until the other writes to it.
                var fadeIn = go.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = group; a.time = 0.25f; });
                var fadeOut = go.AddComponent<CanvasGroupAlphaAnimation>(a => { a.target = group; a.time = 0.25f; a.start = 1; a.end = 0; });
                go.AddComponent<ToastItemView>(t => { t.text = label; t.animationIn = fadeIn; t.animationOut = fadeOut; });
                return go;
            });
            Toasts = new GameObject("ToastView").AddComponent<ToastView>(v =>
            {
                v.pool.template = template;
                v.pool.parent = Container;
                v.pool.initSize = initSize;
                v.colors = Colors;
                v.toastUnlockAt = new("toast.unlock-at");
            });
        }

        /// <summary>
        /// Lists the active children in container order, which is also their order on screen from
        /// the top. Items waiting in the pool are inactive and so left out.
        /// </summary>
        public List<ToastItemView> Shown => Container.Children
            .Where(c => c.GameObject.ActiveSelf)
            .Select(c => c.GameObject.GetComponent<ToastItemView>()!)
            .ToList();

        public void Dispose() => Tw.Dispose();
    }

    [Fact]
    public void Toasts_shown_together_are_on_screen_together_newest_first_and_each_leaves_after_its_time()
    {
        using var f = new Fixture();
        // The pool has already made its one item, before any toast is shown.
        Assert.Single(f.Container.Children);
        f.Toasts.ShowView("one", ToastType.Neutral);
        f.Toasts.ShowView("two", ToastType.Negative);
        f.Toasts.ShowView("three", ToastType.Info);
        f.Tw.Step();
        Assert.Equal(["three", "two", "one"], f.Shown.Select(t => t.text.Text));
        Assert.Equal([Color.Blue, Color.Red, Color.White], f.Shown.Select(t => t.text.Color));
        Assert.Equal(["Toast 3", "Toast 2", "Toast 1"], f.Shown.Select(t => t.Name));
        // Laid out top to bottom in that order.
        var ys = f.Shown.Select(t => ((RectTransform)t.Transform).CanvasRect.Y).ToList();
        Assert.Equal(ys.OrderDescending(), ys);

        // With the frame run above this makes 128 frames, exactly the 2 s stay, so all three are
        // still there. The next 16 frames are the 0.25 s fade.
        f.Tw.Step(127);
        Assert.Equal(3, f.Shown.Count);
        f.Tw.Step(16);
        Assert.Empty(f.Shown);
        f.Toasts.ShowView("again", ToastType.Positive);
        // All three items are free again, so a fourth toast reuses one and the container does not
        // grow. The pool hands out the item that came back first, which is Toast 1.
        Assert.Equal(3, f.Container.ChildCount);
        Assert.Equal("Toast 1", f.Shown.Single().Name);
        f.Tw.AssertNoErrors();
    }

    [Fact]
    public void The_same_message_while_it_shows_restarts_that_toast_instead_of_stacking_a_copy()
    {
        using var f = new Fixture();
        f.Tw.InitializeLocalization();
        f.Toasts.ShowView(new Sorvanta.Engine.Localization.LocalizedString("toast.no-space"), ToastType.Negative);
        f.Toasts.ShowView("other", ToastType.Neutral);
        // Into the out-animation of the first toast (2 s stay, 0.25 s out).
        f.Tw.StepSeconds(2.1f);
        var first = f.Shown.Single(t => t.text.Text != "other");
        f.Toasts.ShowView(new Sorvanta.Engine.Localization.LocalizedString("toast.no-space"), ToastType.Negative);
        f.Tw.Step();

        Assert.Equal(2, f.Shown.Count);
        // The repeat moves the fading toast above "other", although that one was shown later. Its
        // alpha is full after a single frame, so it does not fade in anew.
        Assert.Same(first, f.Shown[0]);
        Assert.Equal(1f, first.GetComponent<CanvasGroup>()!.Alpha);
        // Its stay counts from the repeat: still there when the other has gone.
        f.Tw.StepSeconds(1.5f);
        Assert.Equal([first], f.Shown);
        // The repeat came at about 2.1 s, so its stay and fade end near 4.35 s. This wait runs to
        // about 4.6 s.
        f.Tw.StepSeconds(1f);
        Assert.Empty(f.Shown);

        // The same text in another colour, or another argument, is another toast.
        f.Toasts.ShowView("x", ToastType.Neutral);
        f.Toasts.ShowView("x", ToastType.Negative);
        f.Toasts.ShowView(f.Toasts.GetToastUnlockAt(3), ToastType.Info);
        f.Toasts.ShowView(f.Toasts.GetToastUnlockAt(4), ToastType.Info);
        f.Toasts.ShowView(f.Toasts.GetToastUnlockAt(4), ToastType.Info);
        // Five calls give four toasts, because only the second "level 4" matches one on screen in
        // text, argument and colour.
        Assert.Equal(4, f.Shown.Count);
    }

    [Fact]
    public void A_reused_item_shows_the_new_message_and_arrives_again()
    {
        using var f = new Fixture();
        f.Toasts.ShowView("first", ToastType.Neutral);
        // 200 frames are 3.125 s, well past the 2.25 s a toast lasts, so the item is back in the
        // pool with its alpha at 0.
        f.Tw.Step(200);
        var item = f.Container.GetChild(0).GameObject;
        Assert.Equal(0f, item.GetComponent<CanvasGroup>()!.Alpha);
        f.Toasts.ShowView("second", ToastType.Neutral);
        // The in-animation's first step (1/64 s of 0.25 s), not the faded-out alpha it was left at.
        Assert.Equal(item.GetComponent<CanvasGroupAlphaAnimation>()!.GetValue(0.0625f), item.GetComponent<CanvasGroup>()!.Alpha, 5);
        Assert.Equal("second", item.GetComponent<ToastItemView>()!.text.Text);
    }

    [Fact]
    public void The_unlock_message_carries_the_level_and_a_missing_colour_is_reported()
    {
        using var f = new Fixture();
        f.Tw.InitializeLocalization();
        Assert.Equal("Unlocks at level 7", f.Toasts.GetToastUnlockAt(7).GetLocalizedString());
        // Asking for level 7 must not write the argument into the shared toastUnlockAt, so its
        // placeholder is still unfilled here.
        Assert.Equal("Unlocks at level {0}", f.Toasts.toastUnlockAt.GetLocalizedString());
        // With one colour left, Info has no entry of its own. The lookup then answers white and
        // logs the gap instead of throwing.
        f.Toasts.colors = [Color.White];
        Assert.Equal(Color.White, f.Toasts.GetColor(ToastType.Info));
        Assert.Contains(f.Tw.Logs.Entries, e => e.Message.Contains("no colour for the toast type Info"));
    }

    [Fact]
    public void An_item_returned_twice_is_queued_once()
    {
        // The pool starts empty, so the returned item is the only free one when Create is called.
        using var f = new Fixture(initSize: 0);
        f.Toasts.ShowView("x", ToastType.Neutral);
        var item = f.Shown.Single();
        f.Toasts.pool.Delete(item);
        f.Toasts.pool.Delete(item);
        var a = f.Toasts.pool.Create();
        // Had the second return queued the item again, this call would hand out the same object
        // and two toasts would overwrite each other.
        var b = f.Toasts.pool.Create();
        Assert.Same(item, a);
        Assert.NotSame(a, b);
        Assert.Contains(f.Tw.Logs.Entries, e => e.Message.Contains("already back in its pool"));
    }
}
