using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>The lit surface shader with its uniform locations looked up once.</summary>
internal sealed class LitShader : IDisposable
{
    public readonly Shader Shader;
    public readonly int BaseColor, Emission, Unlit, LightDir, LightColor, AmbientSky, AmbientGround;
    public readonly int FogColor, FogDensity, ViewPos, ShadowMap, LightVP, ShadowTexel, ShadowDepthPerMetre, ShadowStrength, ShadowsOn;
    public Material Material;

    public LitShader()
    {
        Shader = LoadShaderFromMemory(ShaderSources.LitVertex, ShaderSources.LitFragment);
        BaseColor = GetShaderLocation(Shader, "baseColor");
        Emission = GetShaderLocation(Shader, "emission");
        Unlit = GetShaderLocation(Shader, "unlit");
        LightDir = GetShaderLocation(Shader, "lightDir");
        LightColor = GetShaderLocation(Shader, "lightColor");
        AmbientSky = GetShaderLocation(Shader, "ambientSky");
        AmbientGround = GetShaderLocation(Shader, "ambientGround");
        FogColor = GetShaderLocation(Shader, "fogColor");
        FogDensity = GetShaderLocation(Shader, "fogDensity");
        ViewPos = GetShaderLocation(Shader, "viewPos");
        ShadowMap = GetShaderLocation(Shader, "shadowMap");
        LightVP = GetShaderLocation(Shader, "lightVP");
        ShadowTexel = GetShaderLocation(Shader, "shadowTexel");
        ShadowDepthPerMetre = GetShaderLocation(Shader, "shadowDepthPerMetre");
        ShadowStrength = GetShaderLocation(Shader, "shadowStrength");
        ShadowsOn = GetShaderLocation(Shader, "shadowsOn");
        Material = LoadMaterialDefault();
        Material.Shader = Shader;
    }

    public void Set(int location, float value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Float);
    public void Set(int location, int value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Int);
    public void Set(int location, Vector3 value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
    public void Set(int location, Vector4 value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec4);

    public void Dispose()
    {
        UnloadShader(Shader);
    }
}
