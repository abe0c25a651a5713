using System.Runtime.InteropServices;

namespace Cloudrail.Raylib;

/// <summary>
/// Asks the X server that DISPLAY names for its screen size, through a connection of its own. The
/// window library crashes the process when it cannot connect, so the backend asks here first. The
/// connection stays open until <see cref="Release"/>, after the window exists: a server whose last
/// client leaves resets itself (Xvfb does), and a window opened during that reset fails.
/// </summary>
internal static partial class X11Screen
{
    private const string Xlib = "libX11.so.6";

    private static nint held;

    /// <summary>The default screen's size in pixels; false when Xlib is missing or no server answers.</summary>
    public static bool TryMeasure(out int width, out int height)
    {
        width = height = 0;
        try
        {
            if (held == 0) held = XOpenDisplay(0);
            if (held == 0) return false;
            int screen = XDefaultScreen(held);
            width = XDisplayWidth(held, screen);
            height = XDisplayHeight(held, screen);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Closes the probe's connection once the window holds one of its own.</summary>
    public static void Release()
    {
        if (held == 0) return;
        XCloseDisplay(held);
        held = 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Xlib)]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(Xlib)]
    private static partial int XDisplayHeight(nint display, int screen);
}
