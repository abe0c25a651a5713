using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Lays the soft blob of every <see cref="ContactShadow"/> on the ground below it: a ray straight
/// down from a little above the object's drawn origin, past its own body, finds the ground; the
/// blob lies on that plane, turned with the object, and fades as the object rises. All blobs go
/// out in one batch, blended over the solid surfaces.
/// </summary>
internal sealed class ContactShadowPass : IDisposable
{
    // Rays start this far above the origin, so a wheel sunk a little into the ground still finds it.
    private const float RayLift = 1.5f;
    // Blobs float this far above the ground, and are pulled towards the camera in depth, so they never flicker.
    private const float Lift = 0.02f;
    private readonly Shader shader;

    public ContactShadowPass() => shader = LoadShaderFromMemory(ShaderSources.ContactVertex, ShaderSources.ContactFragment);

    /// <summary>Blobs drawn in the last frame.</summary>
    public int Drawn { get; private set; }

    /// <summary>Draws every visible blob; call inside the 3D pass after the solid surfaces.</summary>
    public void Draw(IReadOnlyList<ContactShadow> shadows, in ViewSetup view)
    {
        Drawn = 0;
        if (shadows.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        GlNative.PolygonOffset(-1f, -4f);
        BeginShaderMode(shader);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < shadows.Count; i++) DrawOne(shadows[i], view);
        Rlgl.End();
        EndShaderMode();
        GlNative.NoPolygonOffset();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private void DrawOne(ContactShadow shadow, in ViewSetup view)
    {
        var body = DrawPose.NearestBody(shadow.Transform);
        var pose = DrawPose.Of(shadow.Transform, body);
        var origin = pose.Translation;
        float fadeHeight = MathF.Max(0.01f, shadow.FadeHeight);
        var half = Vector2.Max(shadow.Size, new Vector2(0.01f)) * 0.5f;
        float reach = MathF.Max(half.X, half.Y);
        if (!view.Frustum.Intersects(new Bounds(origin, new Vector3(reach, reach + fadeHeight, reach)))) return;
        if (!Physics.Raycast(origin + Vector3.UnitY * RayLift, -Vector3.UnitY, RayLift + fadeHeight, out var hit, ~0, body)) return;
        float height = MathF.Max(0f, hit.Distance - RayLift);
        float opacity = Math.Clamp(shadow.Opacity, 0f, 1f) * (1f - height / fadeHeight);
        if (opacity <= 0.004f) return;
        var up = hit.Normal.Y > 0.2f ? hit.Normal : Vector3.UnitY;
        var forward = new Vector3(pose.M31, pose.M32, pose.M33);
        forward -= up * Vector3.Dot(forward, up);
        forward = forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.Cross(Vector3.UnitX, up);
        // A raised object throws a wider, softer blob.
        float spread = 1f + 0.25f * height;
        var right = Vector3.Cross(up, forward) * (half.X * spread);
        forward *= half.Y * spread;
        var centre = hit.Point + up * Lift;
        byte softness = (byte)(Math.Clamp(shadow.Softness, 0f, 1f) * 255f);
        Quad(centre, right, forward, softness, (byte)(opacity * 255f));
        Drawn++;
    }

    private static void Quad(Vector3 centre, Vector3 right, Vector3 forward, byte softness, byte opacity)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Color4ub(softness, 0, 0, opacity);
        Vertex(centre - right - forward, -1, -1);
        Vertex(centre - right + forward, -1, 1);
        Vertex(centre + right + forward, 1, 1);
        Vertex(centre + right - forward, 1, -1);
    }

    private static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    public void Dispose() => UnloadShader(shader);
}
