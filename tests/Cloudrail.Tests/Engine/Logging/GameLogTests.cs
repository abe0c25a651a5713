/*
 * Checks that two GameLog instances can append to one file from two threads without losing,
 * splitting or mixing lines.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public sealed class GameLogTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TwoLogsOnOneFileWriteEveryLineWhole()
    {
        const int Lines = 2000;
        string path = folder.File("cloudrail.log");
        using var first = new GameLog();
        using var second = new GameLog();
        first.OpenFile(path);
        second.OpenFile(path);

        // Lines of growing length, so that any overlap of two writers shows as a broken line.
        Parallel.Invoke(
            () => { for (int i = 0; i < Lines; i++) first.Info($"first {i} {new string('a', i % 200)}"); },
            () => { for (int i = 0; i < Lines; i++) second.Error($"second {i} {new string('b', i % 200)}"); });

        // Both logs are still open here, so their lines must already be in the file and the file
        // must be readable meanwhile.
        string[] written = File.ReadAllLines(path);
        Assert.Equal(2 * Lines, written.Length);
        // A line is a time ending in Z, a level padded to five characters and one writer's text;
        // an "a" among the "b"s would not match.
        Assert.All(written, line => Assert.Matches(@"^\S+Z (INFO  first \d+ a*|ERROR second \d+ b*)$", line));
        // The second log's own errors start with "second", so this filter passes over them.
        Assert.DoesNotContain(first.Entries.Concat(second.Entries), e => e.Level == LogLevel.Error && e.Message.StartsWith("Cannot"));
    }
}
