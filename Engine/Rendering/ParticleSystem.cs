using System.Numerics;

namespace Sorvanta.Engine.Rendering;

/// <summary>
/// A CPU particle emitter: while playing it emits <see cref="emissionRate"/> particles a second (and
/// <see cref="burst"/> at once when a play starts) from its position, each flying off in a random
/// direction at <see cref="startSpeed"/>, falling by <see cref="gravity"/> and fading from
/// <see cref="startColor"/> to <see cref="endColor"/> over its life. A play lasts
/// <see cref="duration"/> seconds of scaled time, or for ever with <see cref="loop"/>; emitted
/// particles live out their life after the emission ends. The host draws <see cref="Particles"/>.
/// </summary>
public sealed class ParticleSystem : Component
{
    public float duration = 1f;
    public bool loop;
    public float emissionRate = 20f;
    public int burst;
    public float startLifetime = 1f;
    public float startSpeed = 2f;
    public float startSize = 0.15f;
    public Color startColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0f);
    public Vector3 gravity = new(0, -2f, 0);

    private readonly List<Particle> particles = [];
    private float emitDebt;

    public struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;

        public readonly float Life01 => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
    }

    public IReadOnlyList<Particle> Particles => particles;

    /// <summary>Seconds since the current play started.</summary>
    public float PlayTime { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or particles still in flight.</summary>
    public bool IsRunning => IsEmitting || particles.Count > 0;

    public Color ColorOf(in Particle p) => Color.Lerp(startColor, endColor, p.Life01);

    /// <summary>Starts a play from its beginning; particles already in flight fly on.</summary>
    public void Play()
    {
        PlayTime = 0f;
        emitDebt = 0f;
        IsEmitting = true;
        for (int i = 0; i < burst; i++) Emit();
    }

    /// <summary>Ends the emission; with <paramref name="clear"/> the particles in flight vanish too.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) particles.Clear();
    }

    public void Clear() => particles.Clear();

    /// <summary>Runs the system forward by <paramref name="seconds"/> at once, in steps of a 60th of a second.</summary>
    public void Simulate(float seconds)
    {
        const float step = 1f / 60f;
        while (seconds > 0f)
        {
            Advance(Math.Min(step, seconds));
            seconds -= step;
        }
    }

    protected internal override void Update() => Advance(World.Time.DeltaTime);

    protected override void OnEnable() => World.Rendering.Particles.Add(this);
    protected override void OnDisable() => World.Rendering.Particles.Remove(this);

    private void Advance(float dt)
    {
        if (dt <= 0f) return;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            particles[i] = p;
        }
        if (!IsEmitting) return;
        float emitFor = dt;
        PlayTime += dt;
        if (!loop && PlayTime >= duration)
        {
            emitFor -= PlayTime - duration;
            IsEmitting = false;
        }
        emitDebt += Math.Max(0f, emissionRate * emitFor);
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            Emit();
        }
    }

    private void Emit() => particles.Add(new Particle
    {
        Position = Transform.Position,
        Velocity = World.Random.InsideUnitSphere() * startSpeed,
        Lifetime = startLifetime,
    });
}
