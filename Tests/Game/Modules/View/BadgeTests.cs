using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.View;

public class BadgeTests
{
    private sealed class Counts : MenuButtonWarningBase
    {
        public int positive;
        public int negative;

        public override int GetPositive() => positive;

        public override int GetNegative() => negative;
    }

    private static Warning MakeBadge()
    {
        var go = GameObject.CreateUI("badge");
        var image = go.AddComponent<Image>();
        var pos = GameObject.CreateUI("pos", go.Transform).AddComponent<TextLabel>();
        var neg = GameObject.CreateUI("neg", go.Transform).AddComponent<TextLabel>();
        return go.AddComponent<Warning>(w => { w.image = image; w.textPositive = pos; w.textNegative = neg; });
    }

    private static string Shown(Warning w)
    {
        if (!w.GameObject.ActiveSelf) return "none";
        bool positive = w.textPositive.GameObject.ActiveSelf;
        Assert.NotEqual(positive, w.textNegative.GameObject.ActiveSelf);
        Assert.Equal(positive ? w.data.spritePositive : w.data.spriteNegative, w.image.Color);
        return (positive ? "+" : "-") + (positive ? w.textPositive : w.textNegative).Text;
    }

    [Theory]
    [InlineData(0, 3, 0, 0, "+3")]
    [InlineData(2, 3, 0, 0, "-2")]
    [InlineData(1, 0, 0, 1, "-1")]
    [InlineData(0, 2, 0, 5, "+7")]
    [InlineData(0, 0, 0, 0, "none")]
    public void A_negative_sum_wins_over_a_positive_one(int neg1, int pos1, int neg2, int pos2, string shown)
    {
        using var tw = new TestWorld();
        var badge = MakeBadge();
        var go = new GameObject("menu button");
        var a = go.AddComponent<Counts>(c => { c.negative = neg1; c.positive = pos1; });
        var b = go.AddComponent<Counts>(c => { c.negative = neg2; c.positive = pos2; });
        var button = go.AddComponent<MenuButtonView>(m => { m.warning = badge; m.warnings = [a, b]; });
        Assert.Equal(shown, Shown(badge));
        a.negative = 0;
        a.positive = 0;
        b.negative = 0;
        b.positive = 0;
        button.UpdateWarning();
        Assert.Equal("none", Shown(badge));
    }

    [Fact]
    public void A_badge_without_a_count_shows_an_exclamation_mark()
    {
        using var tw = new TestWorld();
        var badge = MakeBadge();
        badge.ShowPositive();
        Assert.Equal("+!", Shown(badge));
        badge.ShowNegative();
        Assert.Equal("-!", Shown(badge));
        badge.ShowNegative(12);
        Assert.Equal("-12", Shown(badge));
        badge.Hide();
        Assert.Equal("none", Shown(badge));
    }

    /// <summary>A source of a static update-count event with a settable count, to watch the event at work.</summary>
    private sealed class Counter : MenuButtonWarningStatic<Counter>
    {
        public static int next;
        public int countNegative;
        public int recounts;

        public override int GetNegative() => countNegative;

        public override void SetCount()
        {
            recounts++;
            countNegative = next;
            owner.SetWarning();
        }
    }

    [Fact]
    public void A_static_event_source_recounts_when_enabled_and_when_raised_and_not_while_disabled()
    {
        using var tw = new TestWorld();
        var badge = MakeBadge();
        var go = new GameObject("menu button");
        go.SetActive(false);
        var button = go.AddComponent<MenuButtonView>(m => m.warning = badge);
        var source = go.AddComponent<Counter>(c => c.owner = button);
        button.warnings = [source];
        Counter.next = 2;
        Counter.RaiseUpdateCount();
        Assert.Equal(0, source.recounts);
        go.SetActive(true);
        Assert.Equal(1, source.recounts);
        Assert.Equal("-2", Shown(badge));
        Counter.next = 0;
        Counter.RaiseUpdateCount();
        Assert.Equal("none", Shown(badge));
        go.SetActive(false);
        Counter.RaiseUpdateCount();
        Assert.Equal(2, source.recounts);
    }

    private sealed class SelfDisabling : MenuButtonWarningStatic<SelfDisabling>
    {
        public bool leave;
        public int recounts;

        public override void SetCount()
        {
            recounts++;
            if (leave) GameObject.SetActive(false);
            owner.SetWarning();
        }
    }

    [Fact]
    public void A_source_that_leaves_while_the_event_is_raised_does_not_keep_the_others_from_recounting()
    {
        using var tw = new TestWorld();
        var button = new GameObject("menu button").AddComponent<MenuButtonView>(m => m.warning = MakeBadge());
        var a = new GameObject("a").AddComponent<SelfDisabling>(c => c.owner = button);
        var b = new GameObject("b").AddComponent<SelfDisabling>(c => c.owner = button);
        a.leave = true;
        SelfDisabling.RaiseUpdateCount();
        SelfDisabling.RaiseUpdateCount();
        Assert.Equal((2, 3), (a.recounts, b.recounts));
        EngineObject.Destroy(b.GameObject);
    }
}
