using System.Numerics;
using Raylib_cs;
using Sorvanta.Engine;
using Sorvanta.Engine.Particles;
using Sorvanta.Engine.Rendering;

namespace Sorvanta.Desktop;

/// <summary>The 3D pass: background, then every mesh renderer as the main camera sees it.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly LitShader shader = new();
    private readonly LitShader instancedShader = new(LitShaderKind.Instanced);
    private readonly LitShader facetedShader = new(LitShaderKind.Faceted);
    private readonly LitShader tracedSpheres = new(LitShaderKind.TracedSphere);
    private readonly LitShader tracedCapsules = new(LitShaderKind.TracedCapsule);
    private readonly FlatShader flatShader = new();
    private readonly MeshCache meshes = new();
    // The instanced draws keep their own copies of the meshes: an instanced draw leaves its
    // per-instance inputs switched on in the mesh's vertex array.
    private readonly MeshCache instancedMeshes = new();
    // The traced parts' boxes, apart again: their shaders put the per-instance inputs elsewhere.
    private readonly MeshCache tracedMeshes = new();
    private readonly MeshCache flatMeshes = new();
    // Sprites and flat particles in their drawing order: a run of one shape is one instanced draw.
    private readonly InstanceBatch flatRun = new(PrimitiveType.Quad, coarse: false);
    private Engine.UI.ImageShape flatRunShape;
    // The frame's opaque surfaces, one batch per mesh and detail (fine, coarse), each drawn in one call.
    private readonly InstanceBatch[] batches = new InstanceBatch[2 * (Enum.GetValues<PrimitiveType>().Length)];
    private readonly InstanceBatch tracedSphereBatch = new(PrimitiveType.Sphere, coarse: false);
    private readonly InstanceBatch tracedCapsuleBatch = new(PrimitiveType.Capsule, coarse: false);
    private readonly List<(MeshRenderer renderer, float depth)> transparent = [];
    private readonly List<(SpriteRenderer sprite, float depth)> orderedSprites = [];

    /// <summary>Below this radius in pixels a round part takes the coarse mesh: its facets stay as small as the fine mesh's at twice the size.</summary>
    private const float CoarseBelowPixels = 10f;

    // Pixels per world unit at unit depth for the view being drawn; 0 draws every part fine (previews).
    private float pixelsPerUnit;
    private Vector3 viewEye, viewForward;

    /// <summary>
    /// Whether the main view and the previews trace their spheres and capsules in their boxes instead
    /// of drawing their triangles: far cheaper where the CPU sets up every triangle (a software
    /// renderer), and as exact; but their edges are cut per pixel, so a multisampled window keeps the meshes.
    /// </summary>
    public bool TraceRoundParts { get; init; }

    // The view's near plane while its surfaces are gathered; 0 traces nothing.
    private float traceNear;

    /// <summary>The pictures' texture, once the window has it: a sprite with a picture draws it on its quad.</summary>
    public PictureAtlasTexture? Pictures { get; set; }

    private bool picturesPending;

    /// <summary>Set by the stages bench: the main view's stages are timed one by one.</summary>
    public StageClock? Stages { get; set; }

    public void Draw(RenderRegistry rendering, int width, int height)
    {
        var camera = rendering.MainCamera;
        if (camera is null)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }
        DrawBackground(rendering, camera, width, height);

        // The background sits in raylib's 2D batch; draw it before swapping in the camera's matrices.
        Rlgl.DrawRenderBatchActive();
        Stages?.End("sky");
        var saved = BeginView(camera.ProjectionMatrix, camera.ViewMatrix);
        SetLights(rendering);
        pixelsPerUnit = camera.ProjectionMatrix.M22 * height / 2f;
        traceNear = TraceRoundParts ? camera.NearClip : 0f;
        DrawSurfaces(rendering.Renderers, camera.Transform.Position, camera.Transform.Forward, camera);
        pixelsPerUnit = 0f;
        traceNear = 0f;
        Stages?.End("surfaces");
        DrawSprites(rendering, camera);
        Stages?.End("sprites");
        DrawParticles(rendering, camera);
        EndView(saved);
        Stages?.End("particles");
    }

    /// <summary>
    /// Only <paramref name="renderers"/>, seen through the given matrices and lit by the scene's lights,
    /// into the current target (a preview's texture); no background, sprites or particles.
    /// </summary>
    public void DrawModels(RenderRegistry rendering, IReadOnlyList<MeshRenderer> renderers, Matrix4x4 view, Matrix4x4 projection)
    {
        Rlgl.DrawRenderBatchActive();
        var saved = BeginView(projection, view);
        SetLights(rendering);
        var eyeToWorld = Matrix4x4.Invert(view, out var inverse) ? inverse : Matrix4x4.Identity;
        // A preview's picture is drawn at twice its size on screen, which smooths the traced edges too.
        traceNear = TraceRoundParts ? NearOf(projection) : 0f;
        DrawSurfaces(renderers, eyeToWorld.Translation, Vector3.Normalize(new Vector3(eyeToWorld.M31, eyeToWorld.M32, eyeToWorld.M33)), null);
        traceNear = 0f;
        EndView(saved);
    }

    /// <summary>The near plane of a perspective matrix in <see cref="Engine.Rendering.Camera.Perspective"/>'s form.</summary>
    private static float NearOf(Matrix4x4 projection) => MathF.Max(0f, -projection.M43 / (projection.M33 + 1f));

    private void SetLights(RenderRegistry rendering)
    {
        shader.SetLights(rendering.AmbientLight, rendering.Lights);
        instancedShader.SetLights(rendering.AmbientLight, rendering.Lights);
        facetedShader.SetLights(rendering.AmbientLight, rendering.Lights);
        tracedSpheres.SetLights(rendering.AmbientLight, rendering.Lights);
        tracedCapsules.SetLights(rendering.AmbientLight, rendering.Lights);
    }

    private static void DrawBackground(RenderRegistry rendering, Engine.Rendering.Camera camera, int width, int height)
    {
        if (!camera.UseSky)
        {
            Raylib.ClearBackground(camera.BackgroundColor.WithAlpha(1f).ToRaylib());
            return;
        }
        Raylib.ClearBackground(rendering.SkyBottom.WithAlpha(1f).ToRaylib());
        Raylib.DrawRectangleGradientV(0, 0, width, height, rendering.SkyTop.WithAlpha(1f).ToRaylib(), rendering.SkyBottom.WithAlpha(1f).ToRaylib());
    }

    private static (Matrix4x4 projection, Matrix4x4 modelView) BeginView(Matrix4x4 projection, Matrix4x4 view)
    {
        var saved = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(projection.ToRaylib());
        Rlgl.SetMatrixModelView(view.ToRaylib());
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        return saved;
    }

    private static void EndView((Matrix4x4 projection, Matrix4x4 modelView) saved)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(saved.projection);
        Rlgl.SetMatrixModelView(saved.modelView);
    }

    /// <summary>Opaque surfaces first, then see-through ones far to near; a camera leaves out the layers it does not draw.</summary>
    private void DrawSurfaces(IReadOnlyList<MeshRenderer> renderers, Vector3 eye, Vector3 forward, Engine.Rendering.Camera? camera)
    {
        transparent.Clear();
        viewEye = eye;
        viewForward = forward;
        foreach (var renderer in renderers)
        {
            if (camera is not null && !camera.Draws(renderer.GameObject)) continue;
            if (renderer.Material.Color.A < 1f)
            {
                transparent.Add((renderer, Vector3.Dot(renderer.Transform.Position - eye, forward)));
                continue;
            }
            AddOpaque(renderer);
        }
        DrawOpaque();
        DrawTransparent();
    }

    private void AddOpaque(MeshRenderer renderer)
    {
        var model = renderer.Transform.LocalToWorldMatrix;
        if (Traced(renderer.Mesh, model) is { } traced)
        {
            traced.Add(LitShader.InstanceOf(model, renderer.Material.Color, renderer.Material.Emission));
            return;
        }
        bool coarse = SmallOnScreen(renderer.Mesh, model);
        int key = 2 * (int)renderer.Mesh + (coarse ? 1 : 0);
        var batch = batches[key] ??= new InstanceBatch(renderer.Mesh, coarse);
        batch.Add(LitShader.InstanceOf(model, renderer.Material.Color, renderer.Material.Emission));
    }

    /// <summary>The batch that traces this part, or null where its mesh is drawn (see <see cref="RoundPartTracing"/>).</summary>
    private InstanceBatch? Traced(PrimitiveType mesh, Matrix4x4 model)
    {
        if (traceNear <= 0f || !RoundPartTracing.Traceable(mesh, model, viewEye, viewForward, traceNear)) return null;
        return mesh == PrimitiveType.Sphere ? tracedSphereBatch : tracedCapsuleBatch;
    }

    /// <summary>Opaque surfaces need no order (the depth test sorts them): one draw per mesh and detail.</summary>
    private void DrawOpaque()
    {
        DrawTraced(tracedSphereBatch, tracedSpheres);
        DrawTraced(tracedCapsuleBatch, tracedCapsules);
        foreach (var batch in batches)
        {
            if (batch is null || batch.Count == 0) continue;
            var mesh = batch.Coarse ? instancedMeshes.GetCoarse(batch.Mesh) : instancedMeshes.Get(batch.Mesh);
            // Each mesh keeps to one shader: its vertex array holds that shader's per-instance inputs.
            var material = batch.Mesh is PrimitiveType.Cube or PrimitiveType.Plane or PrimitiveType.Quad ? facetedShader.Material : instancedShader.Material;
            Raylib.DrawMeshInstanced(mesh, material, batch.Transforms, batch.Count);
            batch.Clear();
        }
    }

    private void DrawTraced(InstanceBatch batch, LitShader traced)
    {
        if (batch.Count == 0) return;
        traced.SetEye(viewEye);
        Raylib.DrawMeshInstanced(tracedMeshes.Get(PrimitiveType.Cube), traced.Material, batch.Transforms, batch.Count);
        batch.Clear();
    }

    private void DrawTransparent()
    {
        if (transparent.Count == 0) return;
        // Far to near, blending over what is already drawn without hiding what comes later.
        transparent.Sort((a, b) => b.depth.CompareTo(a.depth));
        Rlgl.DisableDepthMask();
        foreach (var (renderer, _) in transparent) DrawRenderer(renderer);
        Rlgl.EnableDepthMask();
    }

    private void DrawRenderer(MeshRenderer renderer)
    {
        if (renderer.Material.Color.A <= 0f) return;
        shader.SetSurface(renderer.Material.Color, renderer.Material.Emission);
        var model = renderer.Transform.LocalToWorldMatrix;
        Raylib.DrawMesh(SmallOnScreen(renderer.Mesh, model) ? meshes.GetCoarse(renderer.Mesh) : meshes.Get(renderer.Mesh), shader.Material, model.ToRaylib());
    }

    /// <summary>Whether a round unit shape under this matrix spans fewer than <see cref="CoarseBelowPixels"/> of radius.</summary>
    private bool SmallOnScreen(PrimitiveType mesh, Matrix4x4 model)
    {
        if (pixelsPerUnit <= 0f || mesh is not (PrimitiveType.Sphere or PrimitiveType.Capsule)) return false;
        float depth = Vector3.Dot(model.Translation - viewEye, viewForward);
        if (depth <= 0f) return false;
        float sx = new Vector3(model.M11, model.M12, model.M13).Length();
        float sy = new Vector3(model.M21, model.M22, model.M23).Length();
        float sz = new Vector3(model.M31, model.M32, model.M33).Length();
        // The unit shapes have a radius of 0.5 (a capsule is twice as long along its axis).
        float radius = 0.5f * MathF.Max(sx, MathF.Max(sy * (mesh == PrimitiveType.Capsule ? 2f : 1f), sz));
        return radius * pixelsPerUnit / depth < CoarseBelowPixels;
    }

    /// <summary>Flat shapes (shadows, markers) in their own colour, unlit, far to near, seen from both sides.</summary>
    private void DrawSprites(RenderRegistry rendering, Engine.Rendering.Camera camera)
    {
        if (rendering.Sprites.Count == 0) return;
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        orderedSprites.Clear();
        foreach (var s in rendering.Sprites) orderedSprites.Add((s, Vector3.Dot(s.Transform.Position - eye, forward)));
        // A stable sort, as the draw order of sprites at one depth shows.
        for (int i = 1; i < orderedSprites.Count; i++)
        {
            var item = orderedSprites[i];
            int j = i - 1;
            for (; j >= 0 && orderedSprites[j].depth < item.depth; j--) orderedSprites[j + 1] = orderedSprites[j];
            orderedSprites[j + 1] = item;
        }
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        foreach (var (sprite, _) in orderedSprites)
        {
            var color = sprite.DrawnColor;
            if (color.A <= 0f || !camera.Draws(sprite.GameObject)) continue;
            if (Pictures is { } atlas && sprite.DrawnPicture is { } picture)
            {
                // In drawing order: the shapes before it first.
                DrawFlatRun();
                var placed = Matrix4x4.CreateScale(picture.Size.X, picture.Size.Y, 1f) * Matrix4x4.CreateTranslation(picture.Center.X, picture.Center.Y, 0f) * sprite.Transform.LocalToWorldMatrix;
                atlas.PictureQuad(placed, picture.Uv, color.ToRaylib());
                picturesPending = true;
                continue;
            }
            var (center, size) = sprite.DrawnArea;
            var model = Matrix4x4.CreateScale(size.X, size.Y, 1f) * Matrix4x4.CreateTranslation(center.X, center.Y, 0f) * sprite.Transform.LocalToWorldMatrix;
            AddFlat(sprite.DrawnShape, model, color);
        }
        DrawFlatRun();
        FlushPictures();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Adds a flat shape to the run, drawing the run first when it holds another shape.</summary>
    private void AddFlat(Engine.UI.ImageShape shape, Matrix4x4 model, Engine.Core.Color color)
    {
        var key = MeshCache.SpriteKey(shape);
        if (flatRun.Count > 0 && key != flatRunShape) DrawFlatRun();
        flatRunShape = key;
        flatRun.Add(FlatShader.InstanceOf(model, color));
    }

    private void DrawFlatRun()
    {
        if (flatRun.Count == 0) return;
        FlushPictures();
        Raylib.DrawMeshInstanced(flatMeshes.GetSprite(flatRunShape), flatShader.Material, flatRun.Transforms, flatRun.Count);
        flatRun.Clear();
    }

    /// <summary>Picture quads wait in Raylib's batch; an instanced draw goes straight out, so they are sent before one.</summary>
    private void FlushPictures()
    {
        if (!picturesPending) return;
        Rlgl.DrawRenderBatchActive();
        picturesPending = false;
    }

    /// <summary>
    /// Particles after the scene's surfaces: spheres lit like any mesh, billboards flat in their own
    /// colour facing the camera; neither writes depth, so overlapping particles blend.
    /// </summary>
    private void DrawParticles(RenderRegistry rendering, Engine.Rendering.Camera camera)
    {
        if (rendering.Particles.Count == 0) return;
        var facing = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (var system in rendering.Particles)
        {
            if (system.ParticleCount == 0 || !camera.Draws(system.GameObject)) continue;
            if (system.RenderMode == ParticleRenderMode.Sphere)
            {
                DrawFlatRun();
                DrawLitParticles(rendering, system);
                continue;
            }
            var shape = system.RenderMode == ParticleRenderMode.Disc ? Engine.UI.ImageShape.Ellipse : Engine.UI.ImageShape.Rectangle;
            foreach (ref readonly var p in system.Particles)
            {
                var color = system.ColorOf(p);
                if (color.A <= 0f) continue;
                var model = Matrix4x4.CreateScale(system.SizeOf(p)) * Matrix4x4.CreateRotationZ(p.rotation * MathUtil.Deg2Rad) * facing
                    * Matrix4x4.CreateTranslation(system.WorldPosition(p));
                AddFlat(shape, model, color);
            }
        }
        DrawFlatRun();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Sphere particles, lit like any mesh, one draw each.</summary>
    private void DrawLitParticles(RenderRegistry rendering, ParticleSystem system)
    {
        shader.SetLights(rendering.AmbientLight, rendering.Lights);
        var mesh = meshes.Get(PrimitiveType.Sphere);
        foreach (ref readonly var p in system.Particles)
        {
            var color = system.ColorOf(p);
            if (color.A <= 0f) continue;
            var model = Matrix4x4.CreateScale(system.SizeOf(p)) * Matrix4x4.CreateTranslation(system.WorldPosition(p));
            shader.SetSurface(color, 0f);
            Raylib.DrawMesh(mesh, shader.Material, model.ToRaylib());
        }
    }

    public void Dispose()
    {
        meshes.Dispose();
        instancedMeshes.Dispose();
        tracedMeshes.Dispose();
        flatMeshes.Dispose();
        flatShader.Dispose();
        shader.Dispose();
        instancedShader.Dispose();
        facetedShader.Dispose();
        tracedSpheres.Dispose();
        tracedCapsules.Dispose();
    }
}
