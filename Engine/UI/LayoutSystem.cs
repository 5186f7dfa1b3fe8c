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

    // The pass's order, kept from frame to frame so that making it allocates nothing.
    private readonly List<(Component c, int depth, int kind, int index)> order = [];
    private static readonly Comparison<(Component c, int depth, int kind, int index)> Deeper =
        (a, b) => a.depth != b.depth ? b.depth.CompareTo(a.depth) : a.kind != b.kind ? a.kind.CompareTo(b.kind) : a.index.CompareTo(b.index);

    /// <summary>Runs one layout pass now (the frame does this by itself).</summary>
    public void Run()
    {
        order.Clear();
        for (int i = 0; i < controllers.Count; i++)
        {
            var c = controllers[i];
            if (c.IsActiveAndEnabled) order.Add((c, Depth(c.Transform), c is ContentSizeFitter ? 0 : 1, order.Count));
        }
        // The index makes the order total, so it is the same however the sort goes.
        order.Sort(Deeper);
        for (int i = 0; i < order.Count; i++) ((ILayoutController)order[i].c).SetLayout();
        order.Clear();
    }

    void IFrameSystem.Tick(World world) => Run();

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }
}
