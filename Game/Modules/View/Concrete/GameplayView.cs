using Sorvanta.Engine;
using Sorvanta.Engine.Scenes;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Holds the gameplay scene's canvases, so they can be hidden together (around a screen capture).</summary>
public sealed class GameplayView : Engine.Component
{
    public Canvas[] canvas = [];

    public void EnableCanvas() => SetCanvas(true);

    public void DisableCanvas() => SetCanvas(false);

    /// <summary>The screen canvases at the root of <paramref name="scene"/>'s interface, but those of <paramref name="keep"/>.</summary>
    public static Canvas[] ScreenCanvases(Scene scene, IReadOnlyCollection<GameObject?> keep) =>
    [
        .. scene.GetRootObjects()
            .SelectMany(root => root.GetComponentsInChildren<Canvas>(includeInactive: true))
            .Where(c => c.IsRoot && c.RenderMode == CanvasRenderMode.ScreenSpace && !keep.Contains(c.GameObject)),
    ];

    private void SetCanvas(bool enabled)
    {
        foreach (var c in canvas)
        {
            if (c is not null) c.Enabled = enabled;
        }
    }
}
