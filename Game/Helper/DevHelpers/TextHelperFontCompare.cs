using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>One label per font under <see cref="parent"/>, in order, to compare the faces.</summary>
public sealed class TextHelperFontCompare : Component
{
    /// <summary>Builds a label object; its first text label takes the font.</summary>
    public Template? template;
    public Transform? parent;
    public TextHelperFont[] fonts = [];

    protected override void Awake()
    {
        if (template is null || parent is null) return;
        foreach (var font in fonts)
        {
            var copy = template.Instantiate(parent);
            if (copy.GetComponentInChildren<TextLabel>(includeInactive: true) is { } label) font.ApplyTo(label);
            copy.SetActive(true);
        }
    }
}
