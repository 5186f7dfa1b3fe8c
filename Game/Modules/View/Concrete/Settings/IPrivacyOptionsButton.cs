namespace Sorvanta;

/// <summary>The ad privacy-options entry of the settings, which decides its own visibility when the settings show; the ads bring it.</summary>
public interface IPrivacyOptionsButton
{
    void OnShow();
}
