using Sorvanta.Engine;
using Sorvanta.Engine.Localization;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// Short messages to the player: each call shows one more item from the pool, coloured by its
/// type, which leaves by itself. There is no queue; the newest toast comes first. A message that is
/// still on screen in the same colour is not stacked again: that toast starts its stay over instead.
/// </summary>
public class ToastView : Component
{
    public ObjectPool<ToastItemView> pool = new();

    /// <summary>Text colour per toast type, in the type's order.</summary>
    public Color[] colors = [];

    // The message texts are scene data: entries of the string tables.
    public LocalizedString toastMergeHint = new();
    public LocalizedString toastNoSpace = new();
    public LocalizedString toastMergeFailMaxLevel = new();
    public LocalizedString toastNoCoin = new();
    public LocalizedString toastNoInternet = new();
    public LocalizedString toastNoAd = new();
    public LocalizedString toastUnlockAt = new();
    public LocalizedString toastRateUs = new();
    public LocalizedString toastLinkFailed = new();
    public LocalizedString toastSignInEndSuccess = new();
    public LocalizedString toastSignInEndFail = new();
    public LocalizedString toastSignInRequired = new();
    public LocalizedString toastSomethingWentWrong = new();
    public LocalizedString toastShared = new();
    public LocalizedString toastShareFailed = new();

    /// <summary>Pictures shown beside messages of the string tables, by the message's key.</summary>
    public List<ToastPicture> pictures = [];

    protected override void Awake() => pool.Init();

    public Sprite? GetPicture(LocalizedString message) => pictures.Find(p => p.key == message.key)?.sprite;

    /// <summary>A message of the string tables; a toast on screen follows a language change.</summary>
    public void ShowView(LocalizedString message, ToastType type)
    {
        var color = GetColor(type);
        if (Showing(ToastItemView.IdentityOf(message), color) is { } shown) shown.Restart();
        else if (pool.Create() is { } item)
        {
            item.SetPicture(GetPicture(message));
            item.Show(pool, message, color);
        }
    }

    /// <summary>A plain text, shown as it is.</summary>
    public void ShowView(string message, ToastType type)
    {
        var color = GetColor(type);
        if (Showing(ToastItemView.IdentityOf(message), color) is { } shown) shown.Restart();
        else if (pool.Create() is { } item)
        {
            item.SetPicture(null);
            item.Show(pool, message, color);
        }
    }

    private ToastItemView? Showing(string identity, Color color)
    {
        if (pool.parent is null) return null;
        foreach (var child in pool.parent.Children)
        {
            if (child.GameObject.ActiveSelf && child.GameObject.GetComponent<ToastItemView>() is { } t && t.identity == identity && t.text.Color == color) return t;
        }
        return null;
    }

    /// <summary>A copy of the unlock-at message whose argument is the level number, so its placeholder shows it.</summary>
    public LocalizedString GetToastUnlockAt(int unlockAt)
    {
        var message = KQUtility.Clone(toastUnlockAt);
        message.arguments = [unlockAt];
        return message;
    }

    public Color GetColor(ToastType type)
    {
        int i = (int)type;
        if (i >= 0 && i < colors.Length) return colors[i];
        Log.Error($"The toast view has no colour for the toast type {type}; white is used.");
        return Color.White;
    }
}

/// <summary>A picture shown beside the message of that key.</summary>
public sealed class ToastPicture
{
    public string key = "";
    public Sprite? sprite;
}
