using System.Numerics;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>
/// Where an element of the merge screen stands in a window wider than tall, in place of where it was
/// built (which it keeps in a taller one): anchored at <see cref="anchor"/>, its pivot at <see cref="position"/>.
/// The pivot stays, so what is placed relative to the element (a tutorial's ring) still finds it.
/// </summary>
public sealed class WideWindowPlace(RectTransform element, Vector2 anchor, Vector2 position)
{
    public readonly RectTransform element = element;
    public readonly Vector2 anchor = anchor;
    public readonly Vector2 position = position;

    private readonly Vector2 builtAnchor = element.AnchorMin;
    private readonly Vector2 builtPosition = element.AnchoredPosition;

    public void Apply(bool wide)
    {
        element.AnchorMin = element.AnchorMax = wide ? anchor : builtAnchor;
        element.AnchoredPosition = wide ? position : builtPosition;
    }
}
