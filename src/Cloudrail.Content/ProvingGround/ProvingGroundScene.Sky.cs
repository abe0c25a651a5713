/*
 * Sets up the scene's light and backdrop: BuildSky replaces the current engine context's render
 * settings, then creates a sun and one cloud for each entry in CloudSpots.
 */
using System.Numerics;
using Cloudrail.Content.Chunks;
using Cloudrail.Engine;

namespace Cloudrail.Content.ProvingGround;

public static partial class ProvingGroundScene
{
    /// <summary>
    /// Every spot lies 30 to 60 below the road and at least 40 to the side, beyond the field's half
    /// width of 28.
    /// </summary>
    private static readonly Vector3[] CloudSpots =
    [
        new(-120, -35, 40), new(110, -45, 120), new(-90, -50, 230), new(140, -30, 10), new(-150, -40, 160),
        new(60, -55, 300), new(-40, -60, -80), new(170, -50, 240),
    ];

    private static void BuildSky()
    {
        var settings = EngineContext.Current.Rendering.Settings = new RenderSettings();
        settings.ShadowDistance = 90f;
        settings.FogDensity = 0.0022f;
        var sun = new GameObject("Sun");
        // Tips local +z 48 degrees below the horizon and 30 degrees towards -x.
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(-30f * MathF.PI / 180f, 48f * MathF.PI / 180f, 0f);
        var light = sun.AddComponent<Light>();
        light.Intensity = 1.05f;
        light.ShadowStrength = 0.7f;
        var white = new Material("Cloud", Color.White);
        for (int i = 0; i < CloudSpots.Length; i++)
        {
            var cloud = new GameObject($"Cloud {i}");
            cloud.Transform.Position = CloudSpots[i];
            // The second argument cycles through 30, 38 and 46.
            Road.Draw(cloud, CloudMesh.Puff(i + 11, 30f + 8f * (i % 3)), white).CastShadows = false;
        }
    }
}
