/*
 * Checks how a named picture from an atlas reaches the screen through the UI's Image and the
 * world's SpriteRenderer, and how bad names and bad atlases are reported. The drawing tests put
 * the small atlas from Atlas() into a TestWorld, add a component that carries a Sprite, and read
 * back the draw list or DrawnPicture. The loading tests write JSON into a temporary folder and
 * load it through an AssetStore, which checks sprite names against the atlas file. The last test
 * runs the atlas's own validation without a world or files.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Assets;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.Serialization;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Engine.Persistence;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Engine.Rendering;

public class PictureAtlasTests
{
    /// <summary>A 512 × 256 atlas: a wide picture (2 : 1) and a tall one (1 : 2).</summary>
    private static PictureAtlas Atlas() => new()
    {
        width = 512,
        height = 256,
        pictures =
        [
            new PictureRegion { name = "Banner", rect = new PixelRect(8, 8, 256, 128), aspect = 2f },
            new PictureRegion { name = "Flag", rect = new PixelRect(280, 8, 64, 128), aspect = 0.5f },
        ],
    };

    /// <summary>
    /// The area corners are fractions of the element, with y growing upward, so (0, 0.75) to (1, 1)
    /// is its top quarter. A picture takes the largest size of its own proportions that fits in the
    /// area, centred in what is left. For the first row that is width 200 and height 200 / 2 = 100,
    /// with y = 100 + (200 - 100) / 2 = 150. In the stretched row the proportions drop out: x = 100
    /// + 0.42 × 200 = 184 and width = 0.16 × 200 = 32.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, bool, Rect> Fits => new()
    {
        // A 200 × 200 element at (100, 100): a wide picture is as wide as it and centred upright.
        { "Banner", Vector2.Zero, Vector2.One, false, new Rect(100, 150, 200, 100) },
        { "Flag", Vector2.Zero, Vector2.One, false, new Rect(150, 100, 100, 200) },
        // The sprite's area is the element's right half (100 × 200): the wide picture fits its width.
        { "Banner", new Vector2(0.5f, 0f), Vector2.One, false, new Rect(200, 175, 100, 50) },
        // The top quarter (200 × 50): the tall picture fits its height.
        { "Flag", new Vector2(0f, 0.75f), Vector2.One, false, new Rect(187.5f, 250, 25, 50) },
        // Stretched, as a turning coin's narrow frame: the whole area, whatever the proportions.
        { "Banner", new Vector2(0.42f, 0f), new Vector2(0.58f, 1f), true, new Rect(184, 100, 32, 200) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void An_image_draws_its_picture_fitted_in_the_sprites_area_keeping_the_pictures_proportions(string picture, Vector2 areaMin, Vector2 areaMax, bool stretch, Rect expected)
    {
        using var tw = new TestWorld();
        tw.World.Rendering.Pictures = Atlas();
        var go = Ui.Box(Ui.Canvas().Transform, "icon", new Vector2(100, 100), new Vector2(200, 200)).GameObject;
        // The sprite's half-transparent white and the image's opaque red are multiplied channel by
        // channel, which gives the (1, 0, 0, 0.5) expected below.
        var sprite = new Sprite { picture = picture, color = new Color(1, 1, 1, 0.5f), areaMin = areaMin, areaMax = areaMax, stretchPicture = stretch };
        var image = go.AddComponent<Image>(i => { i.Color = new Color(1, 0, 0, 1); i.Sprite = sprite; });
        // The draw list is read after a step, once the frame has gathered the canvas's graphics.
        tw.Step();

        // Single also proves that an image without a shadow gives exactly one item.
        var item = tw.World.UI.DrawList.Single(i => i.Graphic == image);
        var drawn = Assert.NotNull(item.Picture);
        Assert.Equal(picture, drawn.Name);
        Assert.Equal(expected, drawn.ScreenRect);
        Assert.Equal(new Color(1, 0, 0, 0.5f), item.Color);
        var region = tw.World.Rendering.Pictures.Find(picture)!;
        // Texture coordinates are the region's pixels divided by the atlas size. The Banner starts
        // at 8 / 512 = 0.015625 across and covers 256 / 512 = 0.5 of the width, with no inset and
        // no flip.
        Assert.Equal(new Rect(region.rect.x / 512f, region.rect.y / 256f, region.rect.width / 512f, region.rect.height / 256f), drawn.Uv);
        // The pointer still takes the sprite's whole area, as for a shape.
        Assert.Equal(sprite.AreaOf(new Rect(100, 100, 200, 200)), item.ScreenRect);
    }

    [Fact]
    public void A_shadow_repeats_the_picture_offset_and_a_name_the_atlas_lacks_draws_the_shape()
    {
        using var tw = new TestWorld();
        tw.World.Rendering.Pictures = Atlas();
        var go = Ui.Box(Ui.Canvas().Transform, "icon", new Vector2(100, 100), new Vector2(200, 200)).GameObject;
        var image = go.AddComponent<Image>(i => i.Sprite = new Sprite { picture = "Banner" });
        // With y growing upward, (10, -10) moves the shadow right and down, so the picture at
        // (100, 150) is repeated at (110, 140).
        go.AddComponent<Shadow>(s => s.EffectDistance = new Vector2(10, -10));
        tw.Step();
        var items = tw.World.UI.DrawList.Where(i => i.Graphic == image).ToList();
        // The order matters as well as the rectangles: the shadow stands before its picture in the
        // list.
        Assert.Equal([new Rect(110, 140, 200, 100), new Rect(100, 150, 200, 100)], items.Select(i => i.Picture!.Value.ScreenRect));
        Assert.True(items[0].IsShadow);

        image.Sprite = new Sprite { picture = "Elsewhere", shape = ImageShape.Ellipse };
        // Several frames are run so that a warning repeated in each frame would show up as more
        // than one log entry below.
        tw.Step(3);
        Assert.All(tw.World.UI.DrawList.Where(i => i.Graphic == image), i => Assert.Null(i.Picture));
        Assert.Equal(ImageShape.Ellipse, image.DrawnShape);
        // Set by code, the name is not a data error: said once, not every frame.
        Assert.Single(tw.Logs.Entries, e => e.Message.Contains("'Elsewhere'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_sprite_renderer_fits_its_picture_in_its_area()
    {
        using var tw = new TestWorld();
        tw.World.Rendering.Pictures = Atlas();
        // The area is 4 × 2 and the Flag's aspect is 0.5, so the height of 2 limits it: width 2 ×
        // 0.5 = 1, centred on the object. DrawnPicture gives this without a step.
        var r = new GameObject("flag").AddComponent<SpriteRenderer>(s => { s.Size = new Vector2(4, 2); s.Sprite = new Sprite { picture = "Flag" }; });
        var drawn = Assert.NotNull(r.DrawnPicture);
        Assert.Equal((Vector2.Zero, new Vector2(1, 2)), (drawn.Center, drawn.Size));
        // A sprite that names no picture has nothing to look up, so the renderer reports null.
        r.Sprite = new Sprite();
        Assert.Null(r.DrawnPicture);
    }

    /// <summary>
    /// A minimal data type for the loader. Holding the sprites in a list makes the reported field
    /// carry an index.
    /// </summary>
    private sealed class Card
    {
        public List<Sprite> sprites = [];
    }

    [Fact]
    public void A_data_file_naming_a_picture_the_atlas_lacks_or_with_no_atlas_fails_to_load_naming_the_file_the_field_and_the_picture()
    {
        using var folder = new TempFolder();
        var data = folder.Combine("Data");
        Directory.CreateDirectory(Path.Combine(data, "Pictures"));
        // The first entry is good and the second is bad, so the error has to point at index 1 and
        // not merely at the list.
        const string card = """{ "sprites": [ { "picture": "Banner" }, { "name": "x", "picture": "Nope" } ] }""";
        File.WriteAllText(Path.Combine(data, "Card.json"), card);

        // No atlas: the atlas is what is missing.
        var missing = Assert.Throws<AssetLoadException>(() => new AssetStore(data).Load<Card>("Card"));
        // Checking a picture name needs the atlas, so without one the load fails on the atlas's
        // path, although it was Card that was asked for.
        Assert.Equal("Data/Pictures/PictureAtlas.json", missing.File);
        Assert.Contains("file not found", missing.Message);

        File.WriteAllText(Path.Combine(data, "Pictures", "PictureAtlas.json"), Json.Serialize(Atlas()));
        // A new store is made for each attempt, so the result rests on the files as they stand now
        // and not on what an earlier store has read.
        var unknown = Assert.Throws<AssetLoadException>(() => new AssetStore(data).Load<Card>("Card"));
        Assert.Equal("Data/Card.json", unknown.File);
        Assert.Equal("sprites[1].picture", unknown.Field);
        Assert.Contains("'Nope'", unknown.Message);

        // With the one bad name exchanged for a known one, the same document loads, which shows
        // that the name was the only thing refused.
        File.WriteAllText(Path.Combine(data, "Card.json"), card.Replace("Nope", "Flag", StringComparison.Ordinal));
        Assert.Equal(["Banner", "Flag"], new AssetStore(data).Load<Card>("Card").sprites.Select(s => s.picture));
        // Outside data files (records, copies) a sprite is not checked.
        Assert.Equal("Nope", Json.Deserialize<Sprite>("""{ "picture": "Nope" }""").picture);
    }

    [Fact]
    public void A_broken_atlas_fails_to_load_naming_what_is_wrong()
    {
        var atlas = Atlas();
        // This region breaks three rules at once: its name is taken, 500 + 64 = 564 runs past the
        // width of 512 and 200 + 64 = 264 past the height of 256, and its aspect is zero.
        atlas.pictures.Add(new PictureRegion { name = "Banner", rect = new PixelRect(500, 200, 64, 64), aspect = 0f });
        // An empty width is a fault even though the region lies inside the atlas.
        atlas.pictures.Add(new PictureRegion { name = "Thin", rect = new PixelRect(0, 0, 0, 8) });
        var v = new AssetValidator();
        atlas.Validate(v);
        // Validation gathers the problems instead of stopping at the first, in the order of the
        // regions and, within one, name, rect, aspect. The repeated name is held against the later
        // region, index 2, not against the first Banner.
        Assert.Equal(["pictures[2].name", "pictures[2].rect", "pictures[2].aspect", "pictures[3].rect"], v.Problems.Select(p => p.Field));
    }
}
