namespace Sorvanta;

/// <summary>The saved level number (1-based).</summary>
public sealed class LevelPlayerData
{
    public int level = 1;
}
