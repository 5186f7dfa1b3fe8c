namespace Sorvanta.Engine.UI;

/// <summary>
/// A one-line text entry. A press on it (or <see cref="ActivateInputField"/>) gives it the keyboard
/// and calls <see cref="OnSelect"/>; typed characters are added at the end up to
/// <see cref="CharacterLimit"/> (0 = no limit), Backspace removes the last one, and Enter, a press
/// elsewhere or <see cref="DeactivateInputField"/> ends the edit with <see cref="OnEndEdit"/>.
/// Typing is read in the per-frame step; <see cref="OnValueChanged"/> runs once per changed frame.
/// </summary>
public sealed class InputField : Component, IPointerDownHandler
{
    private string text = "";
    private int characterLimit;

    public TextLabel? TextComponent { get; set; }

    /// <summary>Shown instead of the text while the text is empty.</summary>
    public TextLabel? Placeholder { get; set; }

    public bool Interactable { get; set; } = true;

    public SceneEvent<string> OnValueChanged { get; } = new();
    public SceneEvent<string> OnSelect { get; } = new();
    public SceneEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused => World.UI.FocusedField == this;

    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            SetTextWithoutNotify(text);
        }
    }

    /// <summary>Setting it (cut to the limit) calls <see cref="OnValueChanged"/> when it changes.</summary>
    public string Text
    {
        get => text;
        set
        {
            var old = text;
            SetTextWithoutNotify(value);
            if (text != old) OnValueChanged.Invoke(text);
        }
    }

    public void SetTextWithoutNotify(string value)
    {
        text = Limit(Clean(value ?? ""));
        Refresh();
    }

    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled || IsFocused) return;
        World.UI.FocusedField?.DeactivateInputField();
        World.UI.FocusedField = this;
        OnSelect.Invoke(text);
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        World.UI.FocusedField = null;
        OnEndEdit.Invoke(text);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Interactable && World.UI.IsInteractable(GameObject)) ActivateInputField();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => DeactivateInputField();

    protected internal override void Update()
    {
        if (!IsFocused) return;
        var input = World.Input;
        foreach (var touch in input.Touches)
        {
            if (touch.Phase != TouchPhase.Began) continue;
            var hit = World.UI.HitTest(touch.Position);
            if (hit is null || !hit.Transform.IsChildOf(Transform))
            {
                DeactivateInputField();
                return;
            }
        }
        var edited = text;
        if (input.GetKeyDown(Key.Backspace) && edited.Length > 0)
            edited = edited[..^(char.IsLowSurrogate(edited[^1]) && edited.Length > 1 ? 2 : 1)];
        edited += Clean(input.TypedText);
        Text = edited;
        if (input.GetKeyDown(Key.Enter)) DeactivateInputField();
    }

    private string Limit(string s)
    {
        if (characterLimit <= 0 || s.Length <= characterLimit) return s;
        int n = characterLimit;
        if (char.IsHighSurrogate(s[n - 1])) n--;
        return s[..n];
    }

    private static string Clean(string s)
    {
        foreach (var c in s)
        {
            if (char.IsControl(c)) return new string(s.Where(ch => !char.IsControl(ch)).ToArray());
        }
        return s;
    }

    private void Refresh()
    {
        if (TextComponent is not null) TextComponent.Text = text;
        if (Placeholder is not null) Placeholder.GameObject.SetActive(text.Length == 0);
    }
}
