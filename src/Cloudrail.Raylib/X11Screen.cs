using System.Runtime.InteropServices;

namespace Cloudrail.Raylib;

/// <summary>
/// Asks the X server that DISPLAY names for its screen size, by opening and closing a connection
/// of its own. The window library crashes the process when it cannot connect, so the backend asks
/// here first.
/// </summary>
internal static partial class X11Screen
{
    private const string Xlib = "libX11.so.6";

    // The last server that answered, so a start asks it once, not once per check.
    private static (string? Display, int Width, int Height)? answered;

    /// <summary>The default screen's size in pixels; false when Xlib is missing or no server answers.</summary>
    public static bool TryMeasure(out int width, out int height)
    {
        width = height = 0;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (answered is { } known && known.Display == name)
        {
            (width, height) = (known.Width, known.Height);
            return true;
        }
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return false;
            int screen = XDefaultScreen(display);
            width = XDisplayWidth(display, screen);
            height = XDisplayHeight(display, screen);
            XCloseDisplay(display);
            answered = (name, width, height);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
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
