/*
 * Sets up the proving ground's sky by giving SkyBuilder a look, a sun angle and cloud positions.
 */
using System.Numerics;
using Cloudrail.Content.Scenery;
using Cloudrail.Engine;

namespace Cloudrail.Content.ProvingGround;

internal static partial class ProvingGroundScene
{
    /// <summary>
    /// Order matters: SkyBuilder takes each puff's seed (11 upwards) and size (30, 38, 46,
    /// repeating) from its index.
    /// </summary>
    private static readonly Vector3[] CloudSpots =
    [
        new(-120, -35, 40), new(110, -45, 120), new(-90, -50, 230), new(140, -30, 10), new(-150, -40, 160),
        new(60, -55, 300), new(-40, -60, -80), new(170, -50, 240),
    ];

    private static void BuildSky() => new SkyBuilder
    {
        Look = new RenderSettings { ShadowDistance = 90f, FogDensity = 0.0022f },
        SunYaw = -30f,
        SunPitch = 48f,
        CloudSpots = CloudSpots,
        CloudSeed = 11,
    }.Build();
}
