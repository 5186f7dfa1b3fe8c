namespace Sorvanta;

/// <summary>The environment the player chose last: loaded at start-up.</summary>
public sealed class EnvPlayerData
{
    public EnvSceneName selected = EnvSceneName.Env1;
}
