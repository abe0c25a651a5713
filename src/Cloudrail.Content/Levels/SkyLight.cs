using Cloudrail.Engine;

namespace Cloudrail.Content.Levels;

/// <summary>
/// The light of a sky run: the sky, ambient and fog colours and where the sun stands. Each run has
/// its own, so a picture tells which run it is.
/// </summary>
internal sealed record SkyLight(Func<RenderSettings> Look, float SunYaw, float SunPitch, Color SunColor, float SunIntensity)
{
    /// <summary>A bright midday: the sun high behind the start, a warm bounce off the clouds below.</summary>
    public static readonly SkyLight Noon = new(() => new RenderSettings
    {
        AmbientSky = Color.FromHex("#9CC7F0"),
        AmbientGround = Color.FromHex("#8C8274"),
        SkyTop = Color.FromHex("#4A90D9"),
        SkyHorizon = Color.FromHex("#BFE3F7"),
        FogColor = Color.FromHex("#BFE3F7"),
        FogDensity = 0.0045f,
        CloudSeaHeight = 10f,
        ShadowDistance = 90f,
    }, SunYaw: -35f, SunPitch: 45f, Color.FromHex("#FFF3DD"), SunIntensity: 1.05f);

    /// <summary>An evening: a low warm sun ahead and to the right, a peach horizon under a deep blue sky, pink-lit clouds.</summary>
    public static readonly SkyLight Evening = new(() => new RenderSettings
    {
        AmbientSky = Color.FromHex("#8F9BC9"),
        AmbientGround = Color.FromHex("#B47C5E"),
        SkyTop = Color.FromHex("#34538F"),
        SkyHorizon = Color.FromHex("#F4B27C"),
        SkyBottom = Color.FromHex("#C9917F"),
        FogColor = Color.FromHex("#EBB08A"),
        FogDensity = 0.0045f,
        CloudColor = Color.FromHex("#FFE0C4"),
        CloudSeaHeight = 10f,
        ShadowDistance = 90f,
        SunDiscSize = 2.2f,
    }, SunYaw: 145f, SunPitch: 13f, Color.FromHex("#FFB870"), SunIntensity: 1.2f);
}
