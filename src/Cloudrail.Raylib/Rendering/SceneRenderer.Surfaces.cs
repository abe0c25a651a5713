using System.Numerics;
using Cloudrail.Engine;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

internal sealed partial class SceneRenderer
{
    private void DrawOpaque(RenderWorld world, in ViewSetup view)
    {
        transparent.Clear();
        var batches = statics.Batches;
        for (int i = 0; i < batches.Count; i++)
        {
            var b = batches[i];
            if (!view.Frustum.Intersects(b.Bounds)) continue;
            if (meshes.Get(b.Mesh, frame) is not { } gpu) continue;
            if (b.Material.IsTransparent) Defer(gpu, b.Material, Matrix4x4.Identity, b.Bounds, view);
            else DrawSurface(gpu, b.Material, Matrix4x4.Identity);
        }
        var renderers = world.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Mesh is not { } mesh) continue;
            var model = DrawPose.Of(r);
            var bounds = mesh.Bounds.Transformed(model);
            if (!view.Frustum.Intersects(bounds)) continue;
            if (meshes.Get(mesh, frame) is not { } gpu) continue;
            var material = r.DrawnMaterial ?? DefaultMaterial;
            if (material.IsTransparent) Defer(gpu, material, model, bounds, view);
            else DrawSurface(gpu, material, model);
        }
    }

    private void Defer(GpuMesh gpu, Engine.Material material, in Matrix4x4 model, in Bounds bounds, in ViewSetup view) =>
        transparent.Add(new TransparentItem(gpu, material, model, Vector3.DistanceSquared(bounds.Center, view.Position)));

    private void DrawTransparent()
    {
        if (transparent.Count == 0) return;
        transparent.Sort(farFirst);
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Raylib_cs.Rlgl.DisableDepthMask();
        foreach (var item in transparent) DrawSurface(item.Mesh, item.Material, item.Model);
        Raylib_cs.Rlgl.EnableDepthMask();
    }

    private void DrawSurface(GpuMesh gpu, Engine.Material material, in Matrix4x4 model)
    {
        lit.Set(lit.BaseColor, Colors.Rgba(material.Color));
        lit.Set(lit.Emission, Colors.Rgb(material.EmissionColor));
        lit.Set(lit.Unlit, material.Unlit ? 1 : 0);
        var m = Matrix4x4.Transpose(model);
        foreach (var part in gpu.Parts)
        {
            DrawMesh(part, lit.Material, m);
            DrawCalls++;
            Triangles += part.TriangleCount;
        }
    }

    private void DrawShadows(RenderWorld world, Light? sun, in ViewSetup camera)
    {
        shadowsDrawn = false;
        if (!ShadowsEnabled || !shadows.Ready || sun is not { Shadows: true }) return;
        var light = shadows.Begin(sun.Direction, camera, Math.Clamp(world.Settings.ShadowDistance, 10f, 500f));
        var batches = statics.Batches;
        for (int i = 0; i < batches.Count; i++)
        {
            var b = batches[i];
            if (!b.CastShadows || b.Material.IsTransparent || !light.Intersects(b.Bounds)) continue;
            if (meshes.Get(b.Mesh, frame) is { } gpu) DrawCaster(gpu, Matrix4x4.Identity);
        }
        var renderers = world.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.CastShadows || r.Mesh is not { } mesh || (r.DrawnMaterial?.IsTransparent ?? false)) continue;
            var model = DrawPose.Of(r);
            if (!light.Intersects(mesh.Bounds.Transformed(model))) continue;
            if (meshes.Get(mesh, frame) is { } gpu) DrawCaster(gpu, model);
        }
        shadows.End();
        shadowsDrawn = true;
    }

    private void DrawCaster(GpuMesh gpu, in Matrix4x4 model)
    {
        shadows.Draw(gpu, model);
        DrawCalls += gpu.Parts.Length;
        foreach (var part in gpu.Parts) Triangles += part.TriangleCount;
    }
}
