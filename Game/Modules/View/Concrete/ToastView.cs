using System.Globalization;
using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>
/// Short messages to the player: each call shows one more item from the pool, coloured by its
/// type, which leaves by itself. There is no queue; the newest toast comes first.
/// </summary>
public class ToastView : Component
{
    public ObjectPool<ToastItemView> pool = new();

    /// <summary>Text colour per toast type, in the type's order.</summary>
    public Color[] colors = [];

    // The message texts are scene data. Connection point: they become localized strings when localization lands.
    public string toastMergeHint = "";
    public string toastNoSpace = "";
    public string toastMergeFailMaxLevel = "";
    public string toastNoCoin = "";
    public string toastNoInternet = "";
    public string toastNoAd = "";
    public string toastUnlockAt = "";
    public string toastRateUs = "";
    public string toastSignInEndSuccess = "";
    public string toastSignInEndFail = "";
    public string toastSignInRequired = "";
    public string toastSomethingWentWrong = "";

    protected override void Awake() => pool.Init();

    public void ShowView(string message, ToastType type)
    {
        if (pool.Create() is { } item) item.Show(pool, message, GetColor(type));
    }

    /// <summary>The unlock-at message with the level number in its placeholder.</summary>
    public string GetToastUnlockAt(int unlockAt)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, toastUnlockAt, unlockAt);
        }
        catch (FormatException)
        {
            Log.Error($"The toast text \"{toastUnlockAt}\" is not a valid format for the unlock level.");
            return toastUnlockAt;
        }
    }

    public Color GetColor(ToastType type)
    {
        int i = (int)type;
        if (i >= 0 && i < colors.Length) return colors[i];
        Log.Error($"The toast view has no colour for the toast type {type}; white is used.");
        return Color.White;
    }
}
