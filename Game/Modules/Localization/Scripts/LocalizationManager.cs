using System.Collections;
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;

namespace Sorvanta;

/// <summary>
/// The game's side of the localization: start-up waits for the string tables, the language change,
/// and the countdown patterns. Stands in the start-up list before every participant that builds
/// localized texts.
/// </summary>
public sealed class LocalizationManager : Component, IInitableRoutine
{
    private static readonly WorldInstance<LocalizationManager> instance = new();

    public static LocalizationManager Instance { get => instance.Value; private set => instance.Set(value); }

    public LocalizationData data = new();
    public LocalizedString localizedStringTimerDH = new("timer.days-hours");
    public LocalizedString localizedStringTimerHMS = new("timer.hours-minutes-seconds");
    public LocalizedString localizedStringTimerMS = new("timer.minutes-seconds");
    public LocalizedString localizedStringTimerOver = new("timer.over");
    public ILanguageChangeListner? languageChangeListner;

    /// <summary>True while the manager exists and its texts can be read (never where no world runs: texts are English there).</summary>
    public static bool IsReady => World.CurrentOrNull is { } world && instance.ValueOf(world) is { IsAlive: true } && world.Localization.IsInitialized;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    /// <summary>Start-up: ends once the string tables are read and a locale is selected; no time-out.</summary>
    public IEnumerator Init()
    {
        var op = World.Localization.Initialize();
        while (!op.IsDone) yield return null;
    }

    /// <summary>Makes <paramref name="locale"/> the language; bound texts follow through the locale change event.</summary>
    public void SetLanguage(Locale locale)
    {
        World.Localization.SetSelectedLocale(locale);
        UpdateLanguageList();
        NotifyLocalNotifications();
    }

    /// <summary>The saved choice as the preferences hold it ("" when none was made).</summary>
    public string GetPrefsValue() => World.Prefs.GetString(LocalizationService.SelectedLocaleKey, "");

    private static void UpdateLanguageList()
    {
        if (ViewManager.InstanceOrNone is { IsAlive: true } viewManager) viewManager.GetView<LanguageSelectionView>()?.UpdateView();
    }

    private void NotifyLocalNotifications() => languageChangeListner?.OnLanguageChanged();
}
