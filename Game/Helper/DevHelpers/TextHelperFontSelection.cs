using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// Puts one font on every label below it; D or Space the next font, A the previous one. A developer
/// scene's helper: in shipped builds the keys do nothing.
/// </summary>
public sealed class TextHelperFontSelection : Component
{
    public List<TextLabel> texts = [];
    public TextHelperFont[] fonts = [];
    public int index;

    protected override void Awake()
    {
        if (texts.Count == 0) texts = GetComponentsInChildren<TextLabel>(includeInactive: true);
        Apply();
    }

    protected override void Update()
    {
        if (fonts.Length == 0 || !DevBuild.IsCurrent) return;
        if (KeyShortcut.Pressed(Key.D) || KeyShortcut.Pressed(Key.Space)) Select((index + 1) % fonts.Length);
        else if (KeyShortcut.Pressed(Key.A)) Select((index + fonts.Length - 1) % fonts.Length);
    }

    public void Select(int i)
    {
        index = i;
        Apply();
    }

    private void Apply()
    {
        if (index < 0 || index >= fonts.Length) return;
        foreach (var label in texts) fonts[index].ApplyTo(label);
    }
}
