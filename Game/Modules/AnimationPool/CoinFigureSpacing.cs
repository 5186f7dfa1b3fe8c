using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// Keeps the fight's floating "+coins" figures readable when several hits land at once, on one creature
/// or on creatures side by side: a new figure takes the lowest lane, from the one its creature asks for,
/// in which its whole rise stays clear on the screen of every figure in the air and under the screen's
/// top band; when none is clear, its coins go into the youngest figure it would cover, which then
/// shows the sum. Every figure rises
/// the same length on the same eased curve, so one that starts clear above an older one stays clear
/// (the younger's rise outruns the rest of the older's), and one whose rise ends below it too.
/// </summary>
public sealed class CoinFigureSpacing
{
    /// <summary>Lanes tried above the one asked for before a figure merges.</summary>
    public const int ExtraLanes = 3;

    /// <summary>Screen pixels kept free between two figures.</summary>
    public const float Margin = 2f;

    /// <summary>
    /// The top of the screen, as a share of its height, where the fight banner and the corner buttons
    /// stand: a figure is never moved up into it (it merges instead), or it would rise behind them.
    /// </summary>
    public const float TopBand = 0.14f;

    private readonly List<Rect> inAir = [];
    private readonly List<DmgCoinAnim> figures = [];

    /// <summary>Shows the coins of a hit at <paramref name="pos"/>, placed or merged; returns the figure that shows them.</summary>
    public DmgCoinAnim Play(ObjectPool<DmgCoinAnim> pool, Vector3 pos, long coin, int lane)
    {
        var cam = MainContext.Instance.cam;
        var start = DmgCoinAnim.BaseStart(pos, Rng.Range(-0.08f, 0.08f), cam?.Transform);
        if (cam is null) return Show(pool, start + Vector3.UnitY * (lane * DmgCoinAnim.LaneSpacing), coin);

        var up = cam.Transform.Up;
        var size = DmgCoinAnim.WorldSize(DmgCoinAnim.TextOf(coin));
        inAir.Clear();
        figures.Clear();
        foreach (var figure in pool.listActiveObject)
        {
            if (!figure.IsAlive || !figure.GameObject.ActiveInHierarchy) continue;
            figures.Add(figure);
            inAir.Add(BoxOf(cam, figure));
        }
        for (int l = lane; l <= lane + ExtraLanes; l++)
        {
            var at = start + up * (l * DmgCoinAnim.LaneSpacing);
            var box = ScreenBox(cam, at, at + up * DmgCoinAnim.Rise, size);
            if (l > lane && box.Max.Y > cam.World.Screen.Height * (1f - TopBand)) break;
            if (IsClear(box)) return Show(pool, at, coin);
        }
        var own = start + up * (lane * DmgCoinAnim.LaneSpacing);
        var top = start + up * ((lane + ExtraLanes) * DmgCoinAnim.LaneSpacing + DmgCoinAnim.Rise);
        var into = Youngest(ScreenBox(cam, own, own + up * DmgCoinAnim.Rise, size)) ?? Youngest(ScreenBox(cam, own, top, size))!;
        into.Merge(coin);
        return into;
    }

    /// <summary>The figure shown last of those in the air that cover <paramref name="box"/>.</summary>
    private DmgCoinAnim? Youngest(Rect box)
    {
        for (int i = inAir.Count - 1; i >= 0; i--)
        {
            if (inAir[i].Overlaps(box)) return figures[i];
        }
        return null;
    }

    private static DmgCoinAnim Show(ObjectPool<DmgCoinAnim> pool, Vector3 at, long coin)
    {
        var figure = pool.Create();
        figure.Show(pool, at, coin);
        return figure;
    }

    private bool IsClear(Rect box)
    {
        foreach (var r in inAir)
        {
            if (r.Overlaps(box)) return false;
        }
        return true;
    }

    /// <summary>Where a figure in the air stands now, on the screen.</summary>
    public static Rect BoxOf(Camera cam, DmgCoinAnim figure)
    {
        var at = figure.Transform.Position;
        return ScreenBox(cam, at, at, DmgCoinAnim.WorldSize(figure.textCoin.Text) * figure.Transform.LocalScale.X);
    }

    /// <summary>The screen rectangle a text of world <paramref name="size"/> sweeps moving from <paramref name="from"/> to <paramref name="to"/>, with the margin.</summary>
    public static Rect ScreenBox(Camera cam, Vector3 from, Vector3 to, Vector2 size)
    {
        var right = cam.Transform.Right * (size.X / 2);
        var up = cam.Transform.Up * (size.Y / 2);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var centre in (ReadOnlySpan<Vector3>)[from, to])
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[centre - right - up, centre + right - up, centre - right + up, centre + right + up])
            {
                var p = cam.WorldToScreenPoint(corner);
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
        }
        return Rect.FromMinMax(min - new Vector2(Margin), max + new Vector2(Margin));
    }
}
