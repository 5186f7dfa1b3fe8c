using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>A burst of glowing discs on a canvas: the small celebrations of unlocks.</summary>
public static class UiSparkles
{
    public static ParticleSystem Burst(Transform parent, Vector2 at, int count, params Color[] palette)
    {
        var go = UiKit.Rect("Sparkles", parent, new Vector2(0.5f, 0.5f), at, Vector2.Zero, new Vector2(0.5f, 0.5f));
        var ps = go.AddComponent<ParticleSystem>(p =>
        {
            p.Duration = 0.05f;
            p.Shape = ParticleEmitShape.Sphere;
            p.ShapeRadius = 20f;
            p.StartSpeed = new Vector2(260f, 620f);
            p.StartLifetime = new Vector2(0.5f, 0.9f);
            p.StartSize = new Vector2(12f, 26f);
            p.EndSizeFactor = 0.3f;
            p.Drag = 2.5f;
            p.RenderMode = ParticleRenderMode.Disc;
            p.Bursts.Add(new ParticleBurst(0f, count));
            foreach (var c in palette) p.StartColorPalette.Add(c);
            p.ColorOverLifetime = new Gradient([new(Color.White, 0f)], [new(1f, 0f), new(1f, 0.6f), new(0f, 1f)]);
        });
        go.AddComponent<CanvasParticles>();
        return ps;
    }
}
