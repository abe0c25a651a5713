/*
 * Gives a level scene its sky: global render settings, one directional-looking sun and a ring of
 * cloud puffs. Build runs it before the first chunk is placed. CloudSpots are world positions with
 * heights from 30 to 60, so against a TrackHeight of 100 the puffs hang 40 to 70 metres below the
 * road, still above the cloud sea at 10.
 */
using System.Numerics;
using Cloudrail.Content.Chunks;
using Cloudrail.Engine;

namespace Cloudrail.Content.Levels;

public static partial class LevelScene
{
    // Big puffs around and below the road, for depth; the sea of clouds lies far beneath them.
    private static readonly Vector3[] CloudSpots =
    [
        new(-140, 55, 60), new(120, 45, 180), new(-100, 40, 320), new(160, 60, -20), new(-170, 50, 220),
        new(80, 35, 420), new(-60, 30, -120), new(190, 45, 360),
    ];

    private static void BuildSky()
    {
        // Assigns a whole new settings object, so anything not listed takes RenderSettings' own
        // default. Fog and horizon share one colour, which lets distant road fade into the sky.
        EngineContext.Current.Rendering.Settings = new RenderSettings
        {
            AmbientSky = Color.FromHex("#9CC7F0"),
            AmbientGround = Color.FromHex("#6B7A8A"),
            SkyTop = Color.FromHex("#4A90D9"),
            SkyHorizon = Color.FromHex("#BFE3F7"),
            FogColor = Color.FromHex("#BFE3F7"),
            FogDensity = 0.0045f,
            CloudSeaHeight = 10f,
            ShadowDistance = 90f,
        };
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(-35f * MathF.PI / 180f, 45f * MathF.PI / 180f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = Color.FromHex("#FFF3DD");
        light.Intensity = 1.05f;
        light.ShadowStrength = 0.7f;
        var white = new Material("Cloud", Color.White);
        for (int i = 0; i < CloudSpots.Length; i++)
        {
            var cloud = new GameObject($"Cloud {i}");
            cloud.Transform.Position = CloudSpots[i];
            // The second argument cycles through 30, 38 and 46 as i % 3 runs 0, 1, 2.
            Road.Draw(cloud, CloudMesh.Puff(i + 31, 30f + 8f * (i % 3)), white).CastShadows = false;
        }
    }
}
