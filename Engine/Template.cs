namespace Sorvanta.Engine;

/// <summary>
/// What pools and factories clone from: a builder that makes a fresh object tree, and a name.
/// Clones are named "{name} {n}" with n counting from 1 per template.
/// </summary>
public sealed class Template
{
    private readonly Func<Transform?, GameObject> build;
    private int made;

    public Template(string name, Func<Transform?, GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Builds a clone under <paramref name="parent"/>; its components wake after the whole tree is built.</summary>
    public GameObject Instantiate(Transform? parent = null) => Instantiate(parent, null);

    /// <summary>Builds a clone with a name of the caller's choosing (pools number their own clones).</summary>
    public GameObject Instantiate(Transform? parent, string? name)
    {
        var world = World.Current;
        world.BeginSetup();
        GameObject go;
        try
        {
            go = build(parent);
            if (parent is not null && go.Transform.Parent != parent) go.Transform.SetParent(parent, worldPositionStays: false);
            go.Name = name ?? $"{Name} {++made}";
        }
        finally
        {
            world.EndSetup();
        }
        return go;
    }
}
