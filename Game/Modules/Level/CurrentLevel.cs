namespace Sorvanta;

/// <summary>The level number of the current level data, as the milestone features test it; 0 before a level is loaded.</summary>
public static class CurrentLevel
{
    public static int LevelNo => MainContext.Instance.levelManager?.levelData?.levelNo ?? 0;
}
