using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Routines;

namespace Sorvanta.ZQ;

/// <summary>For capture videos: while a fight runs, the environment changes every 3 s (Env3, Env4, back to Env1).</summary>
public sealed class EnvSwitchZQ : Component
{
    public void On_FightingSimulationGameplayMode_ActivateMode() => StartRoutine(Switch());

    private static IEnumerator Switch()
    {
        foreach (var env in new[] { EnvSceneName.Env3, EnvSceneName.Env4, EnvSceneName.Env1 })
        {
            yield return Wait.Seconds(3f);
            EnvManager.Instance.Load(env);
        }
    }
}
