using System.Runtime.InteropServices;

namespace Cloudrail.Raylib;

/// <summary>
/// The few OpenGL calls rlgl does not wrap (depth compare, polygon offset, multisampled targets,
/// the driver's name), taken from the function pointers the window library loaded for its own
/// context. Read them after the window opens; a pointer the driver lacks stays null and
/// <see cref="Has"/> says so.
/// </summary>
internal static unsafe class GlNative
{
    public const uint Texture2D = 0x0DE1, Renderer = 0x1F01, Nearest = 0x2600, Linear = 0x2601, LessEqual = 0x0203;
    public const uint TextureMinFilter = 0x2801, TextureMagFilter = 0x2800;
    public const uint TextureCompareMode = 0x884C, TextureCompareFunc = 0x884D, CompareRefToTexture = 0x884E;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const uint ColorAttachment0 = 0x8CE0, DepthAttachment = 0x8D00, Rgba8 = 0x8058, DepthComponent24 = 0x81A6;
    public const uint ColorBufferBit = 0x4000, DepthBufferBit = 0x0100;

    private static delegate* unmanaged<uint, byte*> getString;
    private static delegate* unmanaged<uint, uint, int, void> texParameteri;
    private static delegate* unmanaged<float, float, void> polygonOffset;
    private static delegate* unmanaged<uint, void> enable, disable, clear;
    private static delegate* unmanaged<void> finish;
    private static delegate* unmanaged<int, uint*, void> genRenderbuffers, deleteRenderbuffers, deleteFramebuffers;
    private static delegate* unmanaged<uint, uint, void> bindRenderbuffer, bindFramebuffer;
    private static delegate* unmanaged<uint, int, uint, int, int, void> renderbufferStorageMultisample;
    private static delegate* unmanaged<uint, uint, uint, uint, void> framebufferRenderbuffer;
    private static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;

    /// <summary>True once every entry point was found.</summary>
    public static bool Has { get; private set; }

