using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// Scrolls a raw image's texture for ever: on its first active frame the texture rect is sized so one
/// repeat covers <see cref="tiling"/> × 100 units of the image; then every frame the offset moves by
/// −<see cref="direction"/> × <see cref="speed"/> per second of scaled time, kept within (−1, 1).
/// A tiling that is not above 0 leaves the texture still.
/// </summary>
public class RawImageOffsetAnimation : Component
{
    public RawImage rawImage = null!;
    public float tiling = 1f;
    public Vector2 direction = new(1, 0);
    public float speed = 0.1f;
    public Vector2 offset;
    public Rect rect;

    private bool started;
    private bool usable;

    protected override void Update()
    {
        if (!started)
        {
            started = true;
            usable = tiling > 0f && float.IsFinite(tiling);
            if (!usable)
            {
                Log.Warning($"RawImageOffsetAnimation on '{Name}' has the tiling {tiling}; it must be above 0, so the texture stays still.");
                return;
            }
            var size = ((RectTransform)rawImage.Transform).Size;
            var current = rawImage.UvRect;
            rect = current with { Width = size.X / (tiling * 100f), Height = size.Y / (tiling * 100f) };
            rawImage.UvRect = rect;
        }
        if (!usable) return;
        offset -= direction * speed * World.Time.DeltaTime;
        // The remainder keeps the dividend's sign, so the offset stays between −1 and 1.
        offset = new Vector2(offset.X % 1f, offset.Y % 1f);
        var r = rawImage.UvRect;
        rawImage.UvRect = new Rect(offset.X, offset.Y, r.Width, r.Height);
    }
}
