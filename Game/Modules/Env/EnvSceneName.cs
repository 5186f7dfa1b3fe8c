namespace Sorvanta;

/// <summary>The environment scenes; a value's name is its scene's name.</summary>
public enum EnvSceneName
{
    None = 0,
    Env1 = 1,
    Env2 = 2,
    Env3 = 3,
    Env4 = 4,
}
