/*
 * Looks up five uniform locations once per shader; SetColours then writes them all, which SkyPass
 * does before drawing the dome or the sea.
 */
using System.Numerics;
using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>A sky shader with the gradient and glow uniforms its vertex stage shares, looked up once.</summary>
internal sealed class SkyShader
{
    private readonly int skyTop, skyHorizon, skyBottom, sunDir, sunColor;

    public SkyShader(Shader shader)
    {
        Shader = shader;
        skyTop = GetShaderLocation(shader, "skyTop");
        skyHorizon = GetShaderLocation(shader, "skyHorizon");
        skyBottom = GetShaderLocation(shader, "skyBottom");
        sunDir = GetShaderLocation(shader, "sunDir");
        sunColor = GetShaderLocation(shader, "sunColor");
    }

    /// <summary>
    /// Not freed here: SkyPass unloads it in its Dispose.
    /// </summary>
    public Shader Shader { get; }

    /// <summary>
    /// lightDir is the way the light travels, away from the sun; sunLight is colour times
    /// intensity, zero without a sun.
    /// </summary>
    public void SetColours(RenderSettings s, Vector3 lightDir, Vector3 sunLight)
    {
        Set(skyTop, Colors.Rgb(s.SkyTop));
        Set(skyHorizon, Colors.Rgb(s.SkyHorizon));
        Set(skyBottom, Colors.Rgb(s.SkyBottom));
        Set(sunDir, lightDir);
        Set(sunColor, sunLight);
    }

    /// <summary>
    /// A uniform the shader lacks has location -1, and setting that does nothing.
    /// </summary>
    private void Set(int location, Vector3 value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
