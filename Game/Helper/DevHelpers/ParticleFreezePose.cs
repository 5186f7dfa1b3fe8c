using Sorvanta.Engine;
using Sorvanta.Engine.Particles;

namespace Sorvanta;

/// <summary>Holds its object's particles (children too) at one point of their run.</summary>
public sealed class ParticleFreezePose : Component
{
    public float normalizedTime;
    public ParticleSystem? ps;

    protected override void Update()
    {
        ps ??= GetComponent<ParticleSystem>();
        if (ps is null) return;
        foreach (var system in GetComponentsInChildren<ParticleSystem>(includeInactive: true)) system.Simulate(normalizedTime * ps.Duration);
    }
}
