using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Where the window's 3D picture is drawn when a tier asks for multisampling or a smaller picture:
/// an off-screen colour and depth pair (multisampled or not, at the window's size or a share of it),
/// copied into the window before the UI is drawn over it. A smaller multisampled picture resolves
/// into a plain one of its own size first, since a multisampled copy cannot change size.
/// </summary>
internal sealed class SceneTarget : IDisposable
{
    private readonly int samples;
    private readonly float scale;
    private uint framebuffer, color, depth;
    private uint resolved, resolvedColor;
    private int width, height, windowWidth, windowHeight;

    /// <param name="samples">Samples per pixel; 0 for none.</param>
    /// <param name="scale">The picture's size as a share of the window's, 0.5..1.</param>
    public SceneTarget(int samples, float scale = 1f)
    {
        this.samples = samples;
        this.scale = Math.Clamp(scale, 0.5f, 1f);
    }

    /// <summary>True when the 3D picture goes through this target (and the driver offers what it needs).</summary>
    public bool InUse => GlNative.Has && (samples > 0 || scale < 1f);

    /// <summary>The picture's pixel size for a window of the given size.</summary>
    public (int Width, int Height) PictureSize(int windowWidth, int windowHeight) =>
        InUse ? (Scaled(windowWidth), Scaled(windowHeight)) : (windowWidth, windowHeight);

    /// <summary>Starts drawing the 3D picture off screen for a window of the given size.</summary>
    public void Begin(int windowWidth, int windowHeight)
    {
        if (windowWidth != this.windowWidth || windowHeight != this.windowHeight) Recreate(windowWidth, windowHeight);
        var texture = new RenderTexture2D { Id = framebuffer };
        texture.Texture.Width = width;
        texture.Texture.Height = height;
        BeginTextureMode(texture);
    }

    /// <summary>Copies the picture into the window, which stays the target for the UI.</summary>
    public void End()
    {
        EndTextureMode();
        if (resolved == 0)
        {
            GlNative.BlitToWindow(framebuffer, width, height, windowWidth, windowHeight);
            return;
        }
        GlNative.Blit(framebuffer, resolved, width, height);
        GlNative.BlitToWindow(resolved, width, height, windowWidth, windowHeight);
    }

    private int Scaled(int size) => Math.Max(1, (int)MathF.Round(size * scale));

    private void Recreate(int windowW, int windowH)
    {
        Free();
        windowWidth = windowW;
        windowHeight = windowH;
        (width, height) = PictureSize(windowW, windowH);
        framebuffer = Rlgl.LoadFramebuffer();
        color = GlNative.CreateRenderbuffer(samples, GlNative.Rgba8, width, height);
        depth = GlNative.CreateRenderbuffer(samples, GlNative.DepthComponent24, width, height);
        GlNative.AttachRenderbuffer(framebuffer, GlNative.ColorAttachment0, color);
        GlNative.AttachRenderbuffer(framebuffer, GlNative.DepthAttachment, depth);
        if (samples == 0 || scale >= 1f) return;
        resolved = Rlgl.LoadFramebuffer();
        resolvedColor = GlNative.CreateRenderbuffer(0, GlNative.Rgba8, width, height);
        GlNative.AttachRenderbuffer(resolved, GlNative.ColorAttachment0, resolvedColor);
    }

    private void Free()
    {
        if (framebuffer == 0) return;
        GlNative.DeleteFramebuffer(framebuffer);
        GlNative.DeleteRenderbuffer(color);
        GlNative.DeleteRenderbuffer(depth);
        framebuffer = 0;
        windowWidth = windowHeight = 0;
        if (resolved == 0) return;
        GlNative.DeleteFramebuffer(resolved);
        GlNative.DeleteRenderbuffer(resolvedColor);
        resolved = 0;
    }

    public void Dispose() => Free();
}
