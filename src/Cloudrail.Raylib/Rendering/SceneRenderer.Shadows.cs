/*
 * Fills the sun's shadow cascades for a frame and records in shadowsDrawn whether that happened.
 * DrawShadows opens the pass, GatherMovingCasters collects the moving casters once, and
 * DrawCascade then draws them into each cascade together with the static casters that reach it.
 * The gathered casters stay in casters and loneCasters, so gathering has to finish before the
 * first cascade is drawn.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

internal sealed partial class SceneRenderer
{
    /// <summary>
    /// The sun's depth for every cascade: each tree's merged static casters and one merged batch
    /// of the moving casters whose shadows can reach the view, so the pass is a handful of draws.
    /// </summary>
    private void DrawShadows(RenderWorld world, Light? sun, in ViewSetup camera)
    {
        // Cleared before the early return, so a frame without shadows does not keep the last
        // frame's answer.
        shadowsDrawn = false;
        if (shadows is not { Ready: true } || sun is not { Shadows: true }) return;
        Stats.Start();
        var lightDir = Vector3.Normalize(sun.Direction);
        // The distance is held to 10..500: a setting of 800 becomes 500. BeginPass comes before
        // the gathering, which reads the cascades and the view in reach.
        shadows.BeginPass(lightDir, camera, Math.Clamp(world.Settings.ShadowDistance, 10f, 500f));
        GatherMovingCasters(world.Renderers, lightDir);
        for (int i = 0; i < shadows.Cascades.Length; i++) DrawCascade(i, lightDir);
        shadows.EndPass();
        shadowsDrawn = true;
        Stats.Stop(RenderPass.Shadows);
    }

    private void GatherMovingCasters(IReadOnlyList<MeshRenderer> renderers, Vector3 lightDir)
    {
        casters.Clear();
        loneCasters.Clear();
        var view = shadows!.ViewInReach;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.CastShadows || r.Mesh is not { } mesh) continue;
            var material = r.DrawnMaterial ?? DefaultMaterial;
            if (material.IsTransparent) continue;
            var model = DrawPose.Of(r);
            var bounds = mesh.Bounds.Transformed(model);
            // A caster outside the view still counts if its shadow can fall into it, so the
            // camera's frustum alone would drop too much.
            if (!InAnyCascade(bounds) || !ShadowFit.CastsIntoView(bounds, lightDir, view)) continue;
            // A mesh the batch refuses is drawn on its own; if the cache has no GPU mesh for it,
            // it is left out.
            if (!casters.TryAdd(mesh, model, material) && meshes.Get(mesh, frame) is { } gpu) loneCasters.Add((gpu, model));
        }
        casters.Upload();
    }

    private bool InAnyCascade(in Bounds bounds)
    {
        foreach (ref readonly var cascade in shadows!.Cascades)
            if (cascade.Frustum.Intersects(bounds)) return true;
        return false;
    }

    private void DrawCascade(int index, Vector3 lightDir)
    {
        shadows!.BeginCascade(index);
        var frustum = shadows.Cascades[index].Frustum;
        var view = shadows.ViewInReach;
        var merged = statics.Casters;
        for (int i = 0; i < merged.Count; i++)
        {
            var bounds = merged[i].Bounds;
            if (frustum.Intersects(bounds) && ShadowFit.CastsIntoView(bounds, lightDir, view) && meshes.Get(merged[i].Mesh, frame) is { } gpu)
                DrawCaster(gpu, merged[i].Model);
        }
        // The model matrices went in with TryAdd, so the parts are drawn with identity. The batch
        // is not culled again per cascade.
        for (int i = 0; i < casters.PartCount; i++) shadows.Draw(casters.Part(i), Matrix4x4.Identity);
        // Counted per cascade: 2 parts with 3000 triangles over 2 cascades add 4 draws and 6000
        // triangles.
        Stats.Add(RenderPass.Shadows, casters.PartCount, casters.Triangles);
        foreach (var (gpu, model) in loneCasters) DrawCaster(gpu, model);
        shadows.EndCascade();
    }

    private void DrawCaster(GpuMesh gpu, in Matrix4x4 model)
    {
        foreach (var part in gpu.Parts)
        {
            shadows!.Draw(part, model);
            Stats.Add(RenderPass.Shadows, 1, part.TriangleCount);
        }
    }
}
