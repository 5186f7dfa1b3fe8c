/*
 * Checks the coin counter's text and its two animations, the rolling count and the pulse on a hit.
 * The fixture builds a started coin system first and then an inactive counter, so each test
 * chooses when the view is enabled and begins to listen. Animations advance only as the test world
 * is stepped, which lets a test look at the value between frames.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.Coin;

public class CoinViewTests
{
    private sealed class Fixture : IDisposable
    {
        public readonly TestWorld Tw = new();
        public readonly CoinSystem Coins;
        public readonly CoinView View;
        public readonly Transform Pulse;

        public Fixture(long start)
        {
            Coins = new GameObject("CoinSystem").AddComponent<CoinSystem>(c =>
                c.playerData = new PlayerData<CoinPlayerData>("CoinPlayerData", new CoinPlayerData { coin = start }));
            Coins.Init();
            var go = GameObject.CreateUI("Counter", Ui.Canvas().Transform);
            var label = GameObject.CreateUI("Text", go.Transform).AddComponent<TextLabel>();
            Pulse = go.Transform;
            // Made inactive before the view is added, so the view is not enabled until its label
            // and pulse target are set.
            go.SetActive(false);
            View = go.AddComponent<CoinView>(v =>
            {
                v.textCoin = label;
                v.transformHitScaleAnimTarget = go.Transform;
            });
        }

        public string Text => View.textCoin.Text;

        public void Dispose() => Tw.Dispose();
    }

    [Fact]
    public void The_counter_shows_the_balance_while_enabled_and_stops_listening_when_disabled()
    {
        using var f = new Fixture(12_500);
        f.View.GameObject.SetActive(true);
        // Thousands are cut, not rounded: 12,500 shows as 12K. The 9,900 left after the spend is
        // written out, and 10,000 is shortened again.
        Assert.Equal("12K", f.Text);

        f.Coins.SpendCoin(2_600);
        Assert.Equal("9900", f.Text);
        f.Coins.AddCoin_Simulation(100);
        Assert.Equal("10K", f.Text);

        f.View.GameObject.SetActive(false);
        f.Coins.AddCoin(5_000);
        // The balance is now 15,000, so a view still listening would show 15K.
        Assert.Equal("10K", f.Text);
        Assert.DoesNotContain(f.View, f.Coins.coinEvent.listners);
    }

    [Fact]
    public void The_count_up_rolls_toward_the_new_amount_and_ends_on_it_exactly()
    {
        using var f = new Fixture(0);
        f.View.GameObject.SetActive(true);

        // The roll goes by its arguments, not by the balance, which is 0 here. After 8 frames an
        // out-quint curve is at 1 - 0.75^5, about 0.76, so the text is near 965, above the lower
        // bound of 384. Amounts below 10,000 have no K, so they can be parsed.
        f.View.PlayCounterAnimation(100, 1_234, 0.5f);
        f.Tw.Step(8);
        // A quarter of the time in, an out-quint roll is well past a quarter of the way.
        Assert.InRange(long.Parse(f.Text), 100 + 1_134 / 4 + 1, 1_233);
        f.Tw.StepSeconds(0.5f);
        Assert.Equal("1234", f.Text);
    }

    [Theory]
    [InlineData(1f, 1.15f)]
    [InlineData(0.5f, 1.075f)]
    public void A_hit_pulses_up_then_back_to_its_size(float n, float peak)
    {
        using var f = new Fixture(0);
        f.View.GameObject.SetActive(true);
        // A wrong size set beforehand shows that the hit resets the scale to one at once, before
        // any frame. The peak then grows with the strength, 1 + 0.15 * n: 1.075 for 0.5.
        f.Pulse.LocalScale = new Vector3(3f);

        f.View.PlayHitAnimation(n);
        Assert.Equal(Vector3.One, f.Pulse.LocalScale);
        float max = 0;
        for (int i = 0; i < 40; i++)
        {
            f.Tw.Step();
            max = MathF.Max(max, f.Pulse.LocalScale.X);
        }
        Assert.Equal(peak, max, 3);
        Assert.Equal(Vector3.One, f.Pulse.LocalScale);
    }

    [Fact]
    public void A_hit_of_zero_restarts_the_pulse_with_no_length_and_leaves_the_size_at_one()
    {
        using var f = new Fixture(0);
        f.View.GameObject.SetActive(true);
        f.View.PlayHitAnimation(1f);
        f.Tw.Step(4);
        Assert.NotEqual(Vector3.One, f.Pulse.LocalScale);

        f.View.PlayHitAnimation(0f);
        Assert.Equal(Vector3.One, f.Pulse.LocalScale);
        // The first pulse would still be running in these frames, so a steady size shows that the
        // new hit has replaced it.
        f.Tw.Step(3);
        Assert.Equal(Vector3.One, f.Pulse.LocalScale);
    }
}
