namespace Cloudrail.Engine;

/// <summary>
/// A picture for UI images: an image file the backend loads, pixels made by code (RGBA, 8 bits
/// a channel, top row first), or what a camera draws into a render texture. Shared by every
/// image and copy that uses it.
/// </summary>
public sealed class Sprite : Asset
{
    private Sprite(string name, string? texturePath, byte[]? pixels, int width, int height, RenderTexture? renderTexture = null)
    {
        Name = name;
        TexturePath = texturePath;
        Pixels = pixels;
        RenderTexture = renderTexture;
        Width = width;
        Height = height;
    }

    /// <summary>The image file (PNG), relative to the game's folder; null for generated pixels.</summary>
    public string? TexturePath { get; }

    /// <summary>Generated pixels, Width x Height x 4 bytes; null for a file.</summary>
    public byte[]? Pixels { get; }

    /// <summary>The render texture shown, as its camera last drew it; null otherwise.</summary>
    public RenderTexture? RenderTexture { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>A sprite read from an image file of the given size in pixels.</summary>
    public static Sprite FromFile(string name, string texturePath, int width, int height)
    {
        if (string.IsNullOrWhiteSpace(texturePath)) throw new ArgumentException($"Sprite \"{name}\" needs a file path.", nameof(texturePath));
        RequireSize(name, width, height);
        return new Sprite(name, texturePath, null, width, height);
    }

    /// <summary>A sprite from generated RGBA pixels, top row first; the array is copied.</summary>
    public static Sprite FromPixels(string name, int width, int height, ReadOnlySpan<byte> rgba)
    {
        RequireSize(name, width, height);
        long expected = (long)width * height * 4;
        if (rgba.Length != expected)
            throw new ArgumentException($"Sprite \"{name}\" of {width}x{height} needs {expected} bytes of RGBA, got {rgba.Length}.", nameof(rgba));
        return new Sprite(name, null, rgba.ToArray(), width, height);
    }

    /// <summary>A sprite showing what a camera draws into a render texture (a garage preview).</summary>
    public static Sprite FromRenderTexture(string name, RenderTexture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return new Sprite(name, null, null, texture.Width, texture.Height, texture);
    }

    private static void RequireSize(string name, int width, int height)
    {
        if (width < 1 || height < 1)
            throw new ArgumentOutOfRangeException(nameof(width), $"Sprite \"{name}\" must be at least 1x1 pixels, got {width}x{height}.");
    }
}
