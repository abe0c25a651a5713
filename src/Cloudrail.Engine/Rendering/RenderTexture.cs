namespace Cloudrail.Engine;

/// <summary>A picture a camera draws into instead of the window (garage previews).</summary>
public sealed class RenderTexture : Asset
{
    public RenderTexture(string name, int width, int height)
    {
        if (width is < 1 or > 4096 || height is < 1 or > 4096)
            throw new ArgumentOutOfRangeException(nameof(width), $"Render texture \"{name}\" must be 1..4096 pixels a side, got {width}x{height}.");
        Name = name;
        Width = width;
        Height = height;
    }

    /// <summary>Width in pixels, 1..4096.</summary>
    public int Width { get; }

    /// <summary>Height in pixels, 1..4096.</summary>
    public int Height { get; }
}
