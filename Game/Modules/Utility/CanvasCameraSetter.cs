using Sorvanta.Engine;
using Sorvanta.Engine.UI;

namespace Sorvanta;

/// <summary>Gives a scene's canvases their cameras once, at creation: interface canvases the view stack's camera, world canvases the main camera.</summary>
public sealed class CanvasCameraSetter : Component
{
    public List<Canvas> listCanvasUI = [];
    public List<Canvas> listCanvasWorld = [];

    protected override void Awake() => Init();

    public void Init()
    {
        foreach (var c in listCanvasUI) c.WorldCamera = ViewManager.Instance.cam;
        foreach (var c in listCanvasWorld) c.WorldCamera = MainContext.Instance.cam;
    }

    /// <summary>Authoring aid: fills both lists from the root canvases of the loaded scenes, in scene order.</summary>
    public void FillListCanvas()
    {
        var roots = World.Scenes.LoadedScenes.Append(World.Scenes.Persistent)
            .SelectMany(s => s.GetRootObjects().Select((go, i) => (go, i)))
            .SelectMany(x => x.go.GetComponentsInChildren<Canvas>(includeInactive: true).Select(c => (c, x.i)))
            .Where(x => x.c.IsRoot)
            .ToList();
        // Stable by the root object's sibling index.
        listCanvasUI = roots.Where(x => x.c.RenderMode == CanvasRenderMode.ScreenSpace && x.c.WorldCamera is not null).OrderBy(x => x.i).Select(x => x.c).ToList();
        listCanvasWorld = roots.Where(x => x.c.RenderMode == CanvasRenderMode.WorldSpace).OrderBy(x => x.i).Select(x => x.c).ToList();
    }
}
