using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// The GPU textures behind sprites, each loaded the first time an image draws it and freed once
/// no image drew it for a while. A sprite whose file cannot be read is reported once and then
/// drawn as its plain colour.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    private const int IdleFramesBeforeFree = 600;
    private readonly Dictionary<Sprite, Entry> textures = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Sprite> failed = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sprite> idle = [];
    private readonly GameLog log;

    public SpriteTextures(GameLog log) => this.log = log;

    /// <summary>Textures on the GPU now.</summary>
    public int Count => textures.Count;

    /// <summary>The texture of a file or pixel sprite, loading it first when needed; false when it cannot load.</summary>
    public bool TryGet(Sprite sprite, int frame, out Texture2D texture)
    {
        if (textures.TryGetValue(sprite, out var entry))
        {
            entry.LastUsedFrame = frame;
            texture = entry.Texture;
            return true;
        }
        texture = default;
        if (failed.Contains(sprite) || !TryLoad(sprite, out texture)) return false;
        textures.Add(sprite, new Entry { Texture = texture, LastUsedFrame = frame });
        return true;
    }

    /// <summary>Frees textures no image drew for a while; call once a frame.</summary>
    public void Collect(int frame)
    {
        if (frame % 60 != 0) return;
        foreach (var (sprite, entry) in textures)
            if (frame - entry.LastUsedFrame > IdleFramesBeforeFree) idle.Add(sprite);
        foreach (var sprite in idle)
            if (textures.Remove(sprite, out var entry)) UnloadTexture(entry.Texture);
        idle.Clear();
    }

    private bool TryLoad(Sprite sprite, out Texture2D texture)
    {
        texture = sprite.Pixels is { } pixels ? FromPixels(sprite, pixels) : FromFile(sprite);
        if (texture.Id != 0)
        {
            SetTextureFilter(texture, TextureFilter.Bilinear);
            return true;
        }
        failed.Add(sprite);
        return false;
    }

    private Texture2D FromFile(Sprite sprite)
    {
        if (sprite.TexturePath is not { } relative) return default;
        string path = Path.Combine(AppContext.BaseDirectory, relative);
        var texture = File.Exists(path) ? LoadTexture(path) : default;
        if (texture.Id == 0) log.Error($"Sprite \"{sprite.Name}\": cannot read the image {path}; it is drawn as its plain colour.");
        return texture;
    }

    private static unsafe Texture2D FromPixels(Sprite sprite, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = sprite.Width, Height = sprite.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return LoadTextureFromImage(image);
        }
    }

    public void Dispose()
    {
        foreach (var entry in textures.Values) UnloadTexture(entry.Texture);
        textures.Clear();
    }

    private sealed class Entry
    {
        public Texture2D Texture;
        public int LastUsedFrame;
    }
}
