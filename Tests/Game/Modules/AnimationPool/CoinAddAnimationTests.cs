/*
 * Drives the flight of paid coins to the gameplay counter frame by frame and checks its timing,
 * its end state and the balance shown. Each test builds its own Fixture, which wires a coin
 * system, a counter and a flight together in a fresh test world. Pay credits the coins first and
 * then starts the flight with the old and new balance, so the balance is already right while the
 * counter still lags behind. Tests then step the world and read the result from the counter's text
 * and from the pooled objects that are active.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.AnimationPoolTests;

public class CoinAddAnimationTests
{
    private static readonly Vector3 From = new(540, 900, 0);

    /// <summary>The gameplay coin counter and the coin flight as the gameplay scene builds them, over a balance.</summary>
    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the test world exists by the time
        /// the first GameObject is made.
        /// </summary>
        public readonly TestWorld Tw = new();
        public readonly CoinSystem Coins;
        public readonly CoinView Counter;
        public readonly CoinAddAnimation Flight;

        public Fixture(long balance)
        {
            // The starting balance has to be in playerData before Init and before any payment, as
            // Pay derives the old balance from what GetCoin returns.
            Coins = new GameObject("CoinSystem").AddComponent<CoinSystem>(c =>
                c.playerData = new PlayerData<CoinPlayerData>("CoinPlayerData", new CoinPlayerData { coin = balance }));
            Coins.Init();
            Counter = CoinCounterSetup.Build(UiKit.Canvas("Gameplay Canvas").Transform);
            Flight = CoinFlightSetup.Build();
            Flight.Init();
            Flight.coinView = Counter;
        }

        public string Shown => Counter.textCoin.Text;
        public Vector3 Target => Counter.transformHitPosition!.GetWorldPos();
        /// <summary>
        /// Rebuilt from the pool's children on each read, so a coin drops out of the list as soon
        /// as it is deactivated. Keep a reference to an Image to look at it after landing.
        /// </summary>
        public List<Image> CoinsFlying => Flight.poolCoin.parent!.Children.Select(c => c.GameObject).Where(g => g.ActiveSelf).Select(g => g.GetComponent<Image>()!).ToList();
        public List<TextLabel> TextsShown => Flight.poolCoinText.parent!.Children.Select(c => c.GameObject).Where(g => g.ActiveSelf).Select(g => g.GetComponent<TextLabel>()!).ToList();

        /// <summary>Pays as every caller does, then shows the flight.</summary>
        public void Pay(long amount)
        {
            Coins.AddCoin(amount);
            // The balance is read after the credit, so the old one is found by subtraction: with
            // 1000 and a payment of 500, Play gets 500, 1000 and 1500.
            long balance = Coins.GetCoin();
            Flight.Play(amount, balance - amount, balance, From);
        }

        public void Dispose() => Tw.Dispose();
    }

    private static float SecondsAt(int frame) => frame * TestWorld.Frame;

    [Fact]
    public void With_the_defaults_coins_land_between_1_1_and_1_775_s_and_the_counter_rolls_from_1_to_about_2_s()
    {
        using var f = new Fixture(1_000);
        f.Pay(500);

        // The counter goes back to the old balance at once; ten coins wait unseen around the start.
        Assert.Equal("1000", f.Shown);
        Assert.Equal(10, f.CoinsFlying.Count);
        Assert.All(f.CoinsFlying, c => Assert.InRange(Vector3.Distance(c.Transform.GetWorldPos(), From), 0f, f.Flight.radius + 0.01f));
        Assert.All(f.CoinsFlying, c => Assert.Equal(0f, c.Color.A));

        var landings = new List<float>();
        int? rollStart = null, rollEnd = null;
        string midRoll = "";
        int flying = 10;
        for (int frame = 1; frame <= 140; frame++)
        {
            f.Tw.Step();
            int now = f.CoinsFlying.Count;
            // A drop in the number of active coins is recorded as that many landings at this
            // frame's time. Going from 10 to 8 adds two equal entries, which keeps the list in
            // landing order.
            for (int k = now; k < flying; k++) landings.Add(SecondsAt(frame));
            flying = now;
            if (rollStart is null && f.Shown != "1000") rollStart = frame;
            if (rollEnd is null && f.Shown == "1500") rollEnd = frame;
            // At 64 frames a second, frame 96 is 1.5 s, just past the middle of a roll that runs
            // from 1 s to 1.975 s.
            if (frame == 96) midRoll = f.Shown;
        }

        Assert.Equal(10, landings.Count);
        Assert.InRange(landings[0], 1.1f, 1.1f + TestWorld.Frame);
        // Ten landings spread over 0.675 s leave 0.075 s between neighbours. One frame of slack is
        // allowed because a landing is only seen at the end of a step.
        Assert.InRange(landings[9], 1.775f, 1.775f + TestWorld.Frame);
        Assert.InRange(SecondsAt(rollStart!.Value), 1f, 1f + 3 * TestWorld.Frame);
        // Out-quint: half-way through its 0.975 s the roll is most of the way, not at its end.
        Assert.InRange(long.Parse(midRoll), 1_400, 1_499);
        // The upper bound is the roll's 1 s start plus its 0.975 s. The lower one is loose since
        // rounding can show 1500 before the easing is over.
        Assert.InRange(SecondsAt(rollEnd!.Value), 1.5f, 1.975f + 3 * TestWorld.Frame);
        Assert.Empty(f.TextsShown);
        f.Tw.AssertNoErrors();
    }

    [Fact]
    public void Each_coin_fades_in_spins_through_its_sheet_and_lands_on_the_counter()
    {
        using var f = new Fixture(0);
        var sheet = f.Flight.spriteSheetCoin!;
        f.Pay(10);
        var first = f.CoinsFlying[0];
        var shown = new HashSet<Sorvanta.Engine.Rendering.Sprite>();

        f.Tw.StepSeconds(0.15f);
        Assert.Equal(1f, first.Color.A, 3);
        // These 50 frames, about 0.78 s, begin after the fade-in and finish before the first
        // landing at 1.1 s, so the sprites are gathered in flight only.
        for (int i = 0; i < 50; i++)
        {
            if (first.Sprite is { } frame) shown.Add(frame);
            f.Tw.Step();
        }
        f.Tw.StepSeconds(2f);

        Assert.Equal(sheet.sprites.ToHashSet(), shown);
        // Five turns end on the sheet's last frame.
        Assert.Same(sheet.GetSprite(sheet.GetCount() - 1), first.Sprite);
        // The coin is inactive by now but keeps the pose it landed with, so position, scale and
        // sprite can still be checked.
        Assert.Equal(f.Target, first.Transform.GetWorldPos());
        Assert.Equal(new Vector3(0.6f), first.Transform.LocalScale);
        Assert.False(first.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_amount_text_pops_in_rises_and_fades_out()
    {
        using var f = new Fixture(0);
        f.Pay(12_345);
        var text = Assert.Single(f.TextsShown);
        var rt = text.RectTransform;
        float y0 = rt.AnchoredPosition.Y;

        Assert.Equal("+12K", text.Text);
        Assert.Equal(From.Y + 50, text.Transform.GetWorldPos().Y, 3);
        Assert.Equal(Vector3.Zero, text.Transform.LocalScale);

        // 13 frames are 0.2 s: the pop-in is complete, while the text has risen by no more than
        // one unit.
        f.Tw.Step(13);
        Assert.Equal(Vector3.One, text.Transform.LocalScale);
        Assert.InRange(rt.AnchoredPosition.Y, y0, y0 + 1f);
        // 0.89 s: the fade starts at 0.9 s.
        f.Tw.Step(44);
        Assert.Equal(1f, text.Color.A);
        // This makes 77 frames, about 1.2 s, by which time the rise of 150 units and the fade are
        // both over.
        f.Tw.Step(20);
        Assert.Equal(y0 + 150, rt.AnchoredPosition.Y, 3);
        Assert.Equal(0f, text.Color.A, 3);
        Assert.Empty(f.TextsShown);
    }

    [Fact]
    public void Two_payments_within_a_second_both_fly_and_the_counter_ends_on_the_last_balance()
    {
        using var f = new Fixture(100);
        f.Pay(50);
        f.Tw.StepSeconds(0.5f);
        Assert.Equal("100", f.Shown);
        f.Pay(25);

        // The second flight starts from its own old balance, 175 - 25 = 150, so the counter jumps
        // there although the first roll had not begun.
        Assert.Equal("150", f.Shown);
        // At 0.5 s none of the first ten coins has landed, so both sets are in the air together.
        Assert.Equal(20, f.CoinsFlying.Count);
        f.Tw.StepSeconds(3f);
        Assert.Equal("175", f.Shown);
        Assert.Empty(f.CoinsFlying);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.3f)]
    public void A_spend_during_the_flight_leaves_the_counter_on_the_true_balance(float spendAt)
    {
        using var f = new Fixture(1_000);
        f.Pay(500);
        f.Tw.StepSeconds(spendAt);
        // 0.5 s falls before the roll starts and 1.3 s in the middle of it. In both cases the roll
        // towards 1500 must not overwrite 1000 + 500 - 300 = 1200.
        f.Coins.SpendCoin(300);
        f.Tw.StepSeconds(3f);

        Assert.Equal("1200", f.Shown);
    }

    [Fact]
    public void The_flight_reuses_its_coins_and_texts()
    {
        using var f = new Fixture(0);
        f.Pay(1);
        f.Tw.StepSeconds(2.5f);
        // ChildCount includes inactive children, so it is the number of objects made so far, and a
        // second flight that made new ones would raise it.
        int made = f.Flight.poolCoin.parent!.ChildCount + f.Flight.poolCoinText.parent!.ChildCount;

        f.Pay(2);
        f.Tw.StepSeconds(2.5f);

        Assert.Equal(made, f.Flight.poolCoin.parent!.ChildCount + f.Flight.poolCoinText.parent!.ChildCount);
    }

    [Fact]
    public void Without_a_counter_the_payment_stands_and_nothing_flies()
    {
        using var f = new Fixture(0);
        // Cleared after the fixture has wired it, so the credit in Pay still goes through and only
        // the flight has nowhere to go.
        f.Flight.coinView = null;
        f.Pay(5);
        Assert.Equal(5, f.Coins.GetCoin());
        Assert.Empty(f.CoinsFlying);
        Assert.Contains(f.Tw.Logs.Entries, e => e.Message.Contains("no coin counter"));
    }
}
