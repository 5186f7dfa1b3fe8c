using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Holds the player table (first scene, persistent); a start-up participant after the profile.</summary>
public sealed class PlayerDB : Component, IInitable
{
    private static readonly WorldInstance<PlayerDB> instance = new();

    public static PlayerDB Instance { get => instance.Value!; private set => instance.Set(value); }

    public PlayerDBData data = new();

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    public void Init() => data.Init();
}
