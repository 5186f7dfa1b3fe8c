namespace Sorvanta;

/// <summary>Told after the player chose another language; the local notifications localize their scheduled texts again.</summary>
public interface ILanguageChangeListner
{
    void OnLanguageChanged();
}
