/*
 * Checks sprites drawn as plain shapes: the part of the element they cover, their tint, and their
 * survival through JSON. The tests share the Dot sprite and compare the UI's draw list, after a
 * step, with what the SpriteRenderer reports directly.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Serialization;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Rendering;

public class SpriteTests
{
    /// <summary>
    /// Covers the middle half of the width and the upper half of the height. Each read makes a new
    /// sprite, so a test cannot alter another's.
    /// </summary>
    private static Sprite Dot => new("dot", ImageShape.Ellipse, new Color(1, 0, 0, 0.5f))
    {
        areaMin = new Vector2(0.25f, 0.5f),
        areaMax = new Vector2(0.75f, 1f),
    };

    [Fact]
    public void An_image_with_a_sprite_draws_the_sprites_shape_in_its_area_tinted_by_the_image()
    {
        using var tw = new TestWorld();
        var go = Ui.Box(Ui.Canvas().Transform, "icon", new Vector2(100, 100), new Vector2(200, 100)).GameObject;
        var image = go.AddComponent<Image>(i => { i.Color = new Color(0.5f, 1, 1, 1); i.Sprite = Dot; });
        tw.Step();
        var item = tw.World.UI.DrawList.Single(i => i.Graphic == image);
        // x = 100 + 0.25 × 200 = 150 and y = 100 + 0.5 × 100 = 150, with half of each side as the
        // size.
        Assert.Equal(new Rect(150, 150, 100, 50), item.ScreenRect);
        Assert.Equal(new Color(0.5f, 0, 0, 0.5f), item.Color);
        Assert.Equal(ImageShape.Ellipse, image.DrawnShape);

        // Without a sprite the image falls back to its whole rectangle.
        image.Sprite = null;
        tw.Step();
        Assert.Equal(new Rect(100, 100, 200, 100), tw.World.UI.DrawList.Single(i => i.Graphic == image).ScreenRect);
        Assert.Equal(ImageShape.Rectangle, image.DrawnShape);
    }

    [Fact]
    public void A_sprite_renderer_draws_the_sprite_in_its_area_and_a_sprite_survives_a_trip_through_json()
    {
        using var tw = new TestWorld();
        var r = new GameObject("flat").AddComponent<SpriteRenderer>(s => { s.Size = new Vector2(2, 4); s.Sprite = Dot; });
        // The 2 × 4 area is centred on the object, so its upper half runs from y = 0 to y = 2:
        // centre (0, 1), size (1, 2).
        Assert.Equal((new Vector2(0, 1), new Vector2(1, 2)), r.DrawnArea);
        Assert.Equal(new Color(1, 0, 0, 0.5f), r.DrawnColor);

        var copy = Json.Deserialize<Sprite>(Json.Serialize(Dot));
        Assert.Equal(("dot", ImageShape.Ellipse, Dot.color, Dot.areaMin, Dot.areaMax), (copy.name, copy.shape, copy.color, copy.areaMin, copy.areaMax));
    }
}
