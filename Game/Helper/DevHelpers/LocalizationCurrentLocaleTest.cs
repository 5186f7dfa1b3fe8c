using System.Globalization;
using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Shows the desktop's culture tag, its language and the game's selected locale, one a line.</summary>
public sealed class LocalizationCurrentLocaleTest : Component
{
    public TextLabel? text;

    public static string DeviceLanguageTag()
    {
        string name = CultureInfo.CurrentCulture.Name;
        // The invariant culture has no tag; "und" is the tag of an undetermined language.
        return name.Length == 0 ? "und" : name;
    }

    public static string SystemLanguage()
    {
        var culture = CultureInfo.CurrentUICulture;
        while (!culture.IsNeutralCulture && !Equals(culture.Parent, CultureInfo.InvariantCulture)) culture = culture.Parent;
        return culture.Name.Length == 0 ? "Unknown" : culture.EnglishName;
    }

    protected override void Update()
    {
        if (text is null) return;
        text.Text = string.Format(CultureInfo.InvariantCulture, "{0}\n{1}\n{2}", DeviceLanguageTag(), SystemLanguage(), World.Localization.SelectedLocale?.ToString() ?? "");
    }
}
