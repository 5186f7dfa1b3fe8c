namespace Sorvanta.Desktop;

/// <summary>The forms of <see cref="LitShader"/>.</summary>
internal enum LitShaderKind
{
    /// <summary>One mesh per draw, its surface in uniforms.</summary>
    Single,

    /// <summary>Many copies of one mesh per draw, each with its own transform and surface.</summary>
    Instanced,

    /// <summary>Instanced flat-faced meshes, lit once a vertex (see the faceted shader).</summary>
    Faceted,

    /// <summary>Instanced unit spheres, each traced inside its box (see the traced shader).</summary>
    TracedSphere,

    /// <summary>Instanced unit capsules, each traced inside its box.</summary>
    TracedCapsule,
}
