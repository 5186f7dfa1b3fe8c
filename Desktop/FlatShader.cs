using Raylib_cs;

namespace Sorvanta.Desktop;

/// <summary>
/// Unlit copies of one mesh in one instanced draw, each in its own colour and coverage: sprites and
/// flat particles. The colour rides in the transform's bottom row, as in <see cref="LitShader"/>.
/// </summary>
internal sealed class FlatShader : IDisposable
{
    private const string VertexSource =
        """
        #version 330
        in vec3 vertexPosition;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        flat out vec4 color;
        void main()
        {
            mat4 t = instanceTransform;
            color = vec4(t[0][3], t[1][3], t[2][3], t[3][3]);
            gl_Position = mvp * vec4(mat3(t[0].xyz, t[1].xyz, t[2].xyz) * vertexPosition + t[3].xyz, 1.0);
        }
        """;

    /// <summary>Puts out the colour its vertices carry (also the faceted lit shader's).</summary>
    public const string FragmentSource =
        """
        #version 330
        flat in vec4 color;
        out vec4 finalColor;
        void main()
        {
            finalColor = color;
        }
        """;

    public FlatShader()
    {
        var shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The flat shader did not compile (is OpenGL 3.3 available?).");
        SetModelLocation(shader, Raylib.GetShaderLocationAttrib(shader, "instanceTransform"));
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        Material = material;
    }

    // Raylib's instanced draw feeds the per-instance transforms to the model matrix's location.
    private static unsafe void SetModelLocation(Shader shader, int location) => shader.Locs[(int)ShaderLocationIndex.MatrixModel] = location;

    public Material Material { get; }

    /// <summary>The transform an instanced draw takes for one flat surface: its colour, coverage included, in the bottom row.</summary>
    public static System.Numerics.Matrix4x4 InstanceOf(System.Numerics.Matrix4x4 localToWorld, Engine.Core.Color color)
    {
        localToWorld.M14 = color.R;
        localToWorld.M24 = color.G;
        localToWorld.M34 = color.B;
        localToWorld.M44 = color.A;
        return System.Numerics.Matrix4x4.Transpose(localToWorld);
    }

    public void Dispose() => Raylib.UnloadMaterial(Material);
}
