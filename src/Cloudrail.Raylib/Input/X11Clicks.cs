using System.Runtime.InteropServices;

namespace Cloudrail.Raylib;

/// <summary>
/// Mouse clicks shorter than a frame. The window library reads a button's state once a frame, so
/// a press and release that both land between two of its reads (a quick tap of a touchpad, a
/// scripted click) never show. The X server also tells any client that asks about every button
/// press and release, on a connection of our own: a press the window library never showed as down
/// before the server reported its release was a click it missed. The next frame takes it, once the
/// window library has caught up with the pointer's move that may have come with it.
/// Where there is no X server (or no XInput 2) there is nothing to add.
/// </summary>
internal static unsafe partial class X11Clicks
{
    private const string Xlib = "libX11.so.6", Xi = "libXi.so.6";
    private const int GenericEvent = 35, RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1;

    // Offsets in the 64-bit XGenericEventCookie and XIRawEvent.
    private const int CookieExtension = 32, CookieEvtype = 36, CookieData = 48, RawDetail = 56;

    private static nint display;
    private static int opcode;
    // A press the window library has not shown as down yet, a whole click it never showed, and one due this frame.
    private static readonly bool[] Pending = new bool[DeviceReading.MouseButtonCount];
    private static readonly bool[] Missed = new bool[DeviceReading.MouseButtonCount];
    private static readonly bool[] Due = new bool[DeviceReading.MouseButtonCount];

    /// <summary>Asks the X server for every button press and release; false (and nothing more to do) when it cannot.</summary>
    public static bool Start()
    {
        try
        {
            display = XOpenDisplay(0);
            if (display == 0) return false;
            if (XQueryExtension(display, "XInputExtension", out opcode, out _, out _) == 0 || !HasXi2())
            {
                Stop();
                return false;
            }
            byte* bits = stackalloc byte[4];
            new Span<byte>(bits, 4).Clear();
            bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
            bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
            var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Mask = (nint)bits };
            XISelectEvents(display, XDefaultRootWindow(display), ref mask, 1);
            XFlush(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            display = 0;
            return false;
        }
    }

    public static void Stop()
    {
        if (display != 0) XCloseDisplay(display);
        display = 0;
    }

    /// <summary>
    /// Marks a button down for this frame when the server reported, a frame ago, a whole click of it
    /// that the window library never showed; the next frame's read lets it go.
    /// </summary>
    public static void AddMissed(bool[] buttons)
    {
        if (display == 0) return;
        Drain();
        for (int b = 0; b < buttons.Length; b++)
        {
            if (buttons[b])
            {
                // The window library saw this press after all: nothing was missed.
                Pending[b] = Missed[b] = Due[b] = false;
                continue;
            }
            buttons[b] = Due[b];
            Due[b] = Missed[b];
            Missed[b] = false;
        }
    }

    private static void Drain()
    {
        byte* e = stackalloc byte[192];
        while (XPending(display) > 0)
        {
            XNextEvent(display, e);
            if (*(int*)e != GenericEvent || *(int*)(e + CookieExtension) != opcode || XGetEventData(display, e) == 0) continue;
            int type = *(int*)(e + CookieEvtype);
            int button = ButtonIndex(*(int*)(*(byte**)(e + CookieData) + RawDetail));
            if (button >= 0 && type == RawButtonPress) Pending[button] = true;
            else if (button >= 0 && type == RawButtonRelease)
            {
                Missed[button] |= Pending[button];
                Pending[button] = false;
            }
            XFreeEventData(display, e);
        }
    }

    /// <summary>X's button number as the reading's index (left, right, middle, forward, back), or -1.</summary>
    private static int ButtonIndex(int x) => x switch
    {
        1 => 0,
        3 => 1,
        2 => 2,
        9 => 3,
        8 => 4,
        _ => -1,
    };

    private static bool HasXi2()
    {
        // From 2.1 on the server sends raw events during grabs too, so a release under the window's own grab arrives.
        int major = 2, minor = 2;
        return XIQueryVersion(display, ref major, ref minor) == 0 && (major > 2 || minor >= 1);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public nint Mask;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xlib)]
    private static partial int XPending(nint display);

    [LibraryImport(Xlib)]
    private static partial int XNextEvent(nint display, byte* e);

    [LibraryImport(Xlib)]
    private static partial int XGetEventData(nint display, byte* cookie);

    [LibraryImport(Xlib)]
    private static partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nuint window, ref EventMask masks, int count);
}
