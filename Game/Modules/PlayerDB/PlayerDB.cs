using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Holds the player table (first scene, persistent); a start-up participant after the profile.</summary>
public sealed class PlayerDB : Component, IInitable
{
    private static readonly WorldInstance<PlayerDB> instance = new();

    public static PlayerDB Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's PlayerDB, or null while it has none (or for code that may run without it).</summary>
    public static PlayerDB? InstanceOrNone => instance.ValueOrNone;

    public PlayerDBData data = new();

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init() => data.Init();
}
