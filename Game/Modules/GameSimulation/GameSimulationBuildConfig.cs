namespace Sorvanta;

/// <summary>Whether the automatic-play harness plays in a build type; off in every shipped type.</summary>
public sealed class GameSimulationBuildConfig : BuildConfigBase
{
    public bool isEnabled;

    public override void Apply()
    {
        base.Apply();
        GameSimulation.Instance.isEnabled = isEnabled;
    }
}
