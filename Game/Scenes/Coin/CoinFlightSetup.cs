/*
 * Builds the canvas that coin animations play on and returns its CoinAddAnimation. Coins and
 * amount texts each get a stretched layer, a template that builds one object, and a pool that ties
 * the two together. The sprite sheet is loaded by name and handed to the animation beside the
 * pools.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>The coin flight on its own canvas above the result screens and the coin counter, with its coin and amount-text pools.</summary>
public static class CoinFlightSetup
{
    public const string SpriteSheetName = "AnimationPool/SpriteSheetCoin";
    public const int SortingOrder = 35;

    public static CoinAddAnimation Build(Transform? parent = null)
    {
        var canvas = UiKit.Canvas("Coin Flight Canvas", SortingOrder, parent);
        var coins = GameObject.CreateUI("Coins", canvas.Transform);
        coins.RectTransform!.Stretch();
        var texts = GameObject.CreateUI("Texts", canvas.Transform);
        texts.RectTransform!.Stretch();

        // The p! relies on a parent being passed in; both pools below set theirs to a layer of
        // this canvas.
        var coinTemplate = new Template("Coin", p =>
        {
            var go = UiKit.Rect("coin", p!, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 80));
            go.AddComponent<Image>(i =>
            {
                // Coins pass over other controls, so they must not catch the taps meant for those.
                i.RaycastTarget = false;
                i.OutlineColor = CoinCounterSetup.CoinEdge;
                i.OutlineWidth = 5f;
            });
            // Left inactive so that a pooled coin stays hidden until it is switched on.
            go.SetActive(false);
            return go;
        });
        var textTemplate = new Template("CoinText", p =>
        {
            var go = UiKit.Rect("coin text", p!, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420, 110));
            // The text starts empty because the amount is known only when a flight is shown.
            var label = UiKit.Label(go, "", 80f, CoinCounterSetup.CoinColor);
            label.OutlineColor = UiKit.TextDark;
            label.OutlineWidth = 6f;
            go.SetActive(false);
            return go;
        });

        return canvas.AddComponent<CoinAddAnimation>(a =>
        {
            a.poolCoin = new ObjectPool<Image> { template = coinTemplate, parent = coins.Transform, initSize = 10 };
            a.poolCoinText = new ObjectPool<TextLabel> { template = textTemplate, parent = texts.Transform, initSize = 2 };
            a.spriteSheetCoin = World.Current.Assets.Load<SpriteSheetSO>(SpriteSheetName);
        });
    }
}
