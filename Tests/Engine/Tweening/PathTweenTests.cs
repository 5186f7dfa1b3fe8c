/*
 * Tests movement along a path at three levels: the PathCurve geometry alone, the PathTo tween that
 * moves a transform along such a path, and the TweenPath component that plays one on its own
 * object. The tween tests advance a TestWorld in frames of 1/64 s, so 32 steps are half a second.
 * Positions are then checked at chosen moments, and completions are counted to show that the
 * callback runs once.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Tweening;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Tweening;

public class PathTweenTests
{
    [Fact]
    public void A_catmull_rom_path_runs_through_every_point_and_is_walked_by_distance()
    {
        Vector3[] points = [Vector3.Zero, new(1, 0, 0), new(1, 0, 2), new(4, 1, 2)];
        var path = new PathCurve(points, PathType.CatmullRom, 10);
        // Evaluate counts in points, so a whole number must give that waypoint exactly; PointAt
        // takes a fraction of the length.
        for (int i = 0; i < points.Length; i++) Assert.Equal(points[i], path.Evaluate(i));
        Assert.Equal(points[0], path.PointAt(0f));
        Assert.Equal(points[^1], path.PointAt(1f));

        // Equal fractions are equal distances along the sampled curve.
        var steps = Enumerable.Range(0, 41).Select(i => path.PointAt(i / 40f)).ToList();
        var gaps = steps.Zip(steps.Skip(1), Vector3.Distance).ToList();
        // Straight gaps between samples are a little shorter than the curve where it bends, hence
        // the 15% margin around a fortieth of the length.
        Assert.All(gaps, g => Assert.InRange(g, path.Length / 40 * 0.85f, path.Length / 40 * 1.15f));

        var linear = new PathCurve([Vector3.Zero, new(1, 0, 0), new(3, 0, 0)], PathType.Linear);
        Assert.Equal(3f, linear.Length, 5);
        // Half of length 3 is 1.5, inside the second segment. Halving by point count would give
        // the middle waypoint, (1, 0, 0).
        Assert.Equal(new Vector3(1.5f, 0, 0), linear.PointAt(0.5f));
    }

    [Fact]
    public void A_path_tween_starts_where_the_target_is_eases_by_distance_and_ends_exactly_once_on_the_last_point()
    {
        using var tw = new TestWorld();
        var go = new GameObject("mover");
        go.Transform.Position = new Vector3(0, 0, 0);
        int completions = 0;
        var tween = go.Transform.PathTo([new Vector3(1, 0, 0), new Vector3(3, 0, 0)], 1f, PathType.Linear);
        tween.OnComplete(() => completions++);
        // Half of the one second: the path runs from the target's position at 0 through 1 to 3, so
        // X is 1.5.
        tw.Step(32);
        Assert.Equal(1.5f, go.Transform.Position.X, 4);
        tw.Step(32);
        Assert.Equal(new Vector3(3, 0, 0), go.Transform.Position);
        Assert.Equal(1, completions);
        // Steps beyond the end show that a finished tween does not complete again.
        tw.Step(5);
        Assert.Equal(1, completions);

        // The path begins where the target stands, so going back to zero makes its length 4.
        go.Transform.Position = Vector3.Zero;
        go.Transform.PathTo([new Vector3(4, 0, 0)], 1f, PathType.Linear).SetEase(Ease.OutQuad);
        tw.Step(32);
        // OutQuad at half time is three quarters of the way.
        Assert.Equal(3f, go.Transform.Position.X, 4);
    }

    /// <summary>
    /// The start is (0, 1, 2) and the last point (4, 5, 6). TopDown2D keeps the starting Y of 1,
    /// Sidescroller2D the starting Z of 2.
    /// </summary>
    [Theory]
    [InlineData(PathMode.Full3D, 5f, 6f)]
    [InlineData(PathMode.TopDown2D, 1f, 6f)]
    [InlineData(PathMode.Sidescroller2D, 5f, 2f)]
    public void The_path_mode_keeps_the_axes_it_does_not_drive(PathMode mode, float y, float z)
    {
        using var tw = new TestWorld();
        var go = new GameObject("mover");
        go.Transform.Position = new Vector3(0, 1, 2);
        go.Transform.PathTo([new Vector3(3, 3, 4), new Vector3(4, 5, 6)], 0.5f, PathType.CatmullRom, mode);
        tw.Step(40);
        Assert.Equal(new Vector3(4, y, z), go.Transform.Position);
    }

    [Fact]
    public void A_placed_path_restarts_on_play_without_a_second_tween_and_a_killed_play_tells_nobody()
    {
        using var tw = new TestWorld();
        var go = new GameObject("path");
        int completions = 0;
        var path = go.AddComponent<TweenPath>(p =>
        {
            p.waypoints = [new Vector3(0, 0, 4)];
            p.duration = 0.5f;
            p.pathType = PathType.Linear;
        });
        path.onComplete.AddListener(() => completions++);
        path.Play();
        tw.Step(16);
        // Played again halfway through its 32 frames: the running tween must be replaced, not
        // joined by another one moving the same object.
        path.Play();
        Assert.Equal(1, TweenEngine.Of(tw.World).ActiveCount);
        tw.Step(40);
        Assert.Equal(1, completions);
        Assert.Equal(new Vector3(0, 0, 4), go.Transform.Position);
        Assert.False(path.IsPlaying);

        go.Transform.Position = Vector3.Zero;
        path.Play();
        tw.Step(8);
        path.Kill();
        // Read after Kill, a quarter of the way in time, so that later steps can be shown to leave
        // the object there.
        var stoppedAt = go.Transform.Position;
        tw.Step(40);
        Assert.Equal(1, completions);
        Assert.Equal(stoppedAt, go.Transform.Position);
    }
}
