using System.Globalization;
using Sorvanta.Engine.Assets;

namespace Sorvanta.Engine.Localization;

/// <summary>
/// The world's string tables: an ordered list of locales, one table per locale, the selected locale
/// (kept in the preferences under <see cref="SelectedLocaleKey"/>) and the texts of the selected
/// locale, with arguments. <see cref="Initialize"/> reads the list in one frame and one table per
/// frame after it (frame step 4), then selects a locale and tells the listeners. Main thread only.
/// </summary>
public sealed class LocalizationService
{
    public const string SelectedLocaleKey = "selected-locale";

    private readonly World world;
    private readonly List<Locale> locales = [];
    private readonly Dictionary<string, Dictionary<string, string>> tables = new(StringComparer.Ordinal);
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);
    private List<string>? pendingCodes;
    private int nextTable;
    private LocalizationOperation? operation;

    internal LocalizationService(World world) => this.world = world;

    /// <summary>The device's language ("de", "pt-BR"; "" for none), used when the player has chosen none; the host sets it.</summary>
    public string PreferredLanguage { get; set; } = "";

    /// <summary>The locales offered, in list order; empty until initialised.</summary>
    public IReadOnlyList<Locale> Locales => locales;

    public Locale? SelectedLocale { get; private set; }

    public bool IsInitialized => operation is { IsDone: true };

    /// <summary>Raised with the new locale when the selection changes, and once when initialisation selects the first one.</summary>
    public event Action<Locale>? SelectedLocaleChanged;

    /// <summary>Starts the initialisation, or returns the one already started.</summary>
    public LocalizationOperation Initialize() => operation ??= new LocalizationOperation();

    public Locale? GetLocale(string code) => locales.FirstOrDefault(l => string.Equals(l.Code, code, StringComparison.Ordinal));

    /// <summary>Makes <paramref name="locale"/> the selected one and keeps the choice; a locale that is not offered is refused with a warning.</summary>
    public void SetSelectedLocale(Locale locale)
    {
        ArgumentNullException.ThrowIfNull(locale);
        if (!IsInitialized)
        {
            world.Log.Warning($"Locale '{locale.Code}' was chosen before the localization was initialised; the choice is ignored.");
            return;
        }
        var offered = GetLocale(locale.Code);
        if (offered is null)
        {
            world.Log.Warning($"Locale '{locale.Code}' is not offered; the language stays {SelectedLocale?.Code ?? "unset"}.");
            return;
        }
        world.Prefs.SetString(SelectedLocaleKey, offered.Code);
        world.RequestCommit();
        if (offered.Equals(SelectedLocale)) return;
        Select(offered);
    }

    /// <summary>
    /// The text of <paramref name="key"/> in the selected locale; the first locale's text when the
    /// selected table lacks it, the key itself when no table has it (each gap is reported once).
    /// </summary>
    public string GetString(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!IsInitialized)
        {
            WarnOnce($"init:{key}", $"Text '{key}' was read before the localization was initialised; the key is shown.");
            return key;
        }
        var selected = SelectedLocale;
        if (selected is not null && tables.TryGetValue(selected.Code, out var table) && table.TryGetValue(key, out var text)) return text;
        var fallback = locales.Count > 0 ? locales[0] : null;
        if (fallback is not null && tables.TryGetValue(fallback.Code, out var first) && first.TryGetValue(key, out var fallbackText))
        {
            WarnOnce($"{selected?.Code}:{key}", $"Text '{key}' has no {selected?.Code} translation; the {fallback.Code} text is shown.");
            return fallbackText;
        }
        WarnOnce($":{key}", $"Text '{key}' is in no string table; the key is shown.");
        return key;
    }

    /// <summary>
    /// The text of <paramref name="key"/> with its {0}, {1} ... filled in the selected locale's formatting.
    /// A whole number as first argument is the text's count: the selected table's "one" form is taken
    /// where the language says that count is one (<see cref="PluralRules"/>).
    /// </summary>
    public string Format(string key, params object?[] arguments)
    {
        if (arguments.Length == 0) return GetString(key);
        var pattern = PluralRules.CountOf(arguments[0]) is { } count && OneFormOf(key, count) is { } one ? one : GetString(key);
        try
        {
            return string.Format(SelectedLocale?.Culture ?? CultureInfo.InvariantCulture, pattern, arguments);
        }
        catch (FormatException)
        {
            WarnOnce($"format:{SelectedLocale?.Code}:{key}", $"Text '{key}' ({SelectedLocale?.Code}) is not a valid pattern for {arguments.Length} argument(s); it is shown unfilled.");
            return pattern;
        }
    }

    private string? OneFormOf(string key, long count)
    {
        var selected = SelectedLocale;
        if (!IsInitialized || selected is null || !PluralRules.IsOne(selected.Code, count)) return null;
        return tables.TryGetValue(selected.Code, out var table) && table.TryGetValue(key + PluralRules.OneSuffix, out var text) ? text : null;
    }

    /// <summary>Frame step 4: one step of a started initialisation.</summary>
    internal void Advance()
    {
        if (operation is null || operation.IsDone) return;
        if (pendingCodes is null)
        {
            pendingCodes = ReadLocaleList();
            if (pendingCodes.Count > 0)
            {
                operation.Progress = 1f / (pendingCodes.Count + 1);
                return;
            }
        }
        if (nextTable < pendingCodes.Count)
        {
            ReadTable(pendingCodes[nextTable++]);
            operation.Progress = (nextTable + 1f) / (pendingCodes.Count + 1);
            if (nextTable < pendingCodes.Count) return;
        }
        Finish();
    }

    private List<string> ReadLocaleList()
    {
        try
        {
            return [.. world.Assets.Load<LocaleListAsset>(LocaleListAsset.AssetName).locales];
        }
        catch (AssetLoadException e)
        {
            world.Log.Error($"The locale list could not be read, so every text shows its key: {e.Message}");
            return [];
        }
    }

    private void ReadTable(string code)
    {
        try
        {
            var name = StringTableAsset.AssetNameOf(code);
            var table = world.Assets.Load<StringTableAsset>(name);
            if (!string.Equals(table.locale, code, StringComparison.Ordinal))
            {
                world.Log.Error($"String table '{name}' says it is for '{table.locale}'; locale '{code}' is not offered.");
                return;
            }
            tables[code] = new Dictionary<string, string>(table.entries, StringComparer.Ordinal);
            locales.Add(new Locale(code));
        }
        catch (AssetLoadException e)
        {
            world.Log.Error($"Locale '{code}' is not offered: {e.Message}");
        }
    }

    private void Finish()
    {
        var saved = world.Prefs.GetString(SelectedLocaleKey, "");
        var chosen = GetLocale(saved) ?? MatchPreferred() ?? locales.FirstOrDefault();
        // Selected before completion, so whoever waits on the operation finds the texts ready.
        SelectedLocale = chosen;
        operation!.Complete();
        if (chosen is not null) Notify(chosen);
    }

    /// <summary>The offered locale of the device language: the exact code, else the same language ("pt" for "pt-BR", "pt-BR" for "pt").</summary>
    private Locale? MatchPreferred()
    {
        var wanted = PreferredLanguage;
        if (string.IsNullOrEmpty(wanted)) return null;
        var exact = locales.FirstOrDefault(l => string.Equals(l.Code, wanted, StringComparison.OrdinalIgnoreCase));
        if (exact is not null) return exact;
        var language = LanguageOf(wanted);
        return locales.FirstOrDefault(l => string.Equals(LanguageOf(l.Code), language, StringComparison.OrdinalIgnoreCase));
    }

    private static string LanguageOf(string code)
    {
        int dash = code.IndexOfAny(['-', '_']);
        return dash < 0 ? code : code[..dash];
    }

    private void Select(Locale locale)
    {
        SelectedLocale = locale;
        Notify(locale);
    }

    private void Notify(Locale locale)
    {
        if (SelectedLocaleChanged is not { } handlers) return;
        // A listener that throws must not keep the others on the old language.
        foreach (var handler in handlers.GetInvocationList().Cast<Action<Locale>>())
        {
            try
            {
                handler(locale);
            }
            catch (Exception e)
            {
                world.Log.Exception(e, "Locale change listener");
            }
        }
    }

    private void WarnOnce(string id, string message)
    {
        if (warned.Add(id)) world.Log.Warning(message);
    }
}
