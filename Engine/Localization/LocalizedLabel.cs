using Sorvanta.Engine.UI;

namespace Sorvanta.Engine.Localization;

/// <summary>
/// Keeps a text label on a localized string: refreshed when enabled and whenever the locale changes
/// while enabled, so a label that was hidden during a change catches up when it shows again.
/// Before the localization is initialised the label keeps the text it has.
/// </summary>
public sealed class LocalizedLabel : Component
{
    public LocalizedString text = new();
    public TextLabel? target;

    protected override void Awake() => target ??= GetComponent<TextLabel>();

    protected override void OnEnable()
    {
        World.Localization.SelectedLocaleChanged += OnLocaleChanged;
        RefreshString();
    }

    protected override void OnDisable() => World.Localization.SelectedLocaleChanged -= OnLocaleChanged;

    /// <summary>Points the label at another text and shows it.</summary>
    public void SetText(LocalizedString value)
    {
        text = value;
        RefreshString();
    }

    /// <summary>Sets the arguments of the text and shows it again.</summary>
    public void SetArguments(params object?[] args)
    {
        text.arguments = args;
        RefreshString();
    }

    public void RefreshString()
    {
        if (target is null || text.IsEmpty || !World.Localization.IsInitialized) return;
        target.Text = text.GetLocalizedString();
    }

    private void OnLocaleChanged(Locale _) => RefreshString();
}
