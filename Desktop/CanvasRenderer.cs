using System.Numerics;
using Raylib_cs;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.UI;
using EngineColor = Sorvanta.Engine.Core.Color;
using Image = Sorvanta.Engine.UI.Image;
using RlColor = Raylib_cs.Color;

namespace Sorvanta.Desktop;

/// <summary>The interface pass: the frame's draw list, back to front, over the 3D scene.</summary>
internal sealed class CanvasRenderer(UIFonts fonts, ModelPreviewRenderer previews) : IDisposable
{
    private static readonly Vector2[] OutlineDirections = MakeOutlineDirections();
    private readonly FadedTextLayer fadedText = new();
    private readonly FadedTextAtlas fadedPictures = new();
    private readonly PictureTextures pictures = new();
    private readonly ShapeGeometry.Scratch scratch = new();
    private readonly List<Vector2> tris = [];
    // Each label's lines stay laid out until its text, size, box or font changes.
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<TextLabel, LaidOutText> layouts = [];

    /// <summary>Items drawn between two hand-overs to the renderer: a long list is rasterised while the rest is drawn.</summary>
    private const int FlushEvery = 64;

    public void Draw(IReadOnlyList<UIDrawItem> items, int screenHeight)
    {
        // Shapes and glyph quads come in either winding; the interface is flat, so nothing needs culling.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        pictures.DropUnused();
        Rect? clip = null;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (i % FlushEvery == FlushEvery - 1) RendererFlush.Now();
            if (item.Clip != clip)
            {
                SetClip(item.Clip, screenHeight);
                clip = item.Clip;
            }
            if (item.Graphic is Image image) DrawImage(image, item, screenHeight);
            else if (item.Graphic is TextLabel label) DrawLabel(label, item, screenHeight);
            else if (item.Graphic is RawImage raw) DrawRawImage(raw, item, screenHeight);
            else if (item.Graphic is CanvasParticles particles) DrawParticles(particles, item, screenHeight);
            else if (item.Graphic is ModelPreview preview) previews.Draw(preview, item, screenHeight);
        }
        if (clip is not null) SetClip(null, screenHeight);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Scroll views clip their content to the viewport; scissor rects are y-down whole pixels.</summary>
    private static void SetClip(Rect? clip, int screenHeight)
    {
        Rlgl.DrawRenderBatchActive();
        if (clip is not { } r)
        {
            Raylib.EndScissorMode();
            return;
        }
        int x = (int)MathF.Floor(r.X), top = (int)MathF.Floor(screenHeight - (r.Y + r.Height));
        Raylib.BeginScissorMode(x, top, Math.Max(0, (int)MathF.Ceiling(r.Width)), Math.Max(0, (int)MathF.Ceiling(r.Height)));
    }

    /// <summary>The pictures' texture; until it is there, pictures are not drawn.</summary>
    public PictureAtlasTexture? Pictures { get; set; }

    private void DrawImage(Image image, UIDrawItem item, int screenHeight)
    {
        if (item.Picture is { } picture && Pictures is { } atlas)
        {
            // The picture stands in for the shape and its outline.
            if (item.Color.A <= 0) return;
            ShapeGeometry.Fill(ImageShape.Rectangle, picture.ScreenRect, 0, image.FillMethod, image.FillOrigin, image.FillAmount, scratch, tris);
            atlas.Picture(tris, picture.ScreenRect, picture.Uv, item.Color.ToRaylib(), screenHeight);
            return;
        }
        float radius = image.DrawnCornerRadius * item.Scale;
        if (item.Color.A > 0)
        {
            ShapeGeometry.Fill(image.DrawnShape, item.ScreenRect, radius, image.FillMethod, image.FillOrigin, image.FillAmount, scratch, tris);
            DrawTriangles(tris, item.Color.ToRaylib(), screenHeight);
        }
        if (item.IsShadow) return;
        var outline = Faded(image.OutlineColor, image.Color, item.Color);
        if (image.OutlineWidth > 0 && outline.A > 0)
        {
            ShapeGeometry.Ring(image.DrawnShape, item.ScreenRect, radius, image.OutlineWidth * item.Scale, scratch, tris);
            DrawTriangles(tris, outline.ToRaylib(), screenHeight);
        }
    }

