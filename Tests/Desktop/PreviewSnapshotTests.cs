/*
 * Checks that a model preview is rendered again only when something visible in its picture has
 * changed. Each test builds a Fixture, whose constructor makes the first render, then changes the
 * scene or leaves it alone and calls Update, which returns whether the snapshot rendered. The
 * snapshot carries the recorded state between calls, so the order of Update calls matters: a true
 * result also makes the new state the one later calls are compared with.
 */
using System.Numerics;
using Sorvanta.Desktop;
using Sorvanta.Engine;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;
using Sorvanta.Tests.Support;
using Xunit;

namespace Sorvanta.Tests.Desktop;

public class PreviewSnapshotTests
{
    /// <summary>A preview of a two-part model under a scene light, recorded once.</summary>
    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// Made by a field initialiser, so the world exists before the constructor body creates
        /// objects in it.
        /// </summary>
        public readonly TestWorld Tw = new();
        public readonly ModelPreview Preview;
        public readonly MeshRenderer Body;
        public readonly MeshRenderer Head;
        public readonly Light Sun;
        public readonly PreviewSnapshot Snapshot = new();
        /// <summary>
        /// Mutable so that a test can ask for another texture size on the next Update.
        /// </summary>
        public (int, int) Size = (240, 200);
        private readonly List<MeshRenderer> renderers = [];

        /// <summary>
        /// Head is a child of Body, so turning Body carries Head along. The closing assertion uses
        /// up the first render; without it a test could not tell a render caused by its change from
        /// the initial one.
        /// </summary>
        public Fixture()
        {
            var rect = Ui.Box(Ui.Canvas().Transform, "preview", Vector2.Zero, new Vector2(120, 100));
            Preview = rect.GameObject.AddComponent<ModelPreview>(p => p.Root = rect);
            Body = new GameObject("body", rect).AddComponent<MeshRenderer>(r => r.Material = new Material(Color.FromHex("#D94141")));
            Head = new GameObject("head", Body.Transform).AddComponent<MeshRenderer>(r => r.Mesh = PrimitiveType.Sphere);
            Sun = new GameObject("sun").AddComponent<Light>();
            Assert.True(Update(), "the first update always renders");
        }

        /// <summary>
        /// Collects the renderers anew on each call, so that parts added, hidden or moved out of
        /// the tree since the last call are noticed.
        /// </summary>
        public bool Update()
        {
            Preview.CollectRenderers(renderers);
            return Snapshot.Update(Preview, renderers, Tw.World.Rendering, Size, 1.2f);
        }

        public void Dispose() => Tw.Dispose();
    }

    /// <summary>
    /// Each name must match a case in Apply word for word. The switch has no default, so a misspelt
    /// name changes nothing and its test fails at the first Update.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "a part moves", "a part turns", "a part leaves the tree", "the root moves in the world", "a colour changes", "a glow changes", "a mesh changes",
        "a part hides", "a part is added", "the framing turns", "the view height changes", "the texture size changes",
        "the light turns", "the ambient light changes",
    };

    private static void Apply(Fixture f, string change)
    {
        switch (change)
        {
            // The steps are kept small, here 0.01 units and elsewhere one degree or one pixel, so
            // a coarse comparison would miss them.
            case "a part moves": f.Head.Transform.LocalPosition += new Vector3(0, 0.01f, 0); break;
            case "a part turns": f.Body.Transform.LocalEulerAngles = new Vector3(0, 3, 0); break;
            case "a part leaves the tree": f.Head.Transform.SetParent(null); break;
            // The framing undoes the root's placement, but the light falls in world space: render again to be sure.
            case "the root moves in the world": f.Preview.Root!.LocalEulerAngles = new Vector3(0, 30, 0); break;
            case "a colour changes": f.Body.Material.Color = Color.White; break;
            case "a glow changes": f.Head.Material.Emission = 0.5f; break;
            case "a mesh changes": f.Head.Mesh = PrimitiveType.Cube; break;
            case "a part hides": f.Head.GameObject.SetActive(false); break;
            case "a part is added": new GameObject("ear", f.Head.Transform).AddComponent<MeshRenderer>(); break;
            case "the framing turns": f.Preview.ViewAngles += new Vector3(0, 1, 0); break;
            case "the view height changes": f.Preview.ViewHeight *= 1.1f; break;
            case "the texture size changes": f.Size = (241, 200); break;
            case "the light turns": f.Sun.Transform.EulerAngles = new Vector3(40, 10, 0); break;
            case "the ambient light changes": f.Tw.World.Rendering.AmbientLight = Color.White; break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_what_the_picture_shows_renders_it_once_again(string change)
    {
        using var f = new Fixture();

        Apply(f, change);

        // The first call must see the change and the second must not, which proves that the new
        // state was recorded by the render.
        Assert.True(f.Update());
        Assert.False(f.Update());
    }

    [Fact]
    public void A_still_model_is_not_rendered_again_until_the_snapshot_is_reset()
    {
        using var f = new Fixture();
        // Time passing in the world is not a change in itself, so these steps must not cause a
        // render.
        f.Tw.Step(3);

        Assert.False(f.Update());
        Assert.False(f.Update());

        // Nothing in the scene differs here; the reset alone makes the next Update render.
        f.Snapshot.Reset();
        Assert.True(f.Update());
    }
}
