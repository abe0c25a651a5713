using System.Diagnostics;
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Bench;

/// <summary>
/// The baseline: every renderer's mesh at its current pose, one DrawMesh each with raylib's
/// plain shader, a clear and a swap; no sky, shadows, culling or UI.
/// </summary>
internal sealed class RawDraw : IDisposable
{
    private readonly GpuMeshCache cache = new();
    private readonly Raylib_cs.Material plain = LoadMaterialDefault();
    private readonly List<(GpuMesh Mesh, Matrix4x4 Model)> items = [];
    private Camera3D camera;

    /// <summary>Takes the meshes, poses and window camera as they are now.</summary>
    public void Capture(RenderWorld world)
    {
        items.Clear();
        foreach (var list in new[] { world.Renderers, world.StaticRenderers })
            foreach (var r in list)
                if (r.Mesh is { } mesh && cache.Get(mesh, 0) is { } gpu) items.Add((gpu, Matrix4x4.Transpose(r.Transform.LocalToWorldMatrix)));
        var main = world.ActiveCamera!;
        camera = new Camera3D
        {
            Position = main.Transform.Position * new Vector3(-1, 1, 1),
            Target = (main.Transform.Position + main.Transform.Forward) * new Vector3(-1, 1, 1),
            Up = Vector3.UnitY,
            FovY = main.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
    }

    public int DrawCalls => items.Sum(i => i.Mesh.Parts.Length);

    public long Triangles => items.Sum(i => i.Mesh.Parts.Sum(p => (long)p.TriangleCount));

    /// <summary>Draws frames and records each one's milliseconds, from the start to the end of the swap.</summary>
    public void Run(int frames, FrameTimeSample into)
    {
        for (int f = 0; f < frames; f++)
        {
            long start = Stopwatch.GetTimestamp();
            BeginDrawing();
            ClearBackground(Raylib_cs.Color.SkyBlue);
            BeginMode3D(camera);
            foreach (var (mesh, model) in items)
                foreach (var part in mesh.Parts) DrawMesh(part, plain, model);
            EndMode3D();
            EndDrawing();
            into.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    public void Dispose() => cache.Dispose();
}