    /// <summary>The checker texture: the base colour, then each second cell that the texture rect shows, clipped to the element.</summary>
    private void DrawRawImage(RawImage raw, UIDrawItem item, int screenHeight)
    {
        var r = item.ScreenRect;
        if (raw.Picture is { } picture)
        {
            if (item.IsShadow || item.Color.A <= 0) return;
            var texture = pictures.For(raw, picture);
            Rlgl.DrawRenderBatchActive();
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, picture.Width, picture.Height),
                new Rectangle(r.X, screenHeight - (r.Y + r.Height), r.Width, r.Height), System.Numerics.Vector2.Zero, 0f, item.Color.ToRaylib());
            return;
        }
        if (item.Color.A > 0) DrawRectangle(r, item.Color.ToRaylib(), screenHeight);
        var uv = raw.UvRect;
        int cells = Math.Max(1, raw.PatternCells);
        float cellsX = MathF.Abs(uv.Width) * cells, cellsY = MathF.Abs(uv.Height) * cells;
        var pattern = raw.PatternColor;
        pattern.A *= raw.Color.A > 1e-4f ? item.Color.A / raw.Color.A : 1f;
        // A texture rect that shows thousands of cells is drawn as its base colour only.
        if (pattern.A <= 0 || cellsX <= 0 || cellsY <= 0 || cellsX * cellsY > 4096 || r.Width <= 0 || r.Height <= 0) return;
        float u0 = MathF.Min(uv.X, uv.X + uv.Width) * cells, v0 = MathF.Min(uv.Y, uv.Y + uv.Height) * cells;
        for (int iy = (int)MathF.Floor(v0); iy < v0 + cellsY; iy++)
        {
            for (int ix = (int)MathF.Floor(u0); ix < u0 + cellsX; ix++)
            {
                if (((ix + iy) & 1) == 0) continue;
                float x0 = Math.Max(ix, u0), x1 = Math.Min(ix + 1, u0 + cellsX);
                float y0 = Math.Max(iy, v0), y1 = Math.Min(iy + 1, v0 + cellsY);
                if (x1 <= x0 || y1 <= y0) continue;
                var cell = new Rect(r.X + (x0 - u0) / cellsX * r.Width, r.Y + (y0 - v0) / cellsY * r.Height,
                    (x1 - x0) / cellsX * r.Width, (y1 - y0) / cellsY * r.Height);
                DrawRectangle(cell, pattern.ToRaylib(), screenHeight);
            }
        }
    }

    /// <summary>Squares turned by their spin for billboards, round discs otherwise.</summary>
    private static void DrawParticles(CanvasParticles particles, UIDrawItem item, int screenHeight)
    {
        if (particles.System is not { ParticleCount: > 0 } system) return;
        foreach (ref readonly var p in system.Particles)
        {
            var (center, size, color) = particles.Place(p, item);
            if (color.A <= 0f || size <= 0f) continue;
            var at = RaylibConvert.FlipY(center, screenHeight);
            if (system.RenderMode == ParticleRenderMode.Billboard)
                Raylib.DrawRectanglePro(new Rectangle(at.X, at.Y, size, size), new Vector2(size / 2, size / 2), p.rotation, color.ToRaylib());
            else Raylib.DrawCircleV(at, size / 2, color.ToRaylib());
        }
    }

    private void DrawRectangle(Rect r, RlColor color, int screenHeight)
    {
        ShapeGeometry.Fill(ImageShape.Rectangle, r, 0, FillMethod.None, 0, 1, scratch, tris);
        DrawTriangles(tris, color, screenHeight);
    }

    private static void DrawTriangles(List<Vector2> tris, RlColor color, int screenHeight)
    {
        for (int i = 0; i + 2 < tris.Count; i += 3)
        {
            Raylib.DrawTriangle(
                RaylibConvert.FlipY(tris[i], screenHeight),
                RaylibConvert.FlipY(tris[i + 1], screenHeight),
                RaylibConvert.FlipY(tris[i + 2], screenHeight),
                color);
        }
    }

    /// <summary>A label as this frame draws it.</summary>
    private readonly record struct LabelSetup(UIFont Font, TextBlock Block, Rect Rect, int Column, float BlockTop, EngineColor Outline, float OutlineOffset, bool Outlined, float Fade)
    {
        /// <summary>A fading outlined text goes through one off-screen picture, so it fades as a whole.</summary>
        public bool FadesAsPicture(UIDrawItem item) => Outlined && Fade < 0.999f && item.Clip is null;
    }

    private LabelSetup? Setup(TextLabel label, UIDrawItem item, int screenHeight)
    {
        var text = label.Text;
        // The focused input field shows a blinking caret after its text.
        if (label.World.UI.FocusedField is { } field && field.TextComponent == label && label.World.Time.UnscaledTime % 1.0 < 0.5) text += "|";
        if (string.IsNullOrEmpty(text) || item.ScreenRect.Width <= 0) return null;
        var font = fonts.For(label.Bold);
        var rect = item.ScreenRect;
        var block = layouts.GetOrCreateValue(label).Get(text, label.FontSize * item.Scale, rect.Size, label.Wrap, label.AutoSize, font);
        var outline = Faded(label.OutlineColor, label.Color, item.Color);
        float outlineOffset = label.OutlineWidth * item.Scale;
        var (column, row) = ((int)label.Alignment % 3, (int)label.Alignment / 3);

        // Top of the block in Raylib's y-down pixels.
        float rectTop = screenHeight - (rect.Y + rect.Height);
        float blockTop = rectTop + row * (rect.Height - block.Height) / 2;
        bool outlined = outlineOffset > 0 && outline.A > 0 && !item.IsShadow;
        // Fades come both from canvas groups and from the label's own colour; either way the drawn alpha is the fade.
        float fade = Math.Clamp(item.Color.A, 0f, 1f);
        return new LabelSetup(font, block, rect, column, blockTop, outline, outlineOffset, outlined, fade);
    }

    private static FadedTextPlan PlanOf(in LabelSetup s, TextLabel label, UIDrawItem item) =>
        FadedTextPlan.Of(s.Font, s.Block, s.Rect, s.Column, s.BlockTop, label.OutlineColor, s.OutlineOffset, item.Color.WithAlpha(1f));

    /// <summary>
    /// Before the frame is drawn: the pictures of the fading outlined texts on both lists, drawn into
    /// the kept texture where they are new or changed.
    /// </summary>
    public void Prepare(IReadOnlyList<UIDrawItem> world, IReadOnlyList<UIDrawItem> screen, int screenHeight)
    {
        fadedPictures.BeginFrame();
        foreach (var list in (ReadOnlySpan<IReadOnlyList<UIDrawItem>>)[world, screen])
        {
            foreach (var item in list)
            {
                if (item.Graphic is not TextLabel label || Setup(label, item, screenHeight) is not { } s || !s.FadesAsPicture(item) || s.Fade <= 0f) continue;
                fadedPictures.Request(label, PlanOf(s, label, item));
            }
        }
        fadedPictures.RenderPending(DrawPicture);
    }

    private static void DrawPicture(FadedTextAtlas.Picture picture)
    {
        var p = picture.Plan;
        DrawLines(p.Font, p.Block, p.Rect, p.Column, p.BlockTop, new Vector2(picture.X, picture.Y) - p.TopLeft, p.Outline, p.OutlineOffset, p.Fill);
    }

    private void DrawLabel(TextLabel label, UIDrawItem item, int screenHeight)
    {
        if (Setup(label, item, screenHeight) is not { } s) return;
        if (s.FadesAsPicture(item))
        {
            if (s.Fade <= 0f) return;
            var plan = PlanOf(s, label, item);
            if (fadedPictures.Find(label, plan) is { } picture)
            {
                fadedPictures.Draw(picture, plan.TopLeft, s.Fade);
                return;
            }
            // Not prepared (or too large for the kept texture): drawn off screen on its own.
            fadedText.Begin(plan.Width, plan.Height);
            DrawLines(s.Font, s.Block, s.Rect, s.Column, s.BlockTop, -plan.TopLeft, plan.Outline, plan.OutlineOffset, plan.Fill);
            fadedText.End(plan.Width, plan.Height, plan.TopLeft, s.Fade);
            return;
        }
        DrawLines(s.Font, s.Block, s.Rect, s.Column, s.BlockTop, Vector2.Zero, s.Outline, s.Outlined ? s.OutlineOffset : 0f, item.Color);
    }

    /// <summary>Where line <paramref name="i"/> of the block starts, in whole y-down pixels.</summary>
    public static Vector2 LineAt(TextBlock block, Rect rect, int column, float blockTop, int i)
    {
        float x = rect.X + column * (rect.Width - block.Widths[i]) / 2;
        float y = blockTop + i * block.LineHeight + (block.LineHeight - block.FontSize) / 2;
        // Whole pixels keep the glyphs sharp.
        return new Vector2(MathF.Round(x), MathF.Round(y));
    }

    private static void DrawLines(UIFont font, TextBlock block, Rect rect, int column, float blockTop, Vector2 shift, EngineColor outline, float outlineOffset, EngineColor fill)
    {
        for (int i = 0; i < block.Lines.Count; i++)
        {
            var at = LineAt(block, rect, column, blockTop, i) + shift;
            if (outlineOffset > 0)
            {
                foreach (var d in OutlineDirections) font.Draw(block.Lines[i], at + d * outlineOffset, block.FontSize, outline.ToRaylib());
            }
            font.Draw(block.Lines[i], at, block.FontSize, fill.ToRaylib());
        }
    }

    /// <summary>An outline colour faded like its graphic (canvas groups, disabled tint).</summary>
    private static EngineColor Faded(EngineColor outline, EngineColor own, EngineColor drawn)
    {
        float fade = own.A > 1e-4f ? Math.Clamp(drawn.A / own.A, 0f, 1f) : 1f;
        return outline.WithAlpha(outline.A * fade);
    }

    private static Vector2[] MakeOutlineDirections()
    {
        var dirs = new Vector2[8];
        for (int i = 0; i < 8; i++) dirs[i] = new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4));
        return dirs;
    }

    public void Dispose()
    {
        fadedText.Dispose();
        fadedPictures.Dispose();
        pictures.Dispose();
    }
}
