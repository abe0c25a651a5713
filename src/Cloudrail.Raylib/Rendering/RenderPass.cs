namespace Cloudrail.Raylib;

/// <summary>The steps of a frame the renderer counts draw calls and triangles for.</summary>
internal enum RenderPass
{
    Shadows,
    Opaque,
    ContactShadows,
    Sky,
    Transparent,
    Particles,
    Glow,
}
