using System.Globalization;
using System.Text.Json.Serialization;
using Sorvanta.Engine;
using Sorvanta.Engine.Core;

namespace Sorvanta;

/// <summary>
/// The developer's builder of the player table: a working list of names that the actions fill, clean
/// and shuffle, and <see cref="SetData"/>, which writes them into the table with royal marks. Each
/// action ends by saving through <see cref="EditorUtility"/> (nothing outside the developer tools).
/// </summary>
public sealed class PlayerDBDataSetter
{
    public List<string> strings = [];
    public int lowerProbability = 5;
    public int upperProbability = 3;
    public int guestCount = 500;
    public int royalProbability = 5;

    [JsonIgnore]
    public PlayerDBData? data;

    /// <summary>Where the draws come from; the world's source unless the tool gives a seeded one.</summary>
    [JsonIgnore]
    public IRandomSource? random;

    private IRandomSource R => random ?? World.Current.Random;

    /// <summary>The system clipboard's lines.</summary>
    public void Add() => Add(World.Current.Clipboard.GetText());

    /// <summary>
    /// Appends the lines of <paramref name="text"/> (split at line feeds and carriage returns,
    /// empty pieces dropped). A line that can not be a player name is left out with one warning.
    /// </summary>
    public void Add(string? text)
    {
        var pieces = (text ?? "").Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        int skipped = 0;
        foreach (var piece in pieces)
        {
            if (PlayerProfile.CleanName(piece) is { } name) strings.Add(name);
            else if (piece.Trim().Length > 0) skipped++;
        }
        if (pieces.Length == 0) Log.Warning("The clipboard holds no names; nothing was added.");
        if (skipped > 0) Log.Warning($"{skipped} pasted lines are not player names (1 to {PlayerProfile.NameCharMax} characters, no control characters) and were left out.");
        Save();
    }

    /// <summary>Lower-cases every entry, then keeps the first of each (order kept).</summary>
    public void RemoveDuplicates()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        strings = strings.Select(ToLowerCase).Where(seen.Add).ToList();
        Save();
    }

    /// <summary>Per entry: lower case, upper case or capitalised, by the two probabilities in percent.</summary>
    public void Randomize()
    {
        for (int i = 0; i < strings.Count; i++)
        {
            int r = R.Range(0, 100);
            strings[i] = r < lowerProbability ? ToLowerCase(strings[i])
                : r < lowerProbability + upperProbability ? ToUpperCase(strings[i])
                : ToNormal(strings[i]);
        }
        Save();
    }

    public void AddGuest()
    {
        for (int i = 0; i < guestCount; i++) strings.Add(PlayerProfile.GetDefaultName(PlayerProfile.GuestDigits, R));
        Save();
    }

    public void Shuffle()
    {
        for (int i = 0; i < strings.Count; i++)
        {
            int j = R.Range(0, strings.Count);
            (strings[i], strings[j]) = (strings[j], strings[i]);
        }
        Save();
    }

    /// <summary>Entry i becomes row i + 1 of the table, royal by <see cref="royalProbability"/>.</summary>
    public void SetData()
    {
        if (data is null)
        {
            Log.Warning("The player table builder has no table to fill.");
            return;
        }
        data.listPlayerData = strings.Select((name, i) => new PlayerDBData_Row { id = i + 1, name = name, isRoyal = IsRoyal() }).ToList();
        EditorUtility.SaveObject(data);
        Save();
    }

    public void Save() => EditorUtility.SaveObject(this);

    public bool IsRoyal() => R.Range(0, 100) < royalProbability;

    public static string ToLowerCase(string s) => s.ToLower(CultureInfo.InvariantCulture);

    public static string ToUpperCase(string s) => s.ToUpper(CultureInfo.InvariantCulture);

    /// <summary>First character upper case, the rest lower case; shorter than 2 characters: unchanged.</summary>
    public static string ToNormal(string s) =>
        s.Length < 2 ? s : s[..1].ToUpper(CultureInfo.InvariantCulture) + s[1..].ToLower(CultureInfo.InvariantCulture);
}
