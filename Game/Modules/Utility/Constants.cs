using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Product name and the two links built from the application settings.</summary>
public static class Constants
{
    private static AppSettings Settings => World.Current.Assets.Load<AppSettings>(AppSettings.AssetName);

    public static string ProductName => Settings.productName;

    /// <summary>The store's page of this application: the store address with id set to the application identifier.</summary>
    public static string UrlPlayStore
    {
        get
        {
            var s = Settings;
            var separator = s.storePageUrl.Contains('?') ? '&' : '?';
            return $"{s.storePageUrl}{separator}id={Uri.EscapeDataString(s.applicationId)}";
        }
    }

    /// <summary>A mail link to support; the subject is URL-encoded so that mail clients keep it whole.</summary>
    public static string UrlHelpAndSupport
    {
        get
        {
            var subject = $"[Please do not change subject] {ProductName} Feedback";
            return $"mailto:{Settings.supportMail}?subject={Uri.EscapeDataString(subject)}";
        }
    }
}
