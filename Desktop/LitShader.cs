using System.Numerics;
using Raylib_cs;
using Light = Sorvanta.Engine.Rendering.Light;

namespace Sorvanta.Desktop;

/// <summary>
/// Flat colour with ambient plus directional diffuse light, and emission. The instanced form draws
/// many copies of one mesh in one call, each with its own transform and surface.
/// </summary>
internal sealed class LitShader : IDisposable
{
    public const int MaxLights = 8;

    private const string VertexSource =
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 worldNormal;
        void main()
        {
            worldNormal = mat3(matNormal) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Each instance's colour (rgb) and emission ride in its transform's bottom row, which an affine
    // transform leaves at (0, 0, 0, 1); the shader puts that row back before using the transform.
    private const string InstancedVertexSource =
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 worldNormal;
        flat out vec4 surface;
        void main()
        {
            mat4 t = instanceTransform;
            surface = vec4(t[0][3], t[1][3], t[2][3], t[3][3]);
            vec3 a = t[0].xyz, b = t[1].xyz, c = t[2].xyz;
            // The inverse transpose up to its length (normalised later): the cofactors, signed by the determinant.
            mat3 cofactors = mat3(cross(b, c), cross(c, a), cross(a, b));
            worldNormal = sign(dot(a, cross(b, c))) * (cofactors * vertexNormal);
            gl_Position = mvp * vec4(mat3(a, b, c) * vertexPosition + t[3].xyz, 1.0);
        }
        """;

    private const string UniformSurface =
        """
        uniform vec4 baseColor;
        uniform float emission;
        """;

    private const string InstanceSurface =
        """
        flat in vec4 surface;
        #define baseColor vec4(surface.rgb, 1.0)
        #define emission surface.a
        """;

    private const string FragmentSource =
        """
        #version 330
        in vec3 worldNormal;
        SURFACE
        uniform vec3 ambient;
        uniform int lightCount;
        uniform vec3 lightDirs[8];
        uniform vec3 lightColors[8];
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(worldNormal);
            vec3 light = ambient;
            for (int i = 0; i < lightCount; i++)
                light += max(dot(n, -lightDirs[i]), 0.0) * lightColors[i];
            finalColor = vec4(baseColor.rgb * light + baseColor.rgb * emission, baseColor.a);
        }
        """;

    private readonly Shader shader;
    private readonly int baseColorLoc, emissionLoc, ambientLoc, lightCountLoc, lightDirsLoc, lightColorsLoc;
    private readonly Vector3[] dirs = new Vector3[MaxLights];
    private readonly Vector3[] colors = new Vector3[MaxLights];

    public LitShader(bool instanced = false)
    {
        shader = Raylib.LoadShaderFromMemory(instanced ? InstancedVertexSource : VertexSource,
            FragmentSource.Replace("SURFACE", instanced ? InstanceSurface : UniformSurface, StringComparison.Ordinal));
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The lighting shader did not compile (is OpenGL 3.3 available?).");
        // Raylib's instanced draw feeds the per-instance transforms to the model matrix's location.
        if (instanced) SetLocation(ShaderLocationIndex.MatrixModel, Raylib.GetShaderLocationAttrib(shader, "instanceTransform"));
        baseColorLoc = Raylib.GetShaderLocation(shader, "baseColor");
        emissionLoc = Raylib.GetShaderLocation(shader, "emission");
        ambientLoc = Raylib.GetShaderLocation(shader, "ambient");
        lightCountLoc = Raylib.GetShaderLocation(shader, "lightCount");
        lightDirsLoc = Raylib.GetShaderLocation(shader, "lightDirs");
        lightColorsLoc = Raylib.GetShaderLocation(shader, "lightColors");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        Material = material;
    }

    private unsafe void SetLocation(ShaderLocationIndex index, int location) => shader.Locs[(int)index] = location;

    /// <summary>
    /// The transform an instanced draw takes for one surface, in Raylib's form: colour and emission
    /// in the bottom row (see the instanced vertex shader).
    /// </summary>
    public static System.Numerics.Matrix4x4 InstanceOf(System.Numerics.Matrix4x4 localToWorld, Engine.Core.Color color, float emission)
    {
        localToWorld.M14 = color.R;
        localToWorld.M24 = color.G;
        localToWorld.M34 = color.B;
        localToWorld.M44 = emission;
        return System.Numerics.Matrix4x4.Transpose(localToWorld);
    }

    /// <summary>A material that draws with this shader (raylib fills in the matrices).</summary>
    public Material Material { get; }

    public void SetLights(Engine.Core.Color ambient, IReadOnlyList<Light> lights)
    {
        int n = Math.Min(lights.Count, MaxLights);
        for (int i = 0; i < n; i++)
        {
            var l = lights[i];
            dirs[i] = Vector3.Normalize(l.Transform.Forward);
            colors[i] = new Vector3(l.Color.R, l.Color.G, l.Color.B) * l.Intensity;
        }
        Raylib.SetShaderValue(shader, ambientLoc, new Vector3(ambient.R, ambient.G, ambient.B), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, lightCountLoc, n, ShaderUniformDataType.Int);
        Raylib.SetShaderValueV(shader, lightDirsLoc, dirs, ShaderUniformDataType.Vec3, MaxLights);
        Raylib.SetShaderValueV(shader, lightColorsLoc, colors, ShaderUniformDataType.Vec3, MaxLights);
    }

    public void SetSurface(Engine.Core.Color color, float emission)
    {
        Raylib.SetShaderValue(shader, baseColorLoc, color.ToVector4(), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, emissionLoc, emission, ShaderUniformDataType.Float);
    }

    /// <summary>Unloads the shader with the material (raylib keeps its default texture).</summary>
    public void Dispose() => Raylib.UnloadMaterial(Material);
}
