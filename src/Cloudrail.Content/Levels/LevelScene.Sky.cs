using System.Numerics;
using Cloudrail.Content.Scenery;
using Cloudrail.Engine;

namespace Cloudrail.Content.Levels;

internal static partial class LevelScene
{
    // Big puffs around and below the road, for depth; the sea of clouds lies far beneath them.
    private static readonly Vector3[] CloudSpots =
    [
        new(-140, 55, 60), new(120, 45, 180), new(-100, 40, 320), new(160, 60, -20), new(-170, 50, 220),
        new(80, 35, 420), new(-60, 30, -120), new(190, 45, 360),
    ];

    private static void BuildSky() => new SkyBuilder
    {
        Look = new RenderSettings
        {
            AmbientSky = Color.FromHex("#9CC7F0"),
            AmbientGround = Color.FromHex("#6B7A8A"),
            SkyTop = Color.FromHex("#4A90D9"),
            SkyHorizon = Color.FromHex("#BFE3F7"),
            FogColor = Color.FromHex("#BFE3F7"),
            FogDensity = 0.0045f,
            CloudSeaHeight = 10f,
            ShadowDistance = 90f,
        },
        SunYaw = -35f,
        SunPitch = 45f,
        SunColor = Color.FromHex("#FFF3DD"),
        CloudSpots = CloudSpots,
        CloudSeed = 31,
    }.Build();
}
