namespace Cloudrail.Engine;

public sealed partial class InputScript
{
    /// <summary>The largest script file read: far above any drive, far below what would exhaust memory.</summary>
    public const long MaxFileBytes = 16 << 20;

    /// <summary>
    /// Reads and parses a script file. Only a regular file of at most <see cref="MaxFileBytes"/> is
    /// read: a FIFO would wait for a writer and a device such as /dev/zero never ends.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read, is no regular file, or is too large.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    /// <exception cref="FormatException">A line is bad; the message names it.</exception>
    public static InputScript Load(string path)
    {
        FileKind.ThrowUnlessRegular(path);
        long length = new FileInfo(path).Length;
        if (length > MaxFileBytes)
            throw new IOException($"it holds {length / 1048576.0:0.0} MiB, more than the {MaxFileBytes >> 20} MiB a script may hold.");
        return Parse(File.ReadAllText(path));
    }
}
