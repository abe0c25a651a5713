using System.Numerics;
using Cloudrail.Content.Chunks;
using Cloudrail.Engine;

namespace Cloudrail.Content.Scenery;

/// <summary>
/// The sun-and-clouds sky an outdoor scene stands in: the scene-wide look, one sun and a few
/// cloud puffs around the road. Each scene fills in its own angles, spots and sizes.
/// </summary>
internal sealed class SkyBuilder
{
    public RenderSettings Look { get; init; } = new();

    /// <summary>Sun heading and height above the horizon, in degrees.</summary>
    public float SunYaw { get; init; }
    public float SunPitch { get; init; }

    /// <summary>Left as the light's own warm white when not set.</summary>
    public Color? SunColor { get; init; }
    public float ShadowStrength { get; init; } = 0.7f;
    public float SunIntensity { get; init; } = 1.05f;

    public Vector3[] CloudSpots { get; init; } = [];

    /// <summary>Seeds the first puff's shape; the others follow on from it.</summary>
    public int CloudSeed { get; init; }

    /// <summary>Puffs come in three sizes: the first, then one and two steps larger.</summary>
    public float CloudSize { get; init; } = 30f;
    public float CloudSizeStep { get; init; } = 8f;

    public void Build()
    {
        EngineContext.Current.Rendering.Settings = Look;
        AddSun();
        AddClouds();
    }

    private void AddSun()
    {
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(SunYaw * MathF.PI / 180f, SunPitch * MathF.PI / 180f, 0f);
        var light = sun.AddComponent<Light>();
        if (SunColor is { } colour) light.Color = colour;
        light.Intensity = SunIntensity;
        light.ShadowStrength = ShadowStrength;
    }

    private void AddClouds()
    {
        var white = new Material("Cloud", Color.White);
        for (int i = 0; i < CloudSpots.Length; i++)
        {
            var cloud = new GameObject($"Cloud {i}");
            cloud.Transform.Position = CloudSpots[i];
            Road.Draw(cloud, CloudMesh.Puff(CloudSeed + i, CloudSize + CloudSizeStep * (i % 3)), white).CastShadows = false;
        }
    }
}
