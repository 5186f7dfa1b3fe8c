/*
 * Checks that QuickRandom repeats its numbers for a seed, and that its draws stay in range and
 * spread evenly. The seeds are fixed, so the outcome does not vary by chance between runs.
 */
using Sorvanta.Engine.Core;
using Xunit;

namespace Sorvanta.Tests.Engine.Core;

public class QuickRandomTests
{
    [Fact]
    public void A_seed_gives_the_same_numbers_every_run_and_other_seeds_give_others()
    {
        static List<float> Draw(int seed)
        {
            var r = new QuickRandom(seed);
            return [.. Enumerable.Range(0, 32).Select(_ => r.Value)];
        }
        Assert.Equal(Draw(3), Draw(3));
        Assert.NotEqual(Draw(3), Draw(4));
        Assert.NotEqual(Draw(0), Draw(1));
    }

    [Fact]
    public void Numbers_stay_in_their_ranges_and_spread_over_them()
    {
        var r = new QuickRandom(11);
        // One counter for each result from -2 to 2, indexed by k + 2; the upper bound 3 of the
        // integer range is excluded.
        var seen = new int[5];
        float low = 1f, high = 0f;
        for (int i = 0; i < 20_000; i++)
        {
            float v = r.Value;
            Assert.InRange(v, 0f, 1f);
            low = MathF.Min(low, v);
            high = MathF.Max(high, v);
            int k = r.Range(-2, 3);
            Assert.InRange(k, -2, 2);
            seen[k + 2]++;
            Assert.InRange(r.Range(2f, 4f), 2f, 4f);
        }
        Assert.True(low < 0.01f && high > 0.99f);
        // 20,000 draws over 5 values average 4,000 each, and 500 either way is allowed.
        Assert.All(seen, n => Assert.InRange(n, 3_500, 4_500));
        // An empty range gives its lower bound instead of throwing.
        Assert.Equal(7, r.Range(7, 7));
        Assert.True(r.InsideUnitSphere().LengthSquared() <= 1f);
        Assert.True(r.InsideUnitCircle().LengthSquared() <= 1f);
    }
}
