using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Where the window's 3D picture is drawn when a tier asks for multisampling: an off-screen
/// multisampled colour and depth pair, resolved into the window before the UI is drawn over it.
/// </summary>
internal sealed class SceneTarget : IDisposable
{
    private readonly int samples;
    private uint framebuffer, color, depth;
    private int width, height;

    /// <param name="samples">Samples per pixel; 0 leaves the window as the target.</param>
    public SceneTarget(int samples) => this.samples = samples;

    /// <summary>True when the 3D picture goes through this target (and the driver offers what it needs).</summary>
    public bool InUse => GlNative.Has && samples > 0;

    /// <summary>Starts drawing the 3D picture off screen for a window of the given size.</summary>
    public void Begin(int windowWidth, int windowHeight)
    {
        if (windowWidth != width || windowHeight != height) Recreate(windowWidth, windowHeight);
        var texture = new RenderTexture2D { Id = framebuffer };
        texture.Texture.Width = width;
        texture.Texture.Height = height;
        BeginTextureMode(texture);
    }

    /// <summary>Resolves the picture into the window, which stays the target for the UI.</summary>
    public void End()
    {
        EndTextureMode();
        GlNative.BlitToWindow(framebuffer, width, height);
    }

    private void Recreate(int w, int h)
    {
        Free();
        width = w;
        height = h;
        framebuffer = Rlgl.LoadFramebuffer();
        color = GlNative.CreateRenderbuffer(samples, GlNative.Rgba8, w, h);
        depth = GlNative.CreateRenderbuffer(samples, GlNative.DepthComponent24, w, h);
        GlNative.AttachRenderbuffer(framebuffer, GlNative.ColorAttachment0, color);
        GlNative.AttachRenderbuffer(framebuffer, GlNative.DepthAttachment, depth);
    }

    private void Free()
    {
        if (framebuffer == 0) return;
        GlNative.DeleteFramebuffer(framebuffer);
        GlNative.DeleteRenderbuffer(color);
        GlNative.DeleteRenderbuffer(depth);
        framebuffer = 0;
    }

    public void Dispose() => Free();
}
