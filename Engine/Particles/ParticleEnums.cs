namespace Sorvanta.Engine.Particles;

/// <summary>Where particles are born and which way they leave.</summary>
public enum ParticleEmitShape
{
    /// <summary>At the centre, in any direction.</summary>
    Point,

    /// <summary>Inside the radius, outward.</summary>
    Sphere,

    /// <summary>Inside the upper half of the radius (local +Y), outward.</summary>
    Hemisphere,

    /// <summary>On a disc of the radius across local +Z, within the cone angle of +Z.</summary>
    Cone,
}

public enum ParticleSimulationSpace
{
    /// <summary>Particles move with the system's transform.</summary>
    Local,

    /// <summary>Particles stay where they were born when the system moves.</summary>
    World,
}

/// <summary>How the host draws each particle.</summary>
public enum ParticleRenderMode
{
    /// <summary>A flat square facing the camera, in its own colour, unlit.</summary>
    Billboard,

    /// <summary>A flat round disc facing the camera, in its own colour, unlit (sparks, fire).</summary>
    Disc,

    /// <summary>A small sphere, lit by the scene's lights.</summary>
    Sphere,
}

/// <summary>A count of particles emitted at once, <see cref="time"/> seconds into each cycle.</summary>
public readonly record struct ParticleBurst(float time, int count);
