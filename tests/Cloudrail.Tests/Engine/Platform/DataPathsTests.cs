using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class DataPathsTests
{
    [Theory]
    [InlineData("/data", "/home/ann", "/data/cloudrail")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/cloudrail")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/cloudrail")]
    [InlineData("relative/data", "/home/ann", "/home/ann/.local/share/cloudrail")]
    public void DataFolderFollowsXdgDataHome(string? xdgDataHome, string home, string expected) =>
        Assert.Equal(expected, DataPaths.DataFolderFor(xdgDataHome, home));
}
