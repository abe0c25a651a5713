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

    private static void BuildSky(SkyLight look)
    {
        EngineContext.Current.Rendering.Settings = look.Look();
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(look.SunYaw * MathF.PI / 180f, look.SunPitch * MathF.PI / 180f, 0f);
        var light = sun.AddComponent<Light>();
        light.Color = look.SunColor;
        light.Intensity = look.SunIntensity;
        light.ShadowStrength = 0.7f;
        var white = new Material("Cloud", Color.White);
        for (int i = 0; i < CloudSpots.Length; i++)
        {
            var cloud = new GameObject($"Cloud {i}");
            cloud.Transform.Position = CloudSpots[i];
            Road.Draw(cloud, CloudMesh.Puff(i + 31, 30f + 8f * (i % 3)), white).CastShadows = false;
        }
    }
}
