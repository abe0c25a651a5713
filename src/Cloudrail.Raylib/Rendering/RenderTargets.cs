using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>The GPU textures behind render-texture assets, made on first use.</summary>
internal sealed class RenderTargets : IDisposable
{
    private readonly Dictionary<Engine.RenderTexture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);

    public RenderTexture2D Get(Engine.RenderTexture texture)
    {
        if (targets.TryGetValue(texture, out var target)) return target;
        targets[texture] = target = LoadRenderTexture(texture.Width, texture.Height);
        // The UI shows these scaled (garage pictures are drawn at twice their size on the card).
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }

    /// <summary>The texture for an asset if it was drawn already.</summary>
    public bool TryGet(Engine.RenderTexture texture, out RenderTexture2D target) => targets.TryGetValue(texture, out target);

    public void Dispose()
    {
        foreach (var t in targets.Values) UnloadRenderTexture(t);
        targets.Clear();
    }
}
