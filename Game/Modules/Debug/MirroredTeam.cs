namespace Sorvanta;

/// <summary>A level's enemy team turned onto the player's half: each tile to its mirror through the board's centre.</summary>
public static class MirroredTeam
{
    public static int MirrorTile(int tileIndex) => LevelData.BoardWidth * LevelData.BoardHeight - 1 - tileIndex;

    public static List<CreatureTileData> Of(LevelData level) =>
        [.. level.creatures.Select(c => new CreatureTileData(c.id, MirrorTile(c.tileIndex)))];

    /// <summary>Replaces the saved board's creatures with the mirrored team, saves it and rebuilds the board.</summary>
    public static void PutOnPlayerHalf(LevelData level)
    {
        var creatures = MainContext.Instance.creatureManager!;
        creatures.playerData.value.creatures = Of(level);
        creatures.PlayerDataSave();
        GameplayContext.Instance.levelGenerator?.Generate();
    }
}
