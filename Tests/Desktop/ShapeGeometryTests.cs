/*
 * Checks the triangle lists built for filled, partly filled and outlined shapes. Most tests
 * compare the summed signed area with the exact formula and then check that the points stay within
 * the expected bounds, since a right area alone could lie in the wrong place. Y grows upwards, so
 * the top of the box is at the larger Y. Curves are made of straight pieces, so their areas get a
 * tolerance in proportion to their size. The last test covers the overloads that write into
 * buffers owned by the caller.
 */
using System.Numerics;
using Sorvanta.Desktop;
using Sorvanta.Engine.UI;
using Xunit;

namespace Sorvanta.Tests.Desktop;

public class ShapeGeometryTests
{
    /// <summary>
    /// Spans X 10 to 210 and Y 20 to 120, with its centre at (110, 70); the bounds below follow
    /// from this.
    /// </summary>
    private static readonly Rect Box = new(10, 20, 200, 100);

    /// <summary>
    /// Takes three points per triangle and adds half the cross product of two edges. The sign is
    /// positive for counter-clockwise triangles, so a reversed one lowers the sum and fails the
    /// comparison.
    /// </summary>
    private static float Area(List<Vector2> tris)
    {
        float sum = 0;
        for (int i = 0; i < tris.Count; i += 3)
        {
            var (a, b, c) = (tris[i], tris[i + 1], tris[i + 2]);
            sum += ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
        }
        return sum;
    }

    [Fact]
    public void ShapesCoverTheirAreaCounterClockwise()
    {
        Assert.Equal(200 * 100, Area(ShapeGeometry.Fill(ImageShape.Rectangle, Box, 0, FillMethod.None, 0, 1)), 1f);
        Assert.Equal(MathF.PI * 100 * 50, Area(ShapeGeometry.Fill(ImageShape.Ellipse, Box, 0, FillMethod.None, 0, 1)), 0.01f * MathF.PI * 5000);
        // Each corner loses a 20 by 20 square less a quarter disc; the four together lose (4 - π)
        // · 400, about 343, leaving about 19657.
        float rounded = 200 * 100 - (4 - MathF.PI) * 20 * 20;
        Assert.Equal(rounded, Area(ShapeGeometry.Fill(ImageShape.RoundedRectangle, Box, 20, FillMethod.None, 0, 1)), 0.005f * rounded);
    }

    [Fact]
    public void LinearFillsCutFromTheirOrigin()
    {
        // Origin 0 starts at the left: a quarter of 200 is 50, so X ends at 60. Origin 1 starts at
        // the right and covers 160 to 210.
        var left = ShapeGeometry.Fill(ImageShape.RoundedRectangle, Box, 20, FillMethod.Horizontal, 0, 0.25f);
        Assert.All(left, p => Assert.InRange(p.X, 10f, 60.001f));
        var right = ShapeGeometry.Fill(ImageShape.Rectangle, Box, 0, FillMethod.Horizontal, 1, 0.25f);
        Assert.Equal(50 * 100, Area(right), 1f);
        Assert.All(right, p => Assert.InRange(p.X, 159.999f, 210f));
        // For vertical fills origin 1 is the top: 0.3 of 100 is 30, so Y runs from 90 to 120.
        var top = ShapeGeometry.Fill(ImageShape.Rectangle, Box, 0, FillMethod.Vertical, 1, 0.3f);
        Assert.Equal(200 * 30, Area(top), 1f);
        Assert.All(top, p => Assert.InRange(p.Y, 89.999f, 120f));
        Assert.Empty(ShapeGeometry.Fill(ImageShape.Rectangle, Box, 0, FillMethod.Vertical, 0, 0));
    }

