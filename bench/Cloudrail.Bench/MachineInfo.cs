/*
 * Builds the one-line description of the machine printed with the figures, from runtime
 * properties, the caller's GL renderer string and a CPU name read from the Linux proc file.
 */
using System.Runtime.InteropServices;

namespace Cloudrail.Bench;

/// <summary>The machine a table was measured on: CPU, cores, OS, runtime and the GL renderer.</summary>
internal static class MachineInfo
{
    public static string Describe(string glRenderer) =>
        $"machine: {CpuName()}, {Environment.ProcessorCount} cores; {RuntimeInformation.OSDescription}; .NET {Environment.Version}; GL {glRenderer}";

    private static string CpuName()
    {
        const string file = "/proc/cpuinfo";
        if (!File.Exists(file)) return RuntimeInformation.ProcessArchitecture.ToString();
        // Stops at the first "model name" line with a colon, so "model name : X" gives "X"; later
        // cores are not read. Without such a line the architecture is returned instead.
        foreach (var line in File.ReadLines(file))
            if (line.StartsWith("model name", StringComparison.Ordinal) && line.IndexOf(':') is int colon and > 0)
                return line[(colon + 1)..].Trim();
        return RuntimeInformation.ProcessArchitecture.ToString();
    }
}
