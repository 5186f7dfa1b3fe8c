namespace Sorvanta.Engine.UI;

/// <summary>Something that sizes or places rects in the frame's layout stage.</summary>
public interface ILayoutController
{
    void SetLayout();
}

/// <summary>
/// Runs the layout groups and size fitters of one world in the layout stage, just before the draw
/// list is made. Deeper objects go first, so a group sees its children's final sizes; on one object
/// the size fitter goes before the group, which then places the children inside the fitted rect.
/// </summary>
public sealed class LayoutSystem : IFrameSystem
{
    private readonly List<Component> controllers = [];

    private LayoutSystem() { }

    public static LayoutSystem Of(World world) => PerWorld<LayoutSystem>.Get(world, FrameStage.Layout, () => new LayoutSystem());

    internal void Add(Component c) => controllers.Add(c);

    internal void Remove(Component c) => controllers.Remove(c);

    /// <summary>Runs one layout pass now (the frame does this by itself).</summary>
    public void Run()
    {
        var order = controllers
            .Where(c => c.IsActiveAndEnabled)
            .Select((c, i) => (c, depth: Depth(c.Transform), kind: c is ContentSizeFitter ? 0 : 1, i))
            .OrderByDescending(x => x.depth).ThenBy(x => x.kind).ThenBy(x => x.i)
            .Select(x => x.c)
            .ToList();
        foreach (var c in order) ((ILayoutController)c).SetLayout();
    }

    void IFrameSystem.Tick(World world) => Run();

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }
}
