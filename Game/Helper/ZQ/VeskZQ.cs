using Sorvanta.Engine;

namespace Sorvanta.ZQ;

/// <summary>For capture videos: its object shows in merge mode only on level 2.</summary>
public sealed class VeskZQ : Component
{
    public void On_MergeGameplayMode_ActivateMode() =>
        GameObject.SetActive(MainContext.Instance.levelManager?.levelData?.levelNo == 2);
}
