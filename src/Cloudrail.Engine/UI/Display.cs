using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// The window's drawable size in pixels. The backend sets it when the window opens or resizes;
/// headless runs keep 1280x720. Canvases refit as soon as it changes.
/// </summary>
public sealed class Display
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>Width in pixels, at least 1.</summary>
    public int Width { get; private set; } = DefaultWidth;

    /// <summary>Height in pixels, at least 1.</summary>
    public int Height { get; private set; } = DefaultHeight;

    /// <summary>Width and height in pixels.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>Raised after the size changed, before <see cref="Resize"/> returns.</summary>
    public event Action? Changed;

    /// <summary>
    /// Sets the pixel size. A size below 1 pixel (a minimised window) is ignored and the last good
    /// size kept; the answer says whether the size was taken.
    /// </summary>
    public bool Resize(int width, int height)
    {
        if (width < 1 || height < 1) return false;
        if (width == Width && height == Height) return true;
        Width = width;
        Height = height;
        Changed?.Invoke();
        return true;
    }
}
