using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>Persistent root of the first scene; the way to the core managers.</summary>
public sealed class MainContext : Component
{
    private static readonly WorldInstance<MainContext> instance = new();

    public static MainContext Instance { get => instance.Value; private set => instance.Set(value); }

    /// <summary>The world's MainContext, or null while it has none.</summary>
    public static MainContext? InstanceOrNone => instance.ValueOrNone;

    public Camera? cam;
    public GameManager? gameManager;
    public LevelManager? levelManager;
    public CreatureManager? creatureManager;
    public CoinChestDataList? coinChestData;
    public EggDataList? eggData;
    public GameplayContext? gameplayContext;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
        if (cam is not null) GameObject.DontDestroyOnLoad(cam.GameObject);
        World.Application.TargetFrameRate = 60;
        World.Application.NeverSleep = true;
        // Per-touch tracking is always on in this engine: every touch comes with its phase and position.
    }
}
