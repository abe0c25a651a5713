using System.Numerics;
using Cloudrail.Engine;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

internal sealed partial class SceneRenderer
{
    /// <summary>
    /// Moving renderers merged into the frame's batch and drawn in one call (a mesh too large to
    /// merge goes on its own), then static batches one call each; blended surfaces kept for later.
    /// The cars go first: the road under them is then hidden before it is shaded, not after. A
    /// static batch wholly past the shadows' reach, where they have faded out, is drawn without
    /// reading the shadow map (<paramref name="unshadowed"/>): the same colours, and on software GL
    /// that read is most of what shadows cost the surfaces.
    /// </summary>
    private void DrawOpaque(RenderWorld world, in ViewSetup view, LitShader lit, LitShader unshadowed)
    {
        Stats.Start();
        transparent.Clear();
        DrawMoving(world.Renderers, view, lit);
        var batches = statics.Batches;
        for (int i = 0; i < batches.Count; i++)
        {
            var b = batches[i];
            if (!view.Frustum.Intersects(b.Bounds)) continue;
            if (meshes.Get(b.Mesh, frame) is not { } gpu) continue;
            if (b.Material.IsTransparent) Defer(gpu, b.Material, b.Model, b.Bounds, view);
            else DrawSurface(PastShadows(b.Bounds, view.Position) ? unshadowed : lit, gpu, b.Material, b.Model, RenderPass.Opaque);
        }
        Stats.Stop(RenderPass.Opaque);
    }

    private void DrawMoving(IReadOnlyList<MeshRenderer> renderers, in ViewSetup view, LitShader lit)
    {
        surfaces.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Mesh is not { } mesh) continue;
            var model = DrawPose.Of(r);
            var bounds = mesh.Bounds.Transformed(model);
            if (!view.Frustum.Intersects(bounds)) continue;
            var material = r.DrawnMaterial ?? DefaultMaterial;
            if (!material.IsTransparent && surfaces.TryAdd(mesh, model, material)) continue;
            if (meshes.Get(mesh, frame) is not { } gpu) continue;
            if (material.IsTransparent) Defer(gpu, material, model, bounds, view);
            else DrawSurface(lit, gpu, material, model, RenderPass.Opaque);
        }
        DrawMerged(lit);
    }

    /// <summary>True when every point of the box is at least the shadow distance from the camera.</summary>
    private bool PastShadows(in Bounds bounds, Vector3 camera) =>
        shadowsDrawn && Vector3.DistanceSquared(Vector3.Clamp(camera, bounds.Min, bounds.Max), camera) >= shadows!.Reach * shadows.Reach;

    private void DrawMerged(LitShader lit)
    {
        // Uploads before the parts are counted and drawn, once the loop over the renderers has
        // added its last mesh.
        surfaces.Upload();
        if (surfaces.PartCount == 0) return;
        // One set of uniforms serves the whole batch, so the parts cannot differ by material here.
        SetMaterial(lit, MergedMaterial);
        var identity = Matrix4x4.Identity;
        for (int i = 0; i < surfaces.PartCount; i++) DrawMesh(surfaces.Part(i), lit.Material, identity);
        Stats.Add(RenderPass.Opaque, surfaces.PartCount, surfaces.Triangles);
    }

    /// <summary>
    /// The squared distance sorts like the distance itself and saves a square root: 3 and 4 units
    /// away become 9 and 16.
    /// </summary>
    private void Defer(GpuMesh gpu, Engine.Material material, in Matrix4x4 model, in Bounds bounds, in ViewSetup view) =>
        transparent.Add(new TransparentItem(gpu, material, model, Vector3.DistanceSquared(bounds.Center, view.Position)));

    private void DrawTransparent(LitShader lit)
    {
        Stats.Start();
        if (transparent.Count > 0)
        {
            transparent.Sort(FarFirstOrder);
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            Raylib_cs.Rlgl.DisableDepthMask();
            foreach (var item in transparent) DrawSurface(lit, item.Mesh, item.Material, item.Model, RenderPass.Transparent);
            Raylib_cs.Rlgl.EnableDepthMask();
        }
        Stats.Stop(RenderPass.Transparent);
    }

    private void DrawSurface(LitShader lit, GpuMesh gpu, Engine.Material material, in Matrix4x4 model, RenderPass pass)
    {
        SetMaterial(lit, material);
        // DrawMesh expects raylib's layout, the transpose of System.Numerics'. DrawMerged needs no
        // such step, as identity is its own transpose.
        var m = Matrix4x4.Transpose(model);
        foreach (var part in gpu.Parts)
        {
            DrawMesh(part, lit.Material, m);
            Stats.Add(pass, 1, part.TriangleCount);
        }
    }

    private static void SetMaterial(LitShader lit, Engine.Material material)
    {
        lit.Set(lit.BaseColor, Colors.Rgba(material.Color));
        lit.Set(lit.Emission, Colors.Rgb(material.EmissionColor));
        lit.Set(lit.Unlit, material.Unlit ? 1 : 0);
        lit.Set(lit.Gloss, Math.Clamp(material.Gloss, 0f, 1f));
    }
}
