using Sorvanta.Engine;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Game.Modules.AnimationPoolTests;

public class FloatingTextLanesTests
{
    [Theory]
    // times of consecutive texts (game seconds) -> lanes they take
    [InlineData(new[] { 0f }, new[] { 0 })]
    [InlineData(new[] { 0f, 0.3f, 0.6f }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 0f, 0.1f, 0.2f, 0.3f }, new[] { 0, 1, 2, 0 })]
    [InlineData(new[] { 0f, 0.5f, 1.4f }, new[] { 0, 1, 0 })]
    [InlineData(new[] { 0f, 0.8f }, new[] { 0, 0 })]
    [InlineData(new[] { 5f, 5.79f }, new[] { 0, 1 })]
    public void A_text_shown_while_the_last_still_floats_takes_the_next_lane_and_one_after_a_pause_the_lowest(float[] times, int[] lanes)
    {
        var l = new FloatingTextLanes();
        Assert.Equal(lanes, times.Select(t => l.Next(t)).ToArray());
    }

    [Fact]
    public void Quick_hits_on_one_enemy_float_their_coins_in_rising_lanes()
    {
        using var w = new FightWorld();
        var enemy = w.Put(CreatureId.Melee1 + 5, 22);
        var texts = w.Bw.Effects.poolDmgCoinAnim;

        enemy.health!.Damage(1);
        enemy.health.Damage(1);
        var shown = texts.parent!.Children.Select(c => c.GameObject.GetComponent<DmgCoinAnim>()!).Where(t => t.GameObject.ActiveSelf).ToList();

        Assert.Equal(2, shown.Count);
        var cam = MainContext.Instance.cam!.Transform;
        float rise = System.Numerics.Vector3.Dot(shown[1].positionAnimation.start - shown[0].positionAnimation.start, cam.Up);
        // Both float nearer the camera by the same share, so their spacing is that share of a lane.
        Assert.Equal(DmgCoinAnim.LaneSpacing * DmgCoinAnim.CameraPull, MathF.Abs(rise), 3);
    }

    /// <summary>A figure's text as the player sees it: its drawn width and one em high, where it stands, on the screen.</summary>
    private static Rect OnScreen(DmgCoinAnim figure)
    {
        var cam = MainContext.Instance.cam!;
        var label = figure.textCoin;
        float scale = label.Transform.Parent!.LossyScale.X;
        var half = new System.Numerics.Vector2(label.PreferredSize.X, label.FontSize) * scale / 2;
        var c = label.Transform.Position;
        var (right, up) = (cam.Transform.Right, cam.Transform.Up);
        var points = new[] { c - right * half.X - up * half.Y, c + right * half.X + up * half.Y, c - right * half.X + up * half.Y, c + right * half.X - up * half.Y }
            .Select(p => cam.WorldToScreenPoint(p)).Select(p => new System.Numerics.Vector2(p.X, p.Y)).ToList();
        return Rect.FromMinMax(points.Aggregate(System.Numerics.Vector2.Min), points.Aggregate(System.Numerics.Vector2.Max));
    }

    [Theory]
    [InlineData(new[] { 20, 21, 22, 23, 24 })]
    [InlineData(new[] { 22, 27, 32, 21, 26, 23, 28, 25, 30, 24 })]
    public void Creatures_that_fall_in_one_frame_float_their_coins_apart_or_as_one_sum(int[] tiles)
    {
        using var w = new FightWorld();
        var enemies = tiles.Select(t => w.Put(CreatureId.Melee1 + 7, t)).ToList();
        var pool = w.Bw.Effects.poolDmgCoinAnim;
        // A hit just before, still in the air over the first.
        enemies[0].health!.Damage(enemies[0].health!.currentHealth / 3);
        w.Tw.Step();
        foreach (var e in enemies) e.health!.Damage(e.health.currentHealth);

        var inAir = pool.listActiveObject.Where(f => f.GameObject.ActiveSelf).ToList();
        Assert.Equal(w.Mode.coinEarned, inAir.Sum(f => f.coin));
        // Over their whole flight, while all of them are still in the air, no two cover each other.
        for (int frame = 0; inAir.All(f => f.GameObject.ActiveSelf); frame++)
        {
            var covered = (from a in inAir from b in inAir where a != b && OnScreen(a).Overlaps(OnScreen(b))
                           select $"{a.textCoin.Text} over {b.textCoin.Text} at frame {frame}").ToList();
            Assert.True(covered.Count == 0, string.Join("; ", covered));
            w.Tw.Step();
        }
        w.Tw.AssertNoErrors();
    }

    [Fact]
    public void A_figure_is_drawn_over_the_bars_and_labels_of_the_creatures_nearer_the_camera()
    {
        using var w = new FightWorld();
        var enemy = w.Put(CreatureId.Melee1 + 7, 37);
        for (int tile = 0; tile < LevelData.PlayerTileCount; tile++) w.Put(CreatureId.Melee1 + 7, tile);
        for (int tile = 20; tile < 35; tile++) w.Put(CreatureId.Melee1 + 7, tile);
        // Low behind the player's half, as the fight's follow poses look.
        var cam = MainContext.Instance.cam!.Transform;
        cam.Position = new System.Numerics.Vector3(0, 2.2f, -7f);
        cam.LookAt(new System.Numerics.Vector3(0, 1.2f, 4f));
        w.Tw.Step();
        enemy.health!.Damage(enemy.health.currentHealth);
        w.Tw.Step();

        var drawn = w.Tw.World.UI.WorldDrawList;
        var figure = w.Bw.Effects.poolDmgCoinAnim.listActiveObject.Single().textCoin;
        int at = drawn.ToList().FindIndex(i => i.Graphic == figure);
        Assert.True(at >= 0);
        var covering = drawn.Skip(at + 1).Where(i => i.ScreenRect.Overlaps(drawn[at].ScreenRect) && !i.Graphic.Transform.IsChildOf(figure.Transform)).Select(i => i.Graphic.Name).ToList();
        Assert.True(covering.Count == 0, "drawn over the figure: " + string.Join(", ", covering));
        // There was something to stand in front of: bars and level plates under it on the screen.
        Assert.Contains(drawn.Take(at), i => i.ScreenRect.Overlaps(drawn[at].ScreenRect) && !i.Graphic.Transform.IsChildOf(enemy.Transform));
    }

    [Fact]
    public void Figures_high_on_the_screen_merge_rather_than_rise_behind_the_fight_banner_and_the_corner_buttons()
    {
        using var w = new FightWorld();
        var enemies = new[] { 20, 21, 22, 23, 24 }.Select(t => w.Put(CreatureId.Melee1 + 7, t)).ToList();
        w.Tw.Step();
        // A fight pose that puts the falling row high on the screen, its figures just under the band.
        var cam = MainContext.Instance.cam!.Transform;
        cam.Position = new System.Numerics.Vector3(0, 2.2f, -7f);
        cam.LookAt(new System.Numerics.Vector3(0, -1f, 4f));
        foreach (var e in enemies) e.health!.Damage(e.health.currentHealth);

        var inAir = w.Bw.Effects.poolDmgCoinAnim.listActiveObject.Where(f => f.GameObject.ActiveSelf).ToList();
        Assert.Equal(w.Mode.coinEarned, inAir.Sum(f => f.coin));
        float bandFrom = w.Tw.World.Screen.Height * (1f - CoinFigureSpacing.TopBand);
        var inBand = inAir.Select(f => CoinFigureSpacing.BoxOf(MainContext.Instance.cam!, f)).Where(r => r.Max.Y > bandFrom).ToList();
        Assert.True(inBand.Count == 0, $"{inBand.Count} figures rise into the top {CoinFigureSpacing.TopBand:P0} of the screen");
        w.Tw.AssertNoErrors();
    }
}
