using System.Numerics;
using Raylib_cs;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using EngineRect = Sorvanta.Engine.Core.Rect;

namespace Sorvanta.Desktop;

/// <summary>
/// The pictures of the model previews: one render texture per preview element, made when it first
/// shows and again only when its size changes, rendered again only when what it shows changed,
/// and drawn by the interface pass where the element sits.
/// </summary>
internal sealed class ModelPreviewRenderer(SceneRenderer scene) : IDisposable
{
    private sealed class Picture
    {
        public RenderTexture2D Texture;
        public (int width, int height) Size;
        public readonly PreviewSnapshot Snapshot = new();
    }

    private readonly Dictionary<ModelPreview, Picture> pictures = [];
    private readonly List<MeshRenderer> renderers = [];
    private readonly List<ModelPreview> gone = [];

    /// <summary>Before the frame is drawn: brings the picture of every preview on this frame's draw lists up to date.</summary>
    public void Update(UISystem ui, RenderRegistry rendering)
    {
        DropDestroyed();
        foreach (var list in (ReadOnlySpan<IReadOnlyList<UIDrawItem>>)[ui.WorldDrawList, ui.DrawList])
        {
            foreach (var item in list)
            {
                if (item.Graphic is ModelPreview preview && !item.IsShadow) Render(preview, item.ScreenRect, rendering);
            }
        }
    }

    /// <summary>The picture in the element's screen rect, tinted by its faded colour; inside the clip the canvas pass has set.</summary>
    public void Draw(ModelPreview preview, UIDrawItem item, int screenHeight)
    {
        if (item.IsShadow || item.Color.A <= 0 || !pictures.TryGetValue(preview, out var picture)) return;
        var r = item.ScreenRect;
        var (w, h) = picture.Size;
        // Render textures are stored bottom row first: a negative source height turns them upright.
        var source = new Rectangle(0, 0, w, -h);
        var dest = new Rectangle(r.X, screenHeight - (r.Y + r.Height), r.Width, r.Height);
        var c = item.Color;
        // The texture holds premultiplied colour, so the fade scales colour and coverage alike.
        var tint = new Engine.Core.Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A).ToRaylib();
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(picture.Texture.Texture, source, dest, Vector2.Zero, 0f, tint);
        Raylib.EndBlendMode();
    }

    private void Render(ModelPreview preview, EngineRect screenRect, RenderRegistry rendering)
    {
        if (screenRect.Width <= 0 || screenRect.Height <= 0) return;
        var size = preview.TextureSize(screenRect);
        if (!pictures.TryGetValue(preview, out var picture)) pictures[preview] = picture = new Picture();
        if (picture.Size != size)
        {
            if (picture.Size != default) Raylib.UnloadRenderTexture(picture.Texture);
            picture.Texture = Raylib.LoadRenderTexture(size.width, size.height);
            Raylib.SetTextureFilter(picture.Texture.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(picture.Texture.Texture, TextureWrap.Clamp);
            picture.Size = size;
            picture.Snapshot.Reset();
        }
        preview.CollectRenderers(renderers);
        float aspect = screenRect.Width / screenRect.Height;
        if (!picture.Snapshot.Update(preview, renderers, rendering, size, aspect)) return;

        Raylib.BeginTextureMode(picture.Texture);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        PremultipliedCapture.Begin();
        scene.DrawModels(rendering, renderers, preview.WorldViewMatrix, preview.ProjectionMatrix(aspect));
        PremultipliedCapture.End();
        Raylib.EndTextureMode();
    }

    private void DropDestroyed()
    {
        gone.Clear();
        foreach (var (preview, picture) in pictures)
        {
            if (preview.IsAlive) continue;
            if (picture.Size != default) Raylib.UnloadRenderTexture(picture.Texture);
            gone.Add(preview);
        }
        foreach (var preview in gone) pictures.Remove(preview);
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
        {
            if (picture.Size != default) Raylib.UnloadRenderTexture(picture.Texture);
        }
        pictures.Clear();
    }
}
