using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cloudrail.Raylib;

/// <summary>
/// Keeps the ALSA sound library quiet. Without a sound card it prints dozens of lines of its own
/// to standard error while the sound device opens; the game says so itself in one line.
/// </summary>
internal static unsafe partial class AlsaErrors
{
    private const string Library = "libasound.so.2";

    /// <summary>Routes ALSA's error messages nowhere; does nothing where ALSA is not installed.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA: the sound device opens through something else or not at all.
        }
    }

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    /// <summary>ALSA's handler takes (file, line, function, error, format, ...); the trailing arguments are never read.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
