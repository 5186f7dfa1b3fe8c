using System.Numerics;
using Sorvanta.Engine.Assets;

namespace Sorvanta.Engine.Rendering;

/// <summary>
/// Where each picture lies in the one texture all pictures share (the PNG beside this asset, which
/// only a drawing host reads). Made by the tools' picture command from the SVG sources, never by hand.
/// </summary>
public sealed class PictureAtlas : IValidatedAsset
{
    public const string AssetName = "Pictures/PictureAtlas";

    /// <summary>The texture's file, relative to the data folder.</summary>
    public const string ImageFile = AssetName + ".png";

    /// <summary>The largest side a texture may have on the graphics cards the game runs on.</summary>
    public const int MaxSide = 8192;

    public int width;
    public int height;

    /// <summary>By name, in name order.</summary>
    public List<PictureRegion> pictures = [];

    private Dictionary<string, PictureRegion>? byName;

    /// <summary>No pictures: what a world has until its atlas is loaded.</summary>
    public static PictureAtlas Empty { get; } = new();

    public bool IsEmpty => pictures.Count == 0;

    /// <summary>The picture called <paramref name="name"/>, or null when the atlas has none of that name.</summary>
    public PictureRegion? Find(string name)
    {
        // Built whole before it is kept, so a reader on another thread sees either none or all of it.
        var map = byName ??= pictures.GroupBy(p => p.name, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        return map.GetValueOrDefault(name);
    }

    public bool Has(string name) => Find(name) is not null;

    /// <summary>The region's texture coordinates: fractions of the atlas, x right, y down from its top row.</summary>
    public Rect UvOf(PixelRect r) => new((float)r.x / width, (float)r.y / height, (float)r.width / width, (float)r.height / height);

    public void Validate(AssetValidator v)
    {
        if (!v.InRange(width, 1, MaxSide, "width") | !v.InRange(height, 1, MaxSide, "height")) return;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        if (!v.NotNull(pictures, "pictures")) return;
        for (int i = 0; i < pictures.Count; i++)
        {
            string field = $"pictures[{i}]";
            if (pictures[i] is not { } p)
            {
                v.Fail(field, "is missing");
                continue;
            }
            if (v.NotEmpty(p.name, field + ".name")) v.Require(seen.Add(p.name), field + ".name", $"'{p.name}' is named twice");
            if (Inside(v, p.rect, field + ".rect")) v.Require(p.rect.width > 0 && p.rect.height > 0, field + ".rect", "must be at least 1 × 1 pixel");
            v.Require(p.aspect > 0 && float.IsFinite(p.aspect), field + ".aspect", $"must be a width-to-height ratio above 0 (was {p.aspect})");
        }
    }

    /// <summary>Whether the rectangle is there and inside the atlas; each failure reported.</summary>
    private bool Inside(AssetValidator v, PixelRect? r, string field)
    {
        if (!v.NotNull(r, field)) return false;
        bool inside = r!.x >= 0 && r.y >= 0 && (long)r.x + r.width <= width && (long)r.y + r.height <= height;
        v.Require(inside, field, $"must lie inside the {width} × {height} atlas (was {r.x}, {r.y}, {r.width} × {r.height})");
        return inside;
    }
}

/// <summary>A rectangle of whole pixels in a picture, from its top-left corner.</summary>
public sealed class PixelRect
{
    public int x;
    public int y;
    public int width;
    public int height;

    public PixelRect() { }

    public PixelRect(int x, int y, int width, int height)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }
}

/// <summary>One picture of the atlas: its pixels there and its shape's proportions as drawn by its author.</summary>
public sealed class PictureRegion
{
    public string name = "";
    public PixelRect rect = new();

    /// <summary>Width over height of the picture's source; what <see cref="FitIn"/> keeps.</summary>
    public float aspect = 1f;

    /// <summary>The largest rectangle of the picture's proportions inside <paramref name="area"/>, centred in it.</summary>
    public Rect FitIn(Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0) return new Rect(area.Center.X, area.Center.Y, 0, 0);
        var size = area.Width / area.Height > aspect ? new Vector2(area.Height * aspect, area.Height) : new Vector2(area.Width, area.Width / aspect);
        return new Rect(area.Center.X - size.X / 2, area.Center.Y - size.Y / 2, size.X, size.Y);
    }
}
