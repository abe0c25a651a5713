using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class PlatformInfoTests
{
    [Theory]
    [InlineData("http://example.com/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/")]
    [InlineData("https://user:secret@example.com/")]
    [InlineData("https://example.com/\n--help")]
    [InlineData("https://exa mple.com/")]
    [InlineData("")]
    public void OpenLinkRefusesAnythingButAPlainHttpsLink(string url)
    {
        var log = new GameLog();
        var platform = new PlatformInfo(new PlatformOptions(OpensLinks: true), log);
        Assert.False(platform.OpenLink(url));
        Assert.Empty(platform.OpenedLinks);
        var error = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith("Refused to open the link", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void HeadlessRecordsAcceptedLinks()
    {
        var log = new GameLog();
        var platform = new PlatformInfo(new PlatformOptions(), log);
        const string store = "https://play.google.com/store/apps/details?id=games.cloudrail";
        Assert.True(platform.OpenLink(store));
        Assert.Equal([store], platform.OpenedLinks);
        Assert.Empty(log.Entries);
    }
}
