namespace Sorvanta.Engine.Rendering;

/// <summary>Draws a primitive mesh with a colour material at its object's transform.</summary>
public sealed class MeshRenderer : Component
{
    private Material material = new(Color.White);
    private bool ownsMaterial;

    public PrimitiveType Mesh { get; set; } = PrimitiveType.Cube;

    /// <summary>The material drawn; it may be shared with other renderers.</summary>
    public Material Material
    {
        get => material;
        set
        {
            material = value;
            ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own copy of its material, made on first use, so changing it leaves the renderers that shared it alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
            {
                material = material.Clone();
                ownsMaterial = true;
            }
            return material;
        }
    }

    protected override void OnEnable() => World.Rendering.Renderers.Add(this);
    protected override void OnDisable() => World.Rendering.Renderers.RemoveSame(this);
}

public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    protected override void OnEnable() => World.Rendering.Lights.Add(this);
    protected override void OnDisable() => World.Rendering.Lights.RemoveSame(this);
}

/// <summary>What the host draws: enabled renderers, particle systems, cameras and lights, and the scene's ambience.</summary>
public sealed class RenderRegistry
{
    public List<MeshRenderer> Renderers { get; } = [];
    public List<SpriteRenderer> Sprites { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Particles.ParticleSystem> Particles { get; } = [];

    /// <summary>The pictures sprites can show; empty until the game loads its atlas.</summary>
    public PictureAtlas Pictures { get; set; } = PictureAtlas.Empty;

    private readonly HashSet<string> missingPictures = [];

    /// <summary>
    /// The atlas picture <paramref name="sprite"/> shows, or null when it shows none or the atlas lacks it.
    /// A name set by code that the loaded atlas lacks is logged once (data files cannot hold one); its shape is drawn.
    /// </summary>
    public PictureRegion? PictureOf(Sprite sprite, Diagnostics.Logger log)
    {
        if (!sprite.HasPicture) return null;
        if (Pictures.Find(sprite.picture) is { } region) return region;
        if (!Pictures.IsEmpty && missingPictures.Add(sprite.picture))
            log.Warning($"The sprite '{sprite}' names the picture '{sprite.picture}', which the picture atlas does not hold; its shape is drawn instead.");
        return null;
    }

    /// <summary>Enabled virtual cameras in the order they were enabled.</summary>
    public List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>Counts the enables of virtual cameras; the latest wins among equal priorities.</summary>
    internal long VirtualCameraEnables { get; set; }
    public Color AmbientLight { get; set; } = new(0.45f, 0.45f, 0.5f);
    public Color SkyTop { get; set; } = new(0.42f, 0.62f, 0.9f);
    public Color SkyBottom { get; set; } = new(0.78f, 0.87f, 0.96f);

    /// <summary>The sky set last, if any.</summary>
    public Skybox? Skybox { get; private set; }

    /// <summary>Takes the sky's gradient and ambient light for what is drawn from now on.</summary>
    public void SetSkybox(Skybox sky)
    {
        Skybox = sky;
        SkyTop = sky.top;
        SkyBottom = sky.bottom;
        AmbientLight = sky.ambient;
    }

    /// <summary>The enabled camera marked main, else the first enabled camera.</summary>
    public Camera? MainCamera => Cameras.FirstOrDefault(c => c.IsMain) ?? Cameras.FirstOrDefault();
}

public static class Primitives
{
    /// <summary>An object with a renderer of the primitive and a fitting collider.</summary>
    public static GameObject Create(PrimitiveType type, Transform? parent = null)
    {
        var go = new GameObject(type.ToString(), parent);
        go.AddComponent<MeshRenderer>(r => r.Mesh = type);
        var mesh = PrimitiveMeshes.Get(type);
        if (type == PrimitiveType.Sphere)
        {
            go.AddComponent<Physics.SphereCollider>(c => c.Radius = 0.5f);
        }
        else
        {
            go.AddComponent<Physics.BoxCollider>(c =>
            {
                c.Center = (mesh.BoundsMin + mesh.BoundsMax) / 2;
                c.Size = mesh.BoundsMax - mesh.BoundsMin;
            });
        }
        return go;
    }
}
