using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// The developer's catalogue actions: numbering, the text columns through the clipboard, sprites and
/// egg colours. Each marks what it changed and saves through <see cref="EditorUtility"/>, so in the
/// game they change memory only. An action that refuses its input changes nothing and returns false.
/// </summary>
public sealed partial class CreatureManagerData
{
    /// <summary>Texts per creature on the clipboard: title, known-as text, description.</summary>
    public const int TextColumns = 3;

    public const string CreatureSpritePath = "Assets/Game/Sprites/Not/Creature/{0}.png";
    public const string EggColorMappingPath = "Assets/Game/Helper/QuelmColor/QuelmSpriteAndEggColorMapping.asset";

    /// <summary>Sprites per category; each serves two creatures in turn.</summary>
    public const int SpritesPerCatagory = 15;

    /// <summary>Melee takes power − 1 and range power + 1, so the two interleave by level: 1, 2, 3, …</summary>
    public void SetCreatureNo()
    {
        foreach (var c in creatures)
        {
            c.no = (int)c.id is >= 1 and <= 100 ? c.power - 1 : c.power + 1;
            EditorUtility.DirtyObject(c);
        }
        EditorUtility.SaveObject(this);
    }

    public void CopyCreatureTitleFromClipboard() => CopyColumnFromClipboard(0);
    public void CopyCreatureKnownAsFromClipboard() => CopyColumnFromClipboard(1);
    public void CopyCreatureDisFromClipboard() => CopyColumnFromClipboard(2);

    public bool PasteCreatureTitleFromClipboard() => PasteColumn(nameof(PasteCreatureTitleFromClipboard), (c, s) => c.title = s);
    public bool PasteCreatureKnownAsFromClipboard() => PasteColumn(nameof(PasteCreatureKnownAsFromClipboard), (c, s) => c.knownAs = s);
    public bool PasteCreatureDisFromClipboard() => PasteColumn(nameof(PasteCreatureDisFromClipboard), (c, s) => c.dis = s);

    /// <summary>Keeps one column of the clipboard's title / known-as / description triples, one entry per line.</summary>
    private static void CopyColumnFromClipboard(int column)
    {
        var list = KQUtility.GetStringListFromClipboard(true);
        KQUtility.CopyListToClipboard(list.Where((_, i) => i % TextColumns == column).ToList());
    }

    private bool PasteColumn(string action, Action<CreatureData, string> set)
    {
        var list = KQUtility.GetStringListFromClipboard(true);
        if (list.Count != creatures.Count)
        {
            Log.Error(action + " Fail. " + list.Count.ToString(CultureInfo.InvariantCulture));
            return false;
        }
        for (int i = 0; i < creatures.Count; i++)
        {
            set(creatures[i], list[i]);
            EditorUtility.DirtyObject(creatures[i]);
        }
        EditorUtility.SaveObject(this);
        return true;
    }

    /// <summary>The sprite name of the n-th entry (from 1): 30 melee then 30 range, each sprite used twice.</summary>
    public static string CreatureSpriteName(int n) => n switch
    {
        <= SpritesPerCatagory => "Melee" + n.ToString(CultureInfo.InvariantCulture),
        <= 2 * SpritesPerCatagory => "Melee" + (n - SpritesPerCatagory).ToString(CultureInfo.InvariantCulture),
        <= 3 * SpritesPerCatagory => "Range" + (n - 2 * SpritesPerCatagory).ToString(CultureInfo.InvariantCulture),
        _ => "Range" + (n - 3 * SpritesPerCatagory).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Every entry takes its sprite by place; refuses when a sprite can not be loaded.</summary>
    public bool SetCreatureSprite2()
    {
        var names = new List<string>(creatures.Count);
        for (int n = 1; n <= creatures.Count; n++)
        {
            var path = string.Format(CultureInfo.InvariantCulture, CreatureSpritePath, CreatureSpriteName(n));
            var sprite = EditorUtility.LoadAssetAtPath<Sprite>(path);
            if (sprite is null)
            {
                Log.Error($"SetCreatureSprite2: the sprite '{path}' could not be loaded; nothing was changed.");
                return false;
            }
            names.Add(sprite.name);
        }
        for (int i = 0; i < creatures.Count; i++)
        {
            creatures[i].sprite = names[i];
            EditorUtility.DirtyObject(creatures[i]);
        }
        EditorUtility.SaveObject(this);
        return true;
    }

    /// <summary>Every entry takes the mapping's egg colour of its sprite; refuses when the mapping is missing or lacks a sprite.</summary>
    public bool SetCreatureEggColor()
    {
        var mapping = EditorUtility.LoadAssetAtPath<QuelmSpriteAndEggColorMapping>(EggColorMappingPath);
        if (mapping is null)
        {
            Log.Error($"SetCreatureEggColor: the mapping '{EggColorMappingPath}' could not be loaded; nothing was changed.");
            return false;
        }
        var missing = creatures.Select(c => c.sprite).Where(s => mapping.GetEggColor(s) is null).Distinct().ToList();
        if (missing.Count > 0)
        {
            Log.Error($"SetCreatureEggColor: the mapping has no colour for {string.Join(", ", missing.Select(s => $"'{s}'"))}; nothing was changed.");
            return false;
        }
        foreach (var c in creatures)
        {
            c.colorEgg = mapping.GetEggColor(c.sprite)!.Value;
            EditorUtility.DirtyObject(c);
        }
        EditorUtility.SaveObject(this);
        return true;
    }

    /// <summary>The second creature of each sprite takes the first one's egg colour (entries 15–29 from 0–14, 45–59 from 30–44).</summary>
    public bool SetCreatureEggColor2()
    {
        const int perCatagory = 2 * SpritesPerCatagory;
        if (creatures.Count != 2 * perCatagory)
        {
            Log.Error($"SetCreatureEggColor2 needs {2 * perCatagory} creatures ({perCatagory} melee, then {perCatagory} range), the catalogue holds {creatures.Count}; nothing was changed.");
            return false;
        }
        for (int i = 0; i < SpritesPerCatagory; i++)
        {
            creatures[SpritesPerCatagory + i].colorEgg = creatures[i].colorEgg;
            creatures[perCatagory + SpritesPerCatagory + i].colorEgg = creatures[perCatagory + i].colorEgg;
            EditorUtility.DirtyObject(creatures[SpritesPerCatagory + i]);
            EditorUtility.DirtyObject(creatures[perCatagory + SpritesPerCatagory + i]);
        }
        EditorUtility.SaveObject(this);
        return true;
    }
}
