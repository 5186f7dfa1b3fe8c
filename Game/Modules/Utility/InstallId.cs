using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// The id that stands in for a phone's device id: random, made on first use and kept in the
/// preferences store, never derived from the hardware.
/// </summary>
public static class InstallId
{
    public const string Key = "InstallId";

    public static string Get()
    {
        var world = World.Current;
        var id = world.Prefs.GetString(Key, "");
        if (IsInstallId(id)) return id;
        if (id.Length > 0) KeptAside.Keep(Key, $"\"{id}\" is not 32 hexadecimal digits", "a new id is made");
        else if (KeptAside.HoldsNumber(world.Prefs, Key)) KeptAside.Keep(Key, $"it holds the number {world.Prefs.GetInt(Key)}, not an id", "a new id is made");
        var chars = new char[32];
        for (int i = 0; i < chars.Length; i++) chars[i] = "0123456789abcdef"[world.Random.Range(0, 16)];
        id = new string(chars);
        world.Prefs.SetString(Key, id);
        world.RequestCommit();
        world.CommitNow();
        return id;
    }

    private static bool IsInstallId(string id) => id.Length == 32 && id.All(Uri.IsHexDigit);
}
