/*
 * Draws particle systems through rlgl's immediate batch, as textured quads turned to the camera.
 * Draw sets the depth and culling state, then runs DrawAll twice over the same list, and each run
 * picks the systems whose Additive flag matches. Quad adds one particle's four corners to the
 * batch. Since the batch is drawn later than it is filled, it is flushed around the state changes.
 */
using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>Draws particles as soft round camera-facing quads: blended systems first, then additive ones.</summary>
internal sealed class ParticlePass : IDisposable
{
    private readonly Texture2D soft;

    public ParticlePass()
    {
        var image = GenImageGradientRadial(64, 64, 0f, new Raylib_cs.Color(255, 255, 255, 255), new Raylib_cs.Color(255, 255, 255, 0));
        soft = LoadTextureFromImage(image);
        // The pixels are on the GPU by now, so the CPU copy can go.
        UnloadImage(image);
        SetTextureFilter(soft, TextureFilter.Bilinear);
    }

    /// <summary>Draws every live particle and says how many; call inside the 3D pass after opaque and transparent surfaces.</summary>
    public int Draw(IReadOnlyList<ParticleSystem> systems, in ViewSetup view, float lead)
    {
        if (systems.Count == 0) return 0;
        int count = 0;
        for (int s = 0; s < systems.Count; s++) count += systems[s].ParticleCount;
        // Flushes geometry queued earlier, which would otherwise be drawn without depth writes.
        Rlgl.DrawRenderBatchActive();
        // Depth is still tested, so nearer surfaces hide particles, but particles do not cut holes
        // in one another.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        DrawAll(systems, view, lead, additive: false);
        BeginBlendMode(BlendMode.Additive);
        DrawAll(systems, view, lead, additive: true);
        EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        return count;
    }

    private void DrawAll(IReadOnlyList<ParticleSystem> systems, in ViewSetup view, float lead, bool additive)
    {
        Rlgl.SetTexture(soft.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (int s = 0; s < systems.Count; s++)
        {
            var system = systems[s];
            if (system.Additive != additive || system.ParticleCount == 0) continue;
            bool local = system.Space == ParticleSpace.Local;
            var world = system.Transform.LocalToWorldMatrix;
            foreach (ref readonly var p in system.Particles)
            {
                // Moves the particle ahead along its velocity by lead. This happens before the
                // local-to-world transform, so a local system's velocity is turned and scaled with
                // it.
                var position = p.Position + p.Velocity * lead;
                if (local) position = Vector3.Transform(position, world);
                float life = p.Life01;
                // Half the edge length: size 0.4 at a scale of 1.5 gives 0.3, a quad 0.6 wide. The
                // system's transform does not scale it.
                float half = p.Size * system.SizeAt(life) * 0.5f;
                Quad(position, view.Right * half, view.Up * half, Colors.Bytes(system.ColorAt(life)));
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // Draws the quads while this run's blend mode and depth state still hold.
        Rlgl.DrawRenderBatchActive();
    }

    private static void Quad(Vector3 centre, Vector3 right, Vector3 up, Raylib_cs.Color color)
    {
        // Makes room for all four corners first, so a full batch is flushed between quads and not
        // inside one.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(centre.X - right.X + up.X, centre.Y - right.Y + up.Y, centre.Z - right.Z + up.Z);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(centre.X - right.X - up.X, centre.Y - right.Y - up.Y, centre.Z - right.Z - up.Z);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(centre.X + right.X - up.X, centre.Y + right.Y - up.Y, centre.Z + right.Z - up.Z);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(centre.X + right.X + up.X, centre.Y + right.Y + up.Y, centre.Z + right.Z + up.Z);
    }

    public void Dispose() => UnloadTexture(soft);
}
