using Sorvanta.Engine;

namespace Sorvanta;

/// <summary>Developer aid: mirrors the stack of the view manager on its object, top first, each frame.</summary>
public class ViewManagerDebug : Component
{
    public View[] views = [];

    protected override void Update()
    {
        if (GetComponent<ViewManager>() is { } manager) views = manager.views.ToArray();
    }
}