    /// <summary>Reads the entry points of the current context; call after the window opened.</summary>
    public static void Load()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out nint library)) return;
        getString = (delegate* unmanaged<uint, byte*>)Entry(library, "glGetString");
        texParameteri = (delegate* unmanaged<uint, uint, int, void>)Entry(library, "glTexParameteri");
        polygonOffset = (delegate* unmanaged<float, float, void>)Entry(library, "glPolygonOffset");
        enable = (delegate* unmanaged<uint, void>)Entry(library, "glEnable");
        disable = (delegate* unmanaged<uint, void>)Entry(library, "glDisable");
        clear = (delegate* unmanaged<uint, void>)Entry(library, "glClear");
        finish = (delegate* unmanaged<void>)Entry(library, "glFinish");
        genRenderbuffers = (delegate* unmanaged<int, uint*, void>)Entry(library, "glGenRenderbuffers");
        deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Entry(library, "glDeleteRenderbuffers");
        deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Entry(library, "glDeleteFramebuffers");
        bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Entry(library, "glBindRenderbuffer");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Entry(library, "glBindFramebuffer");
        renderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)Entry(library, "glRenderbufferStorageMultisample");
        framebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Entry(library, "glFramebufferRenderbuffer");
        blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Entry(library, "glBlitFramebuffer");
        Has = getString != null && texParameteri != null && polygonOffset != null && enable != null && disable != null
              && clear != null && finish != null && genRenderbuffers != null && deleteRenderbuffers != null && deleteFramebuffers != null
              && bindRenderbuffer != null && bindFramebuffer != null && renderbufferStorageMultisample != null
              && framebufferRenderbuffer != null && blitFramebuffer != null;
    }

    // The window library keeps each loaded GL function in a global pointer named glad_<function>.
    private static void* Entry(nint library, string function) =>
        NativeLibrary.TryGetExport(library, "glad_" + function, out nint slot) ? *(void**)slot : null;

    /// <summary>The driver's renderer name (for example "llvmpipe (LLVM 15.0.6, 256 bits)"), or "".</summary>
    public static string RendererName() => Has && getString(Renderer) is var text && text != null ? Marshal.PtrToStringUTF8((nint)text) ?? "" : "";

    /// <summary>Makes the bound 2D depth texture answer depth comparisons, filtered over 2×2 texels.</summary>
    public static void MakeBoundTextureCompareDepth()
    {
        texParameteri(Texture2D, TextureCompareMode, (int)CompareRefToTexture);
        texParameteri(Texture2D, TextureCompareFunc, (int)LessEqual);
        texParameteri(Texture2D, TextureMinFilter, (int)Linear);
        texParameteri(Texture2D, TextureMagFilter, (int)Linear);
    }

    /// <summary>Pushes drawn depth back by a slope-scaled amount (factor) plus a constant (units), until <see cref="NoPolygonOffset"/>.</summary>
    public static void PolygonOffset(float factor, float units)
    {
        if (!Has) return;
        polygonOffset(factor, units);
        enable(PolygonOffsetFill);
    }

    public static void NoPolygonOffset()
    {
        if (Has) disable(PolygonOffsetFill);
    }

    /// <summary>Clears only the depth of the bound framebuffer.</summary>
    public static void ClearDepth() => clear(DepthBufferBit);

    /// <summary>Waits until the driver has drawn everything asked so far (for timing passes).</summary>
    public static void Finish()
    {
        if (Has) finish();
    }

    public static uint CreateRenderbuffer(int samples, uint format, int width, int height)
    {
        uint id;
        genRenderbuffers(1, &id);
        bindRenderbuffer(Renderbuffer, id);
        renderbufferStorageMultisample(Renderbuffer, samples, format, width, height);
        bindRenderbuffer(Renderbuffer, 0);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) => deleteRenderbuffers(1, &id);

    /// <summary>Deletes a framebuffer and nothing attached to it.</summary>
    public static void DeleteFramebuffer(uint id) => deleteFramebuffers(1, &id);

    public static void AttachRenderbuffer(uint framebuffer, uint attachment, uint renderbuffer)
    {
        bindFramebuffer(Framebuffer, framebuffer);
        framebufferRenderbuffer(Framebuffer, attachment, Renderbuffer, renderbuffer);
        bindFramebuffer(Framebuffer, 0);
    }

    /// <summary>
    /// Copies the colour of a framebuffer into the window's, resolving its samples; a picture of
    /// another size than the window's is filtered up (a multisampled one must match the window).
    /// </summary>
    public static void BlitToWindow(uint framebuffer, int width, int height, int windowWidth, int windowHeight)
    {
        bindFramebuffer(ReadFramebuffer, framebuffer);
        bindFramebuffer(DrawFramebuffer, 0);
        uint filter = width == windowWidth && height == windowHeight ? Nearest : Linear;
        blitFramebuffer(0, 0, width, height, 0, 0, windowWidth, windowHeight, ColorBufferBit, filter);
        bindFramebuffer(Framebuffer, 0);
    }

    /// <summary>Copies the window's colour into a framebuffer of another size, filtered.</summary>
    public static void BlitFromWindow(uint framebuffer, int windowWidth, int windowHeight, int width, int height)
    {
        bindFramebuffer(ReadFramebuffer, 0);
        bindFramebuffer(DrawFramebuffer, framebuffer);
        blitFramebuffer(0, 0, windowWidth, windowHeight, 0, 0, width, height, ColorBufferBit, Linear);
        bindFramebuffer(Framebuffer, 0);
    }

    /// <summary>Copies the colour of one framebuffer into another of the same size, resolving its samples.</summary>
    public static void Blit(uint from, uint to, int width, int height)
    {
        bindFramebuffer(ReadFramebuffer, from);
        bindFramebuffer(DrawFramebuffer, to);
        blitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);
        bindFramebuffer(Framebuffer, 0);
    }
}
