using Sorvanta.Engine.Core;
using Sorvanta.Tools.DataGeneration;

namespace Sorvanta.Tools.PlayerTable;

/// <summary>
/// Builds the player table the way a developer would with the builder's actions: paste the names,
/// drop duplicates, vary their case, add guests, shuffle, and write the rows with royal marks.
/// Seeded, so every run writes the same table.
/// </summary>
public static class PlayerTableBuilder
{
    public const int Seed = 4120;
    public const int GuestCount = 200;

    public static PlayerDBData Build()
    {
        var table = new PlayerDBData();
        var setter = new PlayerDBDataSetter { data = table, guestCount = GuestCount, random = new SeededRandom(Seed) };
        setter.Add(PlayerNames.Lines);
        setter.RemoveDuplicates();
        setter.Randomize();
        setter.AddGuest();
        setter.Shuffle();
        setter.SetData();
        return table;
    }

    /// <summary>The table file under the data folder; returns the rows written.</summary>
    public static int Write(string dataDir)
    {
        var table = Build();
        var path = Path.Combine(dataDir, PlayerDBData.AssetName + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, GameDataGenerator.ToText(table));
        return table.listPlayerData.Count;
    }
}
