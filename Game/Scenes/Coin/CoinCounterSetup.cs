using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The gameplay coin counter: a pill at the top left with a coin and the balance, shown in both modes; landing coins spark on its coin.</summary>
public static class CoinCounterSetup
{
    public static readonly Color CoinColor = Color.FromHex("#FFC83D");
    public static readonly Color CoinEdge = Color.FromHex("#C98A12");

    public static CoinView Build(Transform canvas)
    {
        var pill = UiKit.Rect("Coin Counter", canvas, new Vector2(0, 1), new Vector2(40, -40), new Vector2(340, 104));
        var background = UiKit.Panel(pill, radius: 52f);
        var coin = Coin(pill.Transform, new Vector2(0, 0.5f), new Vector2(14, 0), 80f);
        var amount = UiKit.Rect("Amount", pill.Transform, new Vector2(0, 0.5f), new Vector2(110, 0), new Vector2(210, 80), new Vector2(0, 0.5f));
        var label = UiKit.Label(amount, "0", 60f, UiKit.TextColor, TextAlignment.Left);
        var sparks = HitSparks(pill.Transform, new Vector2(14 + 40, 0));
        var view = pill.AddComponent<CoinView>(v =>
        {
            v.textCoin = label;
            v.transformHitPosition = coin.Transform;
            v.transformHitScaleAnimTarget = pill.Transform;
            v.psHit = sparks;
        });
        // A tap opens the shop; the shop itself decides whether it may open now.
        pill.AddComponent<Button>(b => b.TargetGraphic = background).OnClick.AddListener(view.OnClick);
        return view;
    }

    /// <summary>A burst of gold and white sparks that fly out from the coin's centre, slow down and fade, drawn over the counter.</summary>
    private static ParticleSystem HitSparks(Transform pill, Vector2 coinCentre) =>
        UiSparkles.Burst(pill, new Vector2(0, 0.5f), coinCentre, new SparkleLook(10, 18f, new(160f, 420f), new(0.3f, 0.55f), new(10f, 22f), 0.25f, 3f, 0.5f),
            CoinColor, Color.FromHex("#FFE08A"), Color.White);

    /// <summary>The coin's picture, as the counter, the prices and the loading emblem show it.</summary>
    public static GameObject Coin(Transform parent, Vector2 anchor, Vector2 position, float size) =>
        Pictures.Image(parent, "Coin", anchor, position, new Vector2(size, size), Pictures.Of(Pictures.Coin)).GameObject;
}
