using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Sorvanta.Engine.UI;
using Color = Raylib_cs.Color;

namespace Sorvanta.Desktop;

/// <summary>
/// The pictures of fading outlined texts (see <see cref="FadedTextLayer"/>), kept in one off-screen
/// texture from frame to frame: a text is drawn into it before the frame only when it is new or
/// changed, all such texts in one pass, and the frame then draws each picture faded. Switching
/// the target to a shared texture for every fading text, mid-frame, made a software renderer
/// finish the frame so far each time.
/// </summary>
internal sealed class FadedTextAtlas : IDisposable
{
    private const int Size = 1024;
    private const int VariantsPerLabel = 4;

    /// <summary>One text's picture: what it shows, where it sits in the texture, and how to draw it anew.</summary>
    internal sealed class Picture
    {
        public FadedTextPlan Plan;
        public int X, Y, Generation = -1, UsedInFrame = -1;
        public bool Pending;
    }

    private readonly ConditionalWeakTable<TextLabel, List<Picture>> labels = [];
    private readonly List<Picture> usedThisFrame = [];
    private RenderTexture2D texture;
    private bool loaded;
    private int generation, frame, shelfX, shelfY, shelfHeight, clearedGeneration = -1;

    public void BeginFrame()
    {
        frame++;
        usedThisFrame.Clear();
    }

    /// <summary>The picture of the label as planned, placed in the texture (drawn there by <see cref="RenderPending"/>), or null when it does not fit.</summary>
    public Picture? Request(TextLabel label, in FadedTextPlan plan)
    {
        if (plan.Width > Size || plan.Height > Size) return null;
        var variants = labels.GetOrCreateValue(label);
        Picture? picture = null;
        foreach (var v in variants)
        {
            if (v.Plan.SamePicture(plan)) { picture = v; break; }
        }
        if (picture is null)
        {
            if (variants.Count < VariantsPerLabel) variants.Add(picture = new Picture());
            else picture = variants.MinBy(v => v.UsedInFrame)!;
            picture.Generation = -1;
        }
        picture.Plan = plan;
        if (picture.UsedInFrame != frame) usedThisFrame.Add(picture);
        picture.UsedInFrame = frame;
        if (picture.Generation == generation) return picture;
        if (!Place(picture))
        {
            // Full: start the texture over with this frame's pictures only.
            generation++;
            shelfX = shelfY = shelfHeight = 0;
            foreach (var used in usedThisFrame)
            {
                if (!Place(used)) used.Generation = -1;
            }
            if (picture.Generation != generation) return null;
        }
        return picture;
    }

    /// <summary>The picture requested this frame for the label with this plan, if it is in the texture.</summary>
    public Picture? Find(TextLabel label, in FadedTextPlan plan)
    {
        if (!labels.TryGetValue(label, out var variants)) return null;
        foreach (var v in variants)
        {
            if (v.UsedInFrame == frame && v.Generation == generation && !v.Pending && v.Plan.SamePicture(plan)) return v;
        }
        return null;
    }

    private bool Place(Picture picture)
    {
        int w = picture.Plan.Width, h = picture.Plan.Height;
        if (shelfX + w > Size)
        {
            shelfX = 0;
            shelfY += shelfHeight;
            shelfHeight = 0;
        }
        if (shelfY + h > Size) return false;
        (picture.X, picture.Y) = (shelfX, shelfY);
        shelfX += w;
        shelfHeight = Math.Max(shelfHeight, h);
        picture.Generation = generation;
        picture.Pending = true;
        return true;
    }

    /// <summary>Draws every placed picture not drawn yet, in one pass into the texture (before the frame's drawing).</summary>
    public void RenderPending(Action<Picture> draw)
    {
        bool any = false;
        foreach (var p in usedThisFrame)
        {
            if (!p.Pending || p.Generation != generation) continue;
            if (!any)
            {
                Begin();
                any = true;
            }
            PremultipliedCapture.Begin();
            draw(p);
            PremultipliedCapture.End();
            p.Pending = false;
        }
        if (any) Raylib.EndTextureMode();
    }

    private void Begin()
    {
        if (!loaded)
        {
            texture = Raylib.LoadRenderTexture(Size, Size);
            loaded = true;
        }
        Raylib.BeginTextureMode(texture);
        // Areas are handed out once per start of the texture, so it is cleared only then.
        if (clearedGeneration != generation)
        {
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            clearedGeneration = generation;
        }
    }

    /// <summary>Puts the picture at <paramref name="topLeft"/> faded by <paramref name="fade"/>.</summary>
    public void Draw(Picture picture, Vector2 topLeft, float fade)
    {
        int w = picture.Plan.Width, h = picture.Plan.Height;
        // Render textures are stored bottom row first: the area's rows are counted from the texture's top.
        var source = new Rectangle(picture.X, Size - picture.Y - h, w, -h);
        byte a = (byte)Math.Clamp(MathF.Round(fade * 255f), 0, 255);
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(texture.Texture, source, new Rectangle(topLeft.X, topLeft.Y, w, h), Vector2.Zero, 0f, new Color(a, a, a, a));
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        if (loaded) Raylib.UnloadRenderTexture(texture);
        loaded = false;
    }
}
