using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>One environment: its scene, its shown name, the level it unlocks at and its sky.</summary>
public sealed class EnvData
{
    public EnvSceneName scene;
    public string name = "";
    public LocalizedString localizedStringName = new();
    public int unlockAt = 1;

    /// <summary>Kept with the row; nothing reads it.</summary>
    public Color colorCameraBg = Color.Black;
    public Skybox skybox = new();

    public bool IsUnlocked() => CurrentLevelNo() >= unlockAt;

    /// <summary>The environment now loaded, not the saved choice.</summary>
    public bool IsSelected() => EnvManager.InstanceOrNone is { IsAlive: true } envManager && envManager.current == scene;

    internal static int CurrentLevelNo() => MainContext.Instance.levelManager?.levelData?.levelNo ?? 0;
}
