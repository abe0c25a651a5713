using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// Fits the sun's two shadow cascades to the camera: each is an orthographic box along the light
/// around the sphere that holds one slice of the view. The near cascade covers what the camera
/// sees near the car, for sharp shadows there; the far one reaches out to the shadow distance. A
/// sphere keeps its size however the camera turns, and the box moves in whole texels, so shadow
/// edges stand still while the camera moves.
/// </summary>
internal static class ShadowFit
{
    /// <summary>Metres kept towards the sun beyond the sphere, for casters outside the view whose shadows fall into it.</summary>
    public const float CasterReach = 60f;

    /// <summary>The near cascade reaches at most this far from the camera, metres.</summary>
    public const float NearLimit = 12f;

    /// <summary>Where the near cascade ends, metres from the camera.</summary>
    public static float NearReach(float shadowDistance) => MathF.Min(shadowDistance, NearLimit);

    /// <summary>
    /// Both cascades, each for its map size in texels. The near one holds every visible point
    /// closer than its reach; the far one every visible point from there out to the shadow
    /// distance (straight-line distances from the camera).
    /// </summary>
    public static (ShadowCascade Near, ShadowCascade Far) Fit(in ViewSetup camera, Vector3 lightDir, float shadowDistance, int nearSize, int farSize)
    {
        float reach = NearReach(shadowDistance);
        float slope = Slope(camera);
        // A point at the near cascade's reach can lie as shallow as this along the view axis (at the frustum's corner).
        float farStart = reach / MathF.Sqrt(1f + slope * slope);
        return (Cascade(camera, lightDir, camera.Near, reach, nearSize), Cascade(camera, lightDir, farStart, shadowDistance, farSize));
    }

    /// <summary>
    /// True when a caster's shadow can fall into the camera's view within the shadow distance: its
    /// box swept along the light until it has dropped its own height and two metres more.
    /// </summary>
    public static bool CastsIntoView(in Bounds caster, Vector3 lightDir, in Frustum view)
    {
        float drop = caster.Extents.Y * 2f + 2f;
        float length = drop / MathF.Max(0.2f, -lightDir.Y);
        var swept = caster.Encapsulate(new Bounds(caster.Center + lightDir * length, caster.Extents));
        return view.Intersects(swept);
    }
    /// <summary>The cascade around the slice of the view between two depths along its axis, metres.</summary>
    public static ShadowCascade Cascade(in ViewSetup camera, Vector3 lightDir, float near, float far, int mapSize)
    {
        var (centre, radius) = SliceSphere(camera, near, far);
        // Whole half metres, so small changes of the view do not resize the map every frame.
        radius = MathF.Ceiling(radius * 2f) / 2f;
        var z = -Vector3.Normalize(lightDir);
        var upHint = MathF.Abs(z.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var x = Vector3.Normalize(Vector3.Cross(upHint, z));
        var y = Vector3.Cross(z, x);
        float texel = 2f * radius / mapSize;
        float cx = MathF.Round(Vector3.Dot(centre, x) / texel) * texel;
        float cy = MathF.Round(Vector3.Dot(centre, y) / texel) * texel;
        float eyeZ = Vector3.Dot(centre, z) + radius + CasterReach;
        var view = new Matrix4x4(
            x.X, y.X, z.X, 0f,
            x.Y, y.Y, z.Y, 0f,
            x.Z, y.Z, z.Z, 0f,
            -cx, -cy, -eyeZ, 1f);
        float depth = 2f * radius + CasterReach;
        var projection = ViewMath.Orthographic(2f * radius, 2f * radius, 0f, depth);
        return new ShadowCascade(view, projection, texel, 1f / depth);
    }

    /// <summary>The smallest sphere centred on the view axis that holds the view between two depths.</summary>
    public static (Vector3 Centre, float Radius) SliceSphere(in ViewSetup camera, float near, float far)
    {
        float k2 = Slope(camera) * Slope(camera);
        float along = MathF.Min(far, (far + near) * (1f + k2) * 0.5f);
        float radius = MathF.Sqrt((far - along) * (far - along) + far * far * k2);
        return (camera.Position + camera.Forward * along, radius);
    }

    /// <summary>Sideways reach of the view's corner per metre of depth.</summary>
    private static float Slope(in ViewSetup camera)
    {
        float vertical = camera.TanHalfFov, horizontal = camera.TanHalfFov * camera.Aspect;
        return MathF.Sqrt(vertical * vertical + horizontal * horizontal);
    }
}
