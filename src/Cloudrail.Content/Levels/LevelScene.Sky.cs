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

    private static void BuildSky(SkyLight look) => new SkyBuilder
    {
        Look = look.Look(),
        SunYaw = look.SunYaw,
        SunPitch = look.SunPitch,
        SunColor = look.SunColor,
        SunIntensity = look.SunIntensity,
        CloudSpots = CloudSpots,
        CloudSeed = 31,
    }.Build();
}
