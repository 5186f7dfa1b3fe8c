using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Holds the gameplay scene's canvases, so they can be hidden together (around a screen capture).</summary>
public sealed class GameplayView : Engine.Component
{
    public Canvas[] canvas = [];

    public void EnableCanvas() => SetCanvas(true);

    public void DisableCanvas() => SetCanvas(false);

    private void SetCanvas(bool enabled)
    {
        foreach (var c in canvas)
        {
            if (c is not null) c.Enabled = enabled;
        }
    }
}
