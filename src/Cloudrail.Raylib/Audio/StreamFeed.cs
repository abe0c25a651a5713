using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cloudrail.Raylib;

/// <summary>
/// raylib's stream callback, on the sound device's thread: it only copies from the ring the main
/// thread fills, so what is heard never depends on when the device asks.
/// </summary>
internal static unsafe class StreamFeed
{
    private static AudioRing? ring;

    /// <summary>The ring the callback reads; null plays silence.</summary>
    public static AudioRing? Ring
    {
        get => Volatile.Read(ref ring);
        set => Volatile.Write(ref ring, value);
    }

    /// <summary>Fills a buffer of 32-bit float stereo frames.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    public static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
        if (Ring is { } source) source.Read(output);
        else output.Clear();
    }
}
