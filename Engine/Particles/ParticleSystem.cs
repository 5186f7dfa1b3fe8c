using System.Numerics;
using Sorvanta.Engine.Curves;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta.Engine.Particles;

/// <summary>
/// A CPU particle emitter. While playing it emits at <see cref="EmissionRate"/> per second and fires
/// its bursts in each cycle of <see cref="Duration"/> seconds (once when not looping); particles move
/// by their velocity and gravity and die after their lifetime. It steps on scaled frame time in the
/// per-frame stage; <see cref="Simulate"/> runs it to a given time at once. Its random numbers come
/// from its own seeded source, so effects never change what the game's random source deals out.
/// A system on an interface element is no part of the 3D scene: it lives in the element's own space
/// whatever <see cref="SimulationSpace"/> says, and its canvas draws it (<see cref="CanvasParticles"/>).
/// In a world that is not drawn particles are born and die as usual but have no place, flight or colour.
/// </summary>
public sealed class ParticleSystem : Component
{
    private const float SimulateStep = 1f / 60f;

    private Particle[] particles = new Particle[16];
    private int count;
    private QuickRandom? random;
    private float emitCarry;

    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Seed of the own random source; 0 takes the next number of a counter, so systems made in the same order behave the same.</summary>
    public int Seed { get; set; }

    public Vector2 StartLifetime { get; set; } = new(1f, 1f);
    public Vector2 StartSpeed { get; set; } = new(1f, 1f);
    public Vector2 StartSize { get; set; } = new(0.1f, 0.1f);

    /// <summary>Each particle takes a random blend of the two colours.</summary>
    public Color StartColor { get; set; } = Color.White;
    public Color StartColor2 { get; set; } = Color.White;

    /// <summary>When not empty, each particle takes one of these colours instead of a blend of the two.</summary>
    public List<Color> StartColorPalette { get; } = [];

    /// <summary>Multiplies the particle's colour over its life (none: unchanged).</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Size factor at the end of a particle's life, reached linearly from 1.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Degrees per second of spin, random within the range (either sign).</summary>
    public Vector2 AngularSpeed { get; set; }

    /// <summary>Times 9.81 units per second squared, downward in world space.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; set; }

    public float EmissionRate { get; set; }
    public List<ParticleBurst> Bursts { get; } = [];
    public ParticleEmitShape Shape { get; set; } = ParticleEmitShape.Point;
    public float ShapeRadius { get; set; }

    /// <summary>Half-angle of the cone, in degrees.</summary>
    public float ConeAngle { get; set; } = 25f;
    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.World;
    public int MaxParticles { get; set; } = 1000;
    public ParticleRenderMode RenderMode { get; set; } = ParticleRenderMode.Billboard;

    /// <summary>True while it emits.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the last play began.</summary>
    public float Time { get; private set; }

    public int ParticleCount => count;

