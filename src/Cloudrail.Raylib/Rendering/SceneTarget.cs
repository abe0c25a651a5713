using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Where the window's 3D picture is drawn when a tier asks for multisampling or a reduced
/// resolution: an off-screen colour and depth pair, copied (resolved, scaled) into the window
/// before the UI, which always draws at the window's own size.
/// </summary>
internal sealed class SceneTarget : IDisposable
{
    private readonly int samples;
    private readonly float scale;
    private uint framebuffer, color, depth;
    private int width, height;

    public SceneTarget(int samples, float scale)
    {
        this.samples = samples;
        this.scale = Math.Clamp(scale, 0.5f, 1f);
    }

    /// <summary>True when the 3D picture goes through this target (and the driver offers what it needs).</summary>
    public bool InUse => GlNative.Has && (samples > 0 || scale < 1f);

    /// <summary>Size of the 3D picture for a window of the given size.</summary>
    public (int Width, int Height) SizeFor(int windowWidth, int windowHeight) =>
        InUse ? (Math.Max(1, (int)(windowWidth * scale)), Math.Max(1, (int)(windowHeight * scale))) : (windowWidth, windowHeight);

    /// <summary>Starts drawing the 3D picture off screen at the given size.</summary>
    public void Begin(int pictureWidth, int pictureHeight)
    {
        if (pictureWidth != width || pictureHeight != height) Recreate(pictureWidth, pictureHeight);
        var texture = new RenderTexture2D { Id = framebuffer };
        texture.Texture.Width = width;
        texture.Texture.Height = height;
        BeginTextureMode(texture);
    }

    /// <summary>Copies the picture into the window, which stays the target for the UI.</summary>
    public void End(int windowWidth, int windowHeight)
    {
        EndTextureMode();
        GlNative.BlitToWindow(framebuffer, width, height, windowWidth, windowHeight);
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
