using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DDOL : Component
{
    protected override void Awake() => GameObject.DontDestroyOnLoad(GameObject);
}