    /// <summary>Playing, or particles still alive (not to be confused with the object being destroyed).</summary>
    public bool HasLife => IsPlaying || count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts emitting from time 0; a system that is playing carries on.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        Time = 0f;
        emitCarry = 0f;
        // Bursts at time 0 fire with the play.
        FireBursts(-1f, 0f);
    }

    /// <summary>Stops emitting; the particles alive live out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="n"/> particles now, playing or not.</summary>
    public void Emit(int n)
    {
        for (int i = 0; i < n; i++) Spawn();
    }

    /// <summary>Clears, plays and runs the system <paramref name="time"/> seconds forward at once, in equal steps of at most 1/60 s.</summary>
    public void Simulate(float time)
    {
        Stop(clear: true);
        Play();
        if (!float.IsFinite(time) || time <= 0f) return;
        int steps = (int)MathF.Ceiling(time / SimulateStep);
        float dt = time / steps;
        for (int i = 0; i < steps; i++) Step(dt);
    }

    /// <summary>One step of <paramref name="dt"/> seconds (the frame does this by itself).</summary>
    public void Step(float dt)
    {
        if (!(dt > 0f)) return;
        Age(dt);
        if (!IsPlaying) return;
        float prev = Time;
        Time += dt;
        if (EmissionRate > 0f)
        {
            emitCarry += EmissionRate * dt;
            int n = (int)emitCarry;
            emitCarry -= n;
            Emit(n);
        }
        FireBursts(prev, Time);
        if (!Looping && Time >= Duration) IsPlaying = false;
    }

    /// <summary>Where a particle is in the world.</summary>
    public Vector3 WorldPosition(in Particle p) =>
        SimulationSpace == ParticleSimulationSpace.Local ? Transform.TransformPoint(p.position) : p.position;

    /// <summary>The particle's colour now (its own times the colour over lifetime).</summary>
    public Color ColorOf(in Particle p) => ColorOverLifetime is { } g ? p.color * g.Evaluate(p.NormalizedAge) : p.color;

    public float SizeOf(in Particle p) => p.size * MathUtil.LerpUnclamped(1f, EndSizeFactor, p.NormalizedAge);

    protected override void Awake() => random = new QuickRandom(Seed != 0 ? Seed : World.NextParticleSeed());

    /// <summary>On an interface element; its canvas draws it.</summary>
    private bool OnInterface => Transform is RectTransform;

    protected override void OnEnable()
    {
        if (!OnInterface) World.Rendering.Particles.Add(this);
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        World.Rendering.Particles.RemoveSame(this);
        // An object switched off (a pooled effect) comes back without old particles.
        Stop(clear: true);
    }

    protected internal override void Update() => Step(World.Time.DeltaTime);

    private void FireBursts(float prev, float now)
    {
        if (Bursts.Count == 0) return;
        bool cycles = Looping && Duration > 0f;
        foreach (var b in Bursts)
        {
            if (!cycles)
            {
                if (b.time > prev && b.time <= now) Emit(b.count);
                continue;
            }
            // Each cycle brings the burst's moment round again.
            int first = Math.Max(0, (int)MathF.Floor(prev / Duration));
            int last = Math.Min((int)MathF.Floor(now / Duration), first + 64);
            for (int k = first; k <= last; k++)
            {
                float at = k * Duration + b.time;
                if (at > prev && at <= now) Emit(b.count);
            }
        }
    }

    private void Age(float dt)
    {
        // Headless, particles only live out their lives: where they fly is never seen.
        if (!World.IsDrawn)
        {
            AgeOnly(dt);
            return;
        }
        var gravity = new Vector3(0, -9.81f * GravityModifier * dt, 0);
        if (SimulationSpace == ParticleSimulationSpace.Local && GravityModifier != 0f && !OnInterface)
            gravity = Transform.InverseTransformDirection(gravity);
        float keep = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        int i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                // Swap with the last; order of particles carries no meaning.
                particles[i] = particles[--count];
                continue;
            }
            p.velocity = (p.velocity + gravity) * keep;
            p.position += p.velocity * dt;
            p.rotation += p.angularVelocity * dt;
            i++;
        }
    }

    private void AgeOnly(float dt)
    {
        int i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime) particles[i] = particles[--count];
            else i++;
        }
    }

    private void Spawn()
    {
        if (count >= MaxParticles) return;
        var r = random ??= new QuickRandom(Seed != 0 ? Seed : World.NextParticleSeed());
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, count * 2));
        if (!World.IsDrawn)
        {
            SpawnUnseen(r);
            return;
        }
        var (pos, dir) = ShapePoint(r);
        if (SimulationSpace == ParticleSimulationSpace.World && !OnInterface)
        {
            pos = Transform.TransformPoint(pos);
            dir = Transform.TransformDirection(dir);
        }
        float spin = r.Range(AngularSpeed.X, AngularSpeed.Y);
        particles[count++] = new Particle
        {
            position = pos,
            velocity = dir * r.Range(StartSpeed.X, StartSpeed.Y),
            lifetime = MathF.Max(1e-3f, r.Range(StartLifetime.X, StartLifetime.Y)),
            size = r.Range(StartSize.X, StartSize.Y),
            color = StartColorPalette.Count > 0 ? StartColorPalette[r.Range(0, StartColorPalette.Count)] : Color.Lerp(StartColor, StartColor2, r.Value),
            rotation = r.Range(0f, 360f),
            angularVelocity = r.Value < 0.5f ? -spin : spin,
        };
    }

    /// <summary>
    /// Headless, only a particle's life is kept: it takes the same numbers from the source as a drawn
    /// one, so lives match, but where it is, how it flies and its colour are never worked out.
    /// </summary>
    private void SpawnUnseen(QuickRandom r)
    {
        SkipShapePoint(r);
        r.Skip(2); // spin, speed
        float lifetime = MathF.Max(1e-3f, r.Range(StartLifetime.X, StartLifetime.Y));
        r.Skip(4); // size, colour (a blend or a palette entry), rotation, spin's sign
        particles[count++] = new Particle { lifetime = lifetime, size = StartSize.X, color = StartColor };
    }

    /// <summary>Takes the numbers <see cref="ShapePoint"/> takes, without its arithmetic.</summary>
    private void SkipShapePoint(QuickRandom r)
    {
        switch (Shape)
        {
            case ParticleEmitShape.Sphere:
            case ParticleEmitShape.Hemisphere:
                RandomDirection(r);
                r.Skip(1);
                return;
            case ParticleEmitShape.Cone:
                r.InsideUnitCircle();
                r.Skip(2);
                return;
            default:
                RandomDirection(r);
                return;
        }
    }

    private (Vector3 pos, Vector3 dir) ShapePoint(QuickRandom r)
    {
        switch (Shape)
        {
            case ParticleEmitShape.Sphere:
            case ParticleEmitShape.Hemisphere:
            {
                var dir = RandomDirection(r);
                if (Shape == ParticleEmitShape.Hemisphere) dir.Y = MathF.Abs(dir.Y);
                return (dir * ShapeRadius * MathF.Cbrt(r.Value), dir);
            }
            case ParticleEmitShape.Cone:
            {
                var disc = r.InsideUnitCircle() * ShapeRadius;
                // Uniform over the cone's cap: cos of the angle from the axis between cos(ConeAngle) and 1.
                float cosA = MathUtil.LerpUnclamped(MathF.Cos(ConeAngle * MathUtil.Deg2Rad), 1f, r.Value);
                float sinA = MathF.Sqrt(MathF.Max(0f, 1f - cosA * cosA));
                float around = r.Range(0f, 2f * MathF.PI);
                return (new Vector3(disc.X, disc.Y, 0f), new Vector3(MathF.Cos(around) * sinA, MathF.Sin(around) * sinA, cosA));
            }
            default:
                return (Vector3.Zero, RandomDirection(r));
        }
    }

    private static Vector3 RandomDirection(QuickRandom r)
    {
        while (true)
        {
            var v = r.InsideUnitSphere();
            float len = v.Length();
            if (len > 1e-3f) return v / len;
        }
    }
}