    [Fact]
    public void RadialFillSweepsClockwiseFromTopOrBottom()
    {
        var centre = Box.Center;
        var quarter = ShapeGeometry.Fill(ImageShape.Rectangle, Box, 0, FillMethod.Radial360, 0, 0.25f);
        Assert.Equal(200 * 100 / 4f, Area(quarter), 1f);
        Assert.All(quarter, p => Assert.True(p.X >= centre.X - 0.001f && p.Y >= centre.Y - 0.001f, $"{p} is outside the top-right quarter"));
        // Origin 1 starts at the bottom, and clockwise from there leads into the bottom-left
        // quarter.
        var fromBottom = ShapeGeometry.Fill(ImageShape.Rectangle, Box, 0, FillMethod.Radial360, 1, 0.25f);
        Assert.All(fromBottom, p => Assert.True(p.X <= centre.X + 0.001f && p.Y <= centre.Y + 0.001f, $"{p} is outside the bottom-left quarter"));
        // Three quarters of a wide rectangle: not a multiple of its corners' angles.
        Assert.Equal(200 * 100 * 0.75f, Area(ShapeGeometry.Fill(ImageShape.Rectangle, Box, 0, FillMethod.Radial360, 0, 0.75f)), 1f);
        // On a circle the swept angle is the swept area.
        var circle = new Rect(0, 0, 100, 100);
        float disc = MathF.PI * 50 * 50;
        Assert.Equal(0.6f * disc, Area(ShapeGeometry.Fill(ImageShape.Ellipse, circle, 0, FillMethod.Radial360, 0, 0.6f)), 0.01f * disc);
    }

    [Fact]
    public void RingsLieInsideTheShape()
    {
        // The ring grows inwards: a thickness of 10 leaves a hole of 180 by 80, so 20000 - 14400 =
        // 5600 is covered.
        Assert.Equal(200 * 100 - 180 * 80, Area(ShapeGeometry.Ring(ImageShape.Rectangle, Box, 0, 10)), 1f);
        var ring = ShapeGeometry.Ring(ImageShape.RoundedRectangle, Box, 20, 10);
        Assert.All(ring, p => Assert.True(p.X >= 9.999f && p.X <= 210.001f && p.Y >= 19.999f && p.Y <= 120.001f));
        // The ellipse's half-axes are 100 and 50; the hole's are each 10 shorter.
        float outer = MathF.PI * 100 * 50, inner = MathF.PI * 90 * 40;
        Assert.Equal(outer - inner, Area(ShapeGeometry.Ring(ImageShape.Ellipse, Box, 0, 10)), 0.02f * (outer - inner));
        Assert.Empty(ShapeGeometry.Ring(ImageShape.Rectangle, Box, 0, 0));
    }

    [Fact]
    public void ReusedBuffersGiveWhatFreshOnesGive()
    {
        // One scratch and one output list through shapes and fills of different sizes: nothing of an
        // earlier call may leak into a later one.
        var scratch = new ShapeGeometry.Scratch();
        var tris = new List<Vector2>();
        var cases = new (ImageShape shape, float radius, FillMethod method, int origin, float amount)[]
        {
            (ImageShape.Ellipse, 0, FillMethod.Radial360, 0, 0.7f), (ImageShape.RoundedRectangle, 20, FillMethod.Horizontal, 1, 0.4f),
            (ImageShape.Rectangle, 0, FillMethod.Vertical, 0, 0.3f), (ImageShape.RoundedRectangle, 30, FillMethod.None, 0, 1),
            (ImageShape.Ellipse, 0, FillMethod.Horizontal, 0, 0), (ImageShape.Rectangle, 0, FillMethod.Radial360, 1, 0.25f),
        };
        foreach (var c in cases)
        {
            ShapeGeometry.Fill(c.shape, Box, c.radius, c.method, c.origin, c.amount, scratch, tris);
            // Compares point by point, in order. The zero-amount ellipse is the telling case: the
            // list still holds the previous ring and must come back empty.
            Assert.Equal(ShapeGeometry.Fill(c.shape, Box, c.radius, c.method, c.origin, c.amount), tris);
            ShapeGeometry.Ring(c.shape, Box, c.radius, 7, scratch, tris);
            Assert.Equal(ShapeGeometry.Ring(c.shape, Box, c.radius, 7), tris);
        }
    }
}
