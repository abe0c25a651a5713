using System.Runtime.InteropServices;

namespace Cloudrail.Engine;

/// <summary>
/// What a path names on disk. The game reads, sets aside and replaces only regular files: a FIFO
/// hangs a read, a device never ends, and renaming either breaks what the system keeps there.
/// </summary>
public static class FileKind
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TooManyLinks = 40;
    [ThreadStatic] private static byte[]? record;

    /// <summary>
    /// Null when the path names a regular file (through any symbolic links) or nothing; otherwise
    /// what it names, for a message ("a directory", "a FIFO", "a character device"...).
    /// A path that cannot be looked at reads as nothing: opening it reports its own error.
    /// </summary>
    public static string? NotARegularFile(string path)
    {
        if (OperatingSystem.IsLinux()) return LinuxKind(path);
        return Directory.Exists(path) ? "a directory" : null;
    }

    /// <summary>Throws an <see cref="IOException"/> saying what the path names when that is not a regular file.</summary>
    public static void ThrowUnlessRegular(string path)
    {
        if (NotARegularFile(path) is { } kind) throw new IOException($"it is {kind}, not a regular file.");
    }

    private static string? LinuxKind(string path)
    {
        // One record per thread, reused: every save of the store looks at its paths first.
        var status = record ??= new byte[256];
        if (Statx(CurrentFolder, path, 0, TypeOnly, status) != 0)
            return Marshal.GetLastPInvokeError() == TooManyLinks ? "a loop of symbolic links" : null;
        return (BitConverter.ToUInt16(status, ModeOffset) & 0xF000) switch
        {
            0x8000 => null,
            0x4000 => "a directory",
            0x1000 => "a FIFO",
            0x2000 => "a character device",
            0x6000 => "a block device",
            0xC000 => "a socket",
            _ => "not a file",
        };
    }

    // statx's record has the same layout on every Linux architecture, unlike stat's.
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, string path, int flags, uint mask, byte[] status);
}
