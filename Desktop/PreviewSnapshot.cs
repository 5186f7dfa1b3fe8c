using System.Numerics;
using Sorvanta.Engine.Rendering;
using Sorvanta.Engine.UI;

namespace Sorvanta.Desktop;

/// <summary>
/// Everything a model preview's picture depends on, kept from the last time it was rendered: the
/// texture size, the framing, every drawn part's mesh, placement and colour, and the scene's light.
/// The picture is rendered again only when this differs, so a still model costs nothing per frame.
/// Kept free of Raylib so tests can link it.
/// </summary>
public sealed class PreviewSnapshot
{
    private readonly List<float> last = [];
    private readonly List<float> next = [];
    private bool taken;

    /// <summary>Records the state and tells whether it differs from the one recorded before (always true the first time).</summary>
    public bool Update(ModelPreview preview, IReadOnlyList<MeshRenderer> renderers, RenderRegistry rendering, (int width, int height) size, float aspect)
    {
        next.Clear();
        next.Add(size.width);
        next.Add(size.height);
        Add(preview.WorldViewMatrix);
        Add(preview.ProjectionMatrix(aspect));
        next.Add(renderers.Count);
        foreach (var r in renderers)
        {
            next.Add((float)r.Mesh);
            Add(r.Transform.LocalToWorldMatrix);
            Add(r.Material.Color);
            next.Add(r.Material.Emission);
        }
        Add(rendering.AmbientLight);
        next.Add(rendering.Lights.Count);
        foreach (var light in rendering.Lights)
        {
            var d = light.Transform.Forward;
            Add([d.X, d.Y, d.Z, light.Intensity]);
            Add(light.Color);
        }
        bool changed = !taken || !next.SequenceEqual(last);
        last.Clear();
        last.AddRange(next);
        taken = true;
        return changed;
    }

    /// <summary>Forgets the recorded state, so the next update renders (the texture was made anew).</summary>
    public void Reset() => taken = false;

    private void Add(Matrix4x4 m) => Add([m.M11, m.M12, m.M13, m.M14, m.M21, m.M22, m.M23, m.M24, m.M31, m.M32, m.M33, m.M34, m.M41, m.M42, m.M43, m.M44]);

    private void Add(Engine.Core.Color c) => Add([c.R, c.G, c.B, c.A]);

    private void Add(ReadOnlySpan<float> values) => next.AddRange(values);
}
