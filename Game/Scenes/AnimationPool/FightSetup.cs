/*
 * Builds the animation pool object with the effects a fight needs. The two confetti emitters are
 * made at once and handed over as a list, while fireballs come from an object pool whose template
 * calls BuildFireball for each new instance. EffectsSetup.AddTo later fills the other pools of the
 * same AnimationPool, so BuildAnimationPool has to run first.
 */
using System.Numerics;
using Sorvanta.Engine;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Particles;

namespace Sorvanta;

/// <summary>The fight's effects: the fireball with its trail and burst, and the win confetti over the board.</summary>
public static class FightSetup
{
    private static readonly Color[] ConfettiColors =
        [Color.FromHex("#FF5A5F"), Color.FromHex("#FFD23F"), Color.FromHex("#3BCEAC"), Color.FromHex("#4C8DF6"), Color.FromHex("#B15CFF"), Color.White];

    public static AnimationPool BuildAnimationPool()
    {
        var root = new GameObject("AnimationPool");
        var confetti = new List<ParticleSystem>();
        foreach (float x in new[] { -2.6f, 2.6f })
        {
            var go = new GameObject("Confetti", root.Transform);
            go.Transform.Position = new Vector3(x, 0.5f, -1.2f);
            // Up and in toward the middle of the board.
            go.Transform.Rotation = MathUtil.LookRotation(new Vector3(-x * 0.18f, 1f, 0.25f), Vector3.UnitZ);
            confetti.Add(go.AddComponent<ParticleSystem>(p =>
            {
                p.Duration = 0.6f;
                p.Shape = ParticleEmitShape.Cone;
                p.ConeAngle = 28f;
                p.ShapeRadius = 0.3f;
                p.StartSpeed = new Vector2(7f, 11f);
                p.StartLifetime = new Vector2(2.6f, 3.6f);
                p.StartSize = new Vector2(0.12f, 0.2f);
                p.AngularSpeed = new Vector2(180f, 540f);
                p.GravityModifier = 0.35f;
                p.Drag = 1.1f;
                p.Bursts.Add(new ParticleBurst(0f, 60));
                // The second burst must start within the 0.6 s duration. With both bursts an
                // emitter throws 100 pieces, 200 for the pair, and the last can live until 0.3 +
                // 3.6 = 3.9 s.
                p.Bursts.Add(new ParticleBurst(0.3f, 40));
                foreach (var c in ConfettiColors) p.StartColorPalette.Add(c);
                // The colour key stays white and only alpha changes, leaving the hue to the
                // palette; a piece that lives 3 s is opaque for 2.4 s and fades in the last 0.6 s.
                p.ColorOverLifetime = new Gradient([new(Color.White, 0f)], [new(1f, 0f), new(1f, 0.8f), new(0f, 1f)]);
            }));
        }
        var projectiles = new GameObject("Projectiles", root.Transform);
        return root.AddComponent<AnimationPool>(a =>
        {
            a.gameplayConfetties = confetti;
            a.poolRangeCreatureAttackObject = new ObjectPool<RangeCreatureAttackObject>
            {
                template = new Template("Fireball", BuildFireball),
                parent = projectiles.Transform,
                initSize = 8,
            };
        });
    }

    /// <summary>A comet of glowing discs that trail behind it in the world, and a burst of sparks on a hit.</summary>
    private static GameObject BuildFireball(Transform? parent)
    {
        var go = new GameObject("Fireball", parent);
        var trail = go.AddComponent<ParticleSystem>(p =>
        {
            p.Looping = true;
            p.Duration = 1f;
            // Rate and lifetime together set how dense the comet looks: 110 discs a second living
            // 0.16 to 0.28 s keep roughly 18 to 31 alive, so a shorter life thins the trail unless
            // the rate rises.
            p.EmissionRate = 110f;
            p.Shape = ParticleEmitShape.Sphere;
            p.ShapeRadius = 0.04f;
            p.StartSpeed = new Vector2(0f, 0.3f);
            p.StartLifetime = new Vector2(0.16f, 0.28f);
            p.StartSize = new Vector2(0.34f, 0.42f);
            p.EndSizeFactor = 0.2f;
            p.RenderMode = ParticleRenderMode.Disc;
            p.ColorOverLifetime = new Gradient(
                [new(Color.FromHex("#FFF3B0"), 0f), new(Color.FromHex("#FF9A1F"), 0.35f), new(Color.FromHex("#D8261C"), 1f)],
                [new(1f, 0f), new(0.9f, 0.5f), new(0f, 1f)]);
        });
        // A second particle system on the same object, kept apart from the trail because it fires
        // a single burst of 28 sparks instead of looping.
        var hit = go.AddComponent<ParticleSystem>(p =>
        {
            p.Duration = 0.2f;
            p.Shape = ParticleEmitShape.Sphere;
            p.ShapeRadius = 0.08f;
            p.StartSpeed = new Vector2(1.2f, 3.4f);
            p.StartLifetime = new Vector2(0.25f, 0.5f);
            p.StartSize = new Vector2(0.1f, 0.2f);
            p.EndSizeFactor = 0.1f;
            p.GravityModifier = 0.4f;
            p.Drag = 2f;
            p.RenderMode = ParticleRenderMode.Disc;
            p.Bursts.Add(new ParticleBurst(0f, 28));
            p.ColorOverLifetime = new Gradient([new(Color.FromHex("#FFE27A"), 0f), new(Color.FromHex("#FF5A1F"), 1f)], [new(1f, 0f), new(0f, 1f)]);
        });
        // Both systems have the same type, so a lookup by type could not tell them apart; the
        // attack object gets each through its own field.
        go.AddComponent<RangeCreatureAttackObject>(r =>
        {
            r.ps = trail;
            r.psHit = hit;
        });
        return go;
    }
}
