using System.Runtime.InteropServices;

namespace Cloudrail.Bench;

/// <summary>
/// CPU time of the whole process (every thread, the software rasteriser's too), in milliseconds.
/// Unlike wall time it hardly moves when other programs share the machine.
/// </summary>
internal static partial class CpuClock
{
    private const int ProcessCpuTime = 2;

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    public static double Milliseconds() =>
        ClockGetTime(ProcessCpuTime, out var t) == 0 ? t.Seconds * 1000.0 + t.Nanoseconds / 1e6 : 0;
}
