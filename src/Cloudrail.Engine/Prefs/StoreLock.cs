namespace Cloudrail.Engine;

/// <summary>
/// This game's hold on the store of a data folder: the file "cloudrail.lock" there, kept open with
/// an exclusive lock while the game runs, so that two games never save over each other. The file
/// stays when the lock is let go: removing it would let two games lock two files of one name.
/// </summary>
public sealed class StoreLock : IDisposable
{
    private const int LinuxWouldBlock = 11;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly FileStream stream;

    private StoreLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// Takes the lock of the store in <paramref name="folder"/>, making the folder when it is missing;
    /// null, with the reason for a log line, when another game holds it or it cannot be made.
    /// </summary>
    public static StoreLock? TryTake(string folder, out string problem)
    {
        string path = Path.Combine(folder, DataPaths.LockFileName);
        problem = "";
        if (FileKind.NotARegularFile(path) is { } kind)
        {
            problem = $"{path} is {kind}, not a regular file";
            return null;
        }
        try
        {
            Directory.CreateDirectory(folder);
            // An exclusive share is an exclusive lock of the whole file, on Linux through flock.
            return new StoreLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult is LinuxWouldBlock or WindowsSharingViolation)
        {
            problem = "another game holds it";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message.TrimEnd('.');
        }
        return null;
    }

    public void Dispose() => stream.Dispose();
}
