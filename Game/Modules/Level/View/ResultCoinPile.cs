using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The picture of the coins a fight paid, by amount: one coin for a few, then ever bigger piles.</summary>
public static class ResultCoinPile
{
    /// <summary>From how many coins each picture shows, smallest first.</summary>
    public static readonly (long from, string picture)[] Steps = [(0, "Coin"), (100, "CoinPile1"), (1_000, "CoinPile2"), (10_000, "CoinPile3")];

    private static readonly Sprite[] Sprites = [.. Steps.Select(s => new Sprite(s.picture, ImageShape.Ellipse, Color.White) { picture = s.picture })];

    public static string PictureFor(long coins) => Steps[IndexFor(coins)].picture;

    /// <summary>The sprite of that picture; one per picture, shared.</summary>
    public static Sprite SpriteFor(long coins) => Sprites[IndexFor(coins)];

    private static int IndexFor(long coins)
    {
        int i = 0;
        while (i + 1 < Steps.Length && coins >= Steps[i + 1].from) i++;
        return i;
    }
}
