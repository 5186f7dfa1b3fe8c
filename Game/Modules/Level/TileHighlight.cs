using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;

namespace Sorvanta;

/// <summary>
/// The drop-target highlight under the finger. Its colour runs from <see cref="colorEnd"/> to
/// <see cref="colorStart"/> on show and back on hide; until the colour animations exist a change
/// completes at once with its end colour, as an animation of no length does.
/// </summary>
public sealed class TileHighlight : Component
{
    public GameObject? goHighlight;
    public Color colorStart = Color.White;
    public Color colorEnd = Color.Clear;

    public void Show()
    {
        goHighlight?.SetActive(true);
        SetColor(colorStart);
    }

    public void Hide()
    {
        SetColor(colorEnd);
        OnAnimationPlayed();
    }

    private void OnAnimationPlayed() => goHighlight?.SetActive(false);

    private void SetColor(Color color)
    {
        var renderer = goHighlight?.GetComponent<MeshRenderer>();
        if (renderer is not null) renderer.Material.Color = color;
    }
}
