using System.Numerics;
using Raylib_cs;
using Light = Sorvanta.Engine.Rendering.Light;

namespace Sorvanta.Desktop;

/// <summary>Flat colour with ambient plus directional diffuse light, and emission.</summary>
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

    private const string FragmentSource =
        """
        #version 330
        in vec3 worldNormal;
        uniform vec4 baseColor;
        uniform float emission;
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

    public LitShader()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The lighting shader did not compile (is OpenGL 3.3 available?).");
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
