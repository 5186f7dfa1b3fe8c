using Sorvanta.Engine;
using Sorvanta.Engine.Diagnostics;

namespace Sorvanta;

/// <summary>
/// Saved values the game can not use: the stored value is copied under its key plus
/// <see cref="Suffix"/> for inspection, with one warning naming the key; the key itself is left for
/// the next save to overwrite, so the copy outlives it.
/// </summary>
public static class KeptAside
{
    public const string Suffix = Engine.Persistence.SqlitePrefsStore.KeptAsideSuffix;

    /// <summary>Keeps what <paramref name="key"/> holds (text or a number) aside and says so once: <paramref name="problem"/> and what is used <paramref name="instead"/>.</summary>
    public static void Keep(string key, string problem, string instead)
    {
        // Bad saved data never stops the game.
        var world = World.Current;
        var prefs = world.Prefs;
        Log.Warning($"Saved record '{key}' was not used ({LogText.Clip(problem)}); it was kept under '{key}{Suffix}' and {instead}.");
        if (prefs.GetString(key, "") is { Length: > 0 } text) prefs.SetString(key + Suffix, text);
        else if (HoldsNumber(prefs, key)) prefs.SetInt(key + Suffix, prefs.GetInt(key));
        else return;
        world.RequestCommit();
    }

    /// <summary>Whether <paramref name="key"/> holds a number rather than text (a key holds one or the other).</summary>
    public static bool HoldsNumber(Engine.Persistence.IPrefsStore prefs, string key) =>
        prefs.HasKey(key) && prefs.GetString(key, "?") == "?" && prefs.GetString(key, "!") == "!";
}
