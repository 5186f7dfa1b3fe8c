/*
 * Init binds the row to one locale and activates it but leaves the background alone, so UpdateView
 * has to follow to colour it. A click passes the locale to LocalizationManager, whose SetLanguage
 * has the list recolour its rows.
 */
using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>One language of the list: its name, and a light green background while it is the selected one.</summary>
public sealed class LanguageSelectionItemView : Component
{
    public static readonly Color SelectedColor = new(0.7647059f, 1f, 0.7294118f, 1f);
    public static readonly Color NormalColor = new(1f, 1f, 1f, 1f);

    public TextLabel? textName;
    public Image? imageBg;
    public Locale? locale;

    public void Init(Locale value)
    {
        locale = value;
        if (textName is not null) textName.Text = LocalizationManager.Instance.data.GetDisplayName(value.Code);
        GameObject.SetActive(true);
    }

    public void UpdateView()
    {
        if (imageBg is null) return;
        // A row with no locale gets the normal colour, even while no language is selected.
        imageBg.Color = locale is not null && locale.Equals(World.Localization.SelectedLocale) ? SelectedColor : NormalColor;
    }

    public void OnClick()
    {
        if (locale is not null) LocalizationManager.Instance.SetLanguage(locale);
    }
}
