using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>How a burst of sparks on a canvas flies: how many, from how wide, how fast and long, how large, and when they start to fade.</summary>
public readonly record struct SparkleLook(int Count, float Radius, Vector2 Speed, Vector2 Lifetime, Vector2 Size, float EndSizeFactor, float Drag, float FadeFrom)
{
    /// <summary>The unlocks' celebration: wide, long and bright.</summary>
    public static SparkleLook Celebration(int count) => new(count, 20f, new(260f, 620f), new(0.5f, 0.9f), new(12f, 26f), 0.3f, 2.5f, 0.6f);
}

/// <summary>A burst of glowing discs on a canvas, drawn over the elements before it.</summary>
public static class UiSparkles
{
    public static ParticleSystem Burst(Transform parent, Vector2 at, SparkleLook look, params Color[] palette) =>
        Burst(parent, new Vector2(0.5f, 0.5f), at, look, palette);

    public static ParticleSystem Burst(Transform parent, Vector2 anchor, Vector2 at, SparkleLook look, params Color[] palette)
    {
        var go = UiKit.Rect("Sparkles", parent, anchor, at, Vector2.Zero, new Vector2(0.5f, 0.5f));
        var ps = go.AddComponent<ParticleSystem>(p =>
        {
            p.Duration = 0.05f;
            p.Shape = ParticleEmitShape.Sphere;
            p.ShapeRadius = look.Radius;
            p.StartSpeed = look.Speed;
            p.StartLifetime = look.Lifetime;
            p.StartSize = look.Size;
            p.EndSizeFactor = look.EndSizeFactor;
            p.Drag = look.Drag;
            p.RenderMode = ParticleRenderMode.Disc;
            p.Bursts.Add(new ParticleBurst(0f, look.Count));
            foreach (var c in palette) p.StartColorPalette.Add(c);
            p.ColorOverLifetime = new Gradient([new(Color.White, 0f)], [new(1f, 0f), new(1f, look.FadeFrom), new(0f, 1f)]);
        });
        go.AddComponent<CanvasParticles>();
        return ps;
    }
}
