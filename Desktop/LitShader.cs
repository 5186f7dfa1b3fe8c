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

    // The scene's light on a surface of unit normal n: ambient plus each directional light's diffuse share.
    private const string Lighting =
        """
        uniform vec3 ambient;
        uniform int lightCount;
        uniform vec3 lightDirs[8];
        uniform vec3 lightColors[8];
        vec3 lightAt(vec3 n)
        {
            vec3 light = ambient;
            for (int i = 0; i < lightCount; i++)
                light += max(dot(n, -lightDirs[i]), 0.0) * lightColors[i];
            return light;
        }
        """;

    // An instance's transform unpacked: the surface its bottom row carries, its axes a, b, c, and
    // their cofactors (the inverse transpose up to the determinant's factor, for normals).
    private const string Unpack =
        """
        mat4 t = instanceTransform;
            vec4 instanceSurface = vec4(t[0][3], t[1][3], t[2][3], t[3][3]);
            vec3 a = t[0].xyz, b = t[1].xyz, c = t[2].xyz;
            mat3 cofactors = mat3(cross(b, c), cross(c, a), cross(a, b));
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
            UNPACK
            surface = instanceSurface;
            worldNormal = sign(dot(a, cross(b, c))) * (cofactors * vertexNormal);
            gl_Position = mvp * vec4(mat3(a, b, c) * vertexPosition + t[3].xyz, 1.0);
        }
        """;

    // Flat-faced meshes (cubes, planes, quads) have one normal a face, so their light is the same
    // over each face: worked out once a vertex and carried flat, not once a pixel.
    private const string FacetedVertexSource =
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        LIGHTING
        flat out vec4 color;
        void main()
        {
            UNPACK
            vec3 baseColor = instanceSurface.rgb;
            vec3 n = normalize(sign(dot(a, cross(b, c))) * (cofactors * vertexNormal));
            vec3 light = lightAt(n);
            color = vec4(baseColor * light + baseColor * instanceSurface.a, 1.0);
            gl_Position = mvp * vec4(mat3(a, b, c) * vertexPosition + t[3].xyz, 1.0);
        }
        """;

    // A round part traced in its box: the box is the unit sphere's (or capsule's) bounds, and each of
    // its pixels casts the eye's ray through the part's own space, where the part is the unit shape.
    // The part's normal and depth then come from the hit, so its outline and shading are exact at any
    // size with a dozen triangles.
    private const string TracedVertexSource =
        """
        #version 330
        in vec3 vertexPosition;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec3 eye;
        out vec3 boxPoint;
        flat out vec3 partEye;
        flat out vec4 surface;
        flat out mat3 normalMatrix;
        flat out vec4 depthZ;
        flat out vec4 depthW;
        void main()
        {
            UNPACK
            surface = instanceSurface;
            float det = dot(a, cross(b, c));
            normalMatrix = sign(det) * cofactors;
            // The part's space: the inverse is the cofactors' transpose over the determinant.
            partEye = transpose(cofactors) * (eye - t[3].xyz) / det;
            boxPoint = vertexPosition * BOX;
            mat4 clip = mvp * mat4(vec4(a, 0.0), vec4(b, 0.0), vec4(c, 0.0), vec4(t[3].xyz, 1.0));
            depthZ = vec4(clip[0][2], clip[1][2], clip[2][2], clip[3][2]);
            depthW = vec4(clip[0][3], clip[1][3], clip[2][3], clip[3][3]);
            gl_Position = clip * vec4(boxPoint, 1.0);
        }
        """;

    private const string TracedFragmentSource =
        """
        #version 330
        in vec3 boxPoint;
        flat in vec3 partEye;
        flat in vec4 surface;
        flat in mat3 normalMatrix;
        flat in vec4 depthZ;
        flat in vec4 depthW;
        LIGHTING
        out vec4 finalColor;
        // The nearer hit of the ray o + t d (d of unit length) on the sphere of radius 0.5 about c, or -1.
        float sphereHit(vec3 o, vec3 d, vec3 c)
        {
            vec3 oc = o - c;
            float b = dot(oc, d);
            // Measured from the ray's closest approach, which keeps its precision for a far eye.
            vec3 q = oc - b * d;
            float h = 0.25 - dot(q, q);
            return h < 0.0 ? -1.0 : -b - sqrt(h);
        }
        void main()
        {
            vec3 o = partEye;
            vec3 d = normalize(boxPoint - partEye);
        #ifdef CAPSULE
            // The side: the cylinder of radius 0.5 about the Y axis, between y = -0.5 and 0.5; beyond, the end caps.
            float dd = dot(d.xz, d.xz);
            float t = -1.0;
            float y = o.y >= 0.0 ? 1.0 : -1.0;
            if (dd > 1e-6)
            {
                float b = dot(o.xz, d.xz) / dd;
                vec2 q = o.xz - b * d.xz;
                float h = 0.25 - dot(q, q);
                if (h < 0.0) discard;
                t = -b - sqrt(h / dd);
                y = o.y + t * d.y;
            }
            if (abs(y) > 0.5) t = sphereHit(o, d, vec3(0.0, sign(y) * 0.5, 0.0));
            if (t < 0.0) discard;
            vec3 hit = o + t * d;
            vec3 along = hit - vec3(0.0, clamp(hit.y, -0.5, 0.5), 0.0);
        #else
            float t = sphereHit(o, d, vec3(0.0));
            if (t < 0.0) discard;
            vec3 hit = o + t * d;
            vec3 along = hit;
        #endif
            vec4 at = vec4(hit, 1.0);
            gl_FragDepth = 0.5 * dot(depthZ, at) / dot(depthW, at) + 0.5;
            vec3 n = normalize(normalMatrix * along);
            vec3 light = lightAt(n);
            finalColor = vec4(surface.rgb * light + surface.rgb * surface.a, 1.0);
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
        LIGHTING
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(worldNormal);
            vec3 light = lightAt(n);
            finalColor = vec4(baseColor.rgb * light + baseColor.rgb * emission, baseColor.a);
        }
        """;

    private readonly Shader shader;
    private readonly int eyeLoc;
    private readonly int baseColorLoc, emissionLoc, ambientLoc, lightCountLoc, lightDirsLoc, lightColorsLoc;
    private readonly Vector3[] dirs = new Vector3[MaxLights];
    private readonly Vector3[] colors = new Vector3[MaxLights];

    public LitShader(LitShaderKind kind = LitShaderKind.Single)
    {
        bool instanced = kind != LitShaderKind.Single;
        shader = kind switch
        {
            LitShaderKind.Faceted => Raylib.LoadShaderFromMemory(Lit(Unpacked(FacetedVertexSource)), FlatShader.FragmentSource),
            LitShaderKind.TracedSphere or LitShaderKind.TracedCapsule => Raylib.LoadShaderFromMemory(
                Unpacked(TracedVertexSource).Replace("BOX", kind == LitShaderKind.TracedCapsule ? "vec3(1.0, 2.0, 1.0)" : "1.0", StringComparison.Ordinal),
                Lit(kind == LitShaderKind.TracedCapsule ? TracedFragmentSource.Replace("#version 330", "#version 330\n#define CAPSULE", StringComparison.Ordinal) : TracedFragmentSource)),
            _ => Raylib.LoadShaderFromMemory(instanced ? Unpacked(InstancedVertexSource) : VertexSource,
                Lit(FragmentSource.Replace("SURFACE", instanced ? InstanceSurface : UniformSurface, StringComparison.Ordinal))),
        };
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
        eyeLoc = Raylib.GetShaderLocation(shader, "eye");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        Material = material;
    }

    private static string Unpacked(string source) => source.Replace("UNPACK", Unpack, StringComparison.Ordinal);

    private static string Lit(string source) => source.Replace("LIGHTING", Lighting, StringComparison.Ordinal);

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

    /// <summary>Where the view's eye stands, for the traced kinds.</summary>
    public void SetEye(Vector3 eye) => Raylib.SetShaderValue(shader, eyeLoc, eye, ShaderUniformDataType.Vec3);

    public void SetSurface(Engine.Core.Color color, float emission)
    {
        Raylib.SetShaderValue(shader, baseColorLoc, color.ToVector4(), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, emissionLoc, emission, ShaderUniformDataType.Float);
    }

    /// <summary>Unloads the shader with the material (raylib keeps its default texture).</summary>
    public void Dispose() => Raylib.UnloadMaterial(Material);
}
