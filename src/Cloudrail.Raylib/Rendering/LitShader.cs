/*
 * Compiles one variant of the surface shader and keeps what is needed to feed and draw with it.
 * LitShaders builds an instance on first request for a variant and disposes of it. For each view
 * SceneRenderer sets the frame's uniforms through the Set overloads, then each surface's material
 * uniforms just before DrawMesh takes Material. Uniform values stay in the GL program between
 * draws, so a surface keeps the last values set.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>One variant of the surface shader, with its uniform locations looked up once.</summary>
internal sealed class LitShader : IDisposable
{
    public readonly LitVariant Variant;
    public readonly Shader Shader;
    /// <summary>
    /// A uniform the compiled variant does not use has location -1, and GL ignores writes to it.
    /// </summary>
    public readonly int BaseColor, Emission, Unlit, Gloss, SkyTop, SkyHorizon, LightDir, LightColor, AmbientSky, AmbientGround, FogColor, FogDensity, ViewPos;
    public readonly int ShadowMap, ShadowMatrices, NormalOffset, NearRect, ShadowFar, ShadowStrength;
    public Material Material;

    public LitShader(LitVariant variant)
    {
        Variant = variant;
        string header = variant.Header();
        // The header comes first because GLSL wants the version line before any code; both stages
        // get the same switches so their interfaces match.
        Shader = LoadShaderFromMemory(header + ShaderSources.LitVertexBody, header + ShaderSources.LitFragmentBody);
        BaseColor = GetShaderLocation(Shader, "baseColor");
        Emission = GetShaderLocation(Shader, "emission");
        Unlit = GetShaderLocation(Shader, "unlit");
        Gloss = GetShaderLocation(Shader, "gloss");
        SkyTop = GetShaderLocation(Shader, "skyTop");
        SkyHorizon = GetShaderLocation(Shader, "skyHorizon");
        LightDir = GetShaderLocation(Shader, "lightDir");
        LightColor = GetShaderLocation(Shader, "lightColor");
        AmbientSky = GetShaderLocation(Shader, "ambientSky");
        AmbientGround = GetShaderLocation(Shader, "ambientGround");
        FogColor = GetShaderLocation(Shader, "fogColor");
        FogDensity = GetShaderLocation(Shader, "fogDensity");
        ViewPos = GetShaderLocation(Shader, "viewPos");
        ShadowMap = GetShaderLocation(Shader, "shadowMap");
        ShadowMatrices = GetShaderLocation(Shader, "shadowMatrix");
        NormalOffset = GetShaderLocation(Shader, "normalOffset");
        NearRect = GetShaderLocation(Shader, "nearRect");
        ShadowFar = GetShaderLocation(Shader, "shadowFar");
        ShadowStrength = GetShaderLocation(Shader, "shadowStrength");
        Material = LoadMaterialDefault();
        Material.Shader = Shader;
    }

    public void Set(int location, float value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Float);
    /// <summary>
    /// Also binds samplers: shadowMap is given its texture unit, 10.
    /// </summary>
    public void Set(int location, int value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Int);
    public void Set(int location, Vector2 value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec2);
    public void Set(int location, Vector3 value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
    public void Set(int location, Vector4 value) => SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec4);

    /// <summary>Uploads matrices given in System.Numerics' row-vector convention to a mat4 array uniform.</summary>
    public unsafe void Set(int location, ReadOnlySpan<Matrix4x4> matrices)
    {
        Span<Matrix4x4> gl = stackalloc Matrix4x4[matrices.Length];
        // Raylib wants translation in the fourth column, System.Numerics keeps it in the fourth
        // row: an x shift in M41 moves to M14.
        for (int i = 0; i < matrices.Length; i++) gl[i] = Matrix4x4.Transpose(matrices[i]);
        // SetUniformMatrices writes to whichever program is bound, so this one must be bound
        // first.
        Rlgl.EnableShader(Shader.Id);
        fixed (Matrix4x4* first = gl) Rlgl.SetUniformMatrices(location, first, matrices.Length);
    }

    /// <summary>
    /// Material holds the same shader handle, so it cannot be drawn with afterwards.
    /// </summary>
    public void Dispose() => UnloadShader(Shader);
}
