using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Cloudrail.Engine;

/// <summary>
/// The log file, appended to one whole line at a time. Two games may write to one log: on Linux
/// the file is opened with O_APPEND, so each line, written in one call, lands whole at the end.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const int WriteOnly = 0x1, Create = 0x40, Append = 0x400, CloseOnExec = 0x80000;
    private const int ReadWriteForOwner = 0x1A4; // 0644

    private readonly SafeFileHandle handle;
    private readonly bool appendsByItself;

    private LogFile(SafeFileHandle handle, bool appendsByItself)
    {
        this.handle = handle;
        this.appendsByItself = appendsByItself;
    }

    /// <summary>Opens (or creates) the log file at the path, and its folder.</summary>
    /// <exception cref="IOException">The file cannot be opened, or the path is no regular file.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public static LogFile Open(string path)
    {
        FileKind.ThrowUnlessRegular(path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!OperatingSystem.IsLinux()) return new LogFile(File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), false);
        int fd = OpenForAppending(path, WriteOnly | Create | Append | CloseOnExec, ReadWriteForOwner);
        if (fd < 0) throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        return new LogFile(new SafeFileHandle(fd, ownsHandle: true), true);
    }

    /// <summary>Writes the line and a line end in one call.</summary>
    /// <exception cref="IOException">The write failed (a full disk, a lost device).</exception>
    public void WriteLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        // With O_APPEND the kernel writes at the end whatever offset is given.
        RandomAccess.Write(handle, bytes, appendsByItself ? 0 : RandomAccess.GetLength(handle));
    }

    public void Dispose() => handle.Dispose();

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenForAppending(string path, int flags, int mode);
}
