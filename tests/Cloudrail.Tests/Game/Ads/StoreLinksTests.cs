/*
 * Checks how StoreLinks turns identifiers from the settings into store addresses. Its methods are
 * static and take no context, so each test creates a TestEngine first and then reads that engine's
 * opened links and log. Identifiers that are refused make the call return false and leave the list
 * of opened links empty.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.Names;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Ads;

public class StoreLinksTests
{
    [Fact]
    public void The_five_links_open_store_pages_built_from_the_default_identifiers()
    {
        using var engine = new TestEngine();

        Assert.True(StoreLinks.ButtonLike());
        Assert.True(StoreLinks.MoreGamesButton());
        Assert.True(StoreLinks.OpenGameMarket1());
        Assert.True(StoreLinks.OpenGameMarket2());
        Assert.True(StoreLinks.OpenGameMarket3());

        // Links are compared in call order, and the space in the default developer name must
        // arrive as %20.
        Assert.Equal(
        [
            "https://play.google.com/store/apps/details?id=games.cloudrail",
            "https://play.google.com/store/apps/developer?id=Cloudrail%20Games",
            "https://play.google.com/store/apps/details?id=games.cloudrail.skyharbour",
            "https://play.google.com/store/apps/details?id=games.cloudrail.canyonrally",
            "https://play.google.com/store/apps/details?id=games.cloudrail.mountaintrucks",
        ], engine.Context.Platform.OpenedLinks);
        Assert.True(engine.Context.Log.Contains("MoreGames"));
    }

    [Fact]
    public void Identifiers_from_the_settings_file_are_used()
    {
        using var engine = new TestEngine();
        // The number is appended to the key, so this writes PromotedGame2, the entry
        // OpenGameMarket2 reads.
        engine.Context.Settings.SetString(SettingsKeys.PromotedGame + 2, "com.example.Rally_2");
        engine.Context.Settings.SetString(SettingsKeys.DeveloperId, "Sky-Works_Studio 2");

        StoreLinks.OpenGameMarket2();
        StoreLinks.MoreGamesButton();

        Assert.Equal(
        [
            "https://play.google.com/store/apps/details?id=com.example.Rally_2",
            "https://play.google.com/store/apps/developer?id=Sky-Works_Studio%202",
        ], engine.Context.Platform.OpenedLinks);
    }

    /// <summary>
    /// Each row breaks one shape rule: a character outside the permitted set, a control character
    /// even at the very end, an empty value, a single segment, an empty segment, a leading digit, a
    /// non-ASCII letter or a leading space.
    /// </summary>
    [Theory]
    [InlineData("games.cloudrail.x&id=evil")]
    [InlineData("javascript:alert(1)")]
    [InlineData("games.cloudrail.x\n")]
    [InlineData("games.cloudrail.x\u0000y")]
    [InlineData("")]
    [InlineData("games")]
    [InlineData("games..x")]
    [InlineData("1games.x")]
    [InlineData("gämes.x")]
    [InlineData("games.x/../y")]
    [InlineData(" games.x")]
    public void A_bad_store_identifier_never_reaches_an_address(string identifier)
    {
        using var engine = new TestEngine();
        engine.Context.Settings.SetString(SettingsKeys.PromotedGame + 1, identifier);

        Assert.False(StoreLinks.OpenGameMarket1());

        Assert.Empty(engine.Context.Platform.OpenedLinks);
        var error = Assert.Single(engine.Context.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains("\"PromotedGame1\"", error.Message);
        // The error names the setting but does not echo its value. The empty row is left out
        // because every string contains the empty string.
        if (identifier.Length > 0) Assert.DoesNotContain(identifier, error.Message);
    }

    [Theory]
    [InlineData("Cloudrail&x=1")]
    [InlineData("Cloud\u0000rail")]
    [InlineData("")]
    [InlineData("../../evil")]
    [InlineData(" leading space")]
    public void A_bad_developer_name_opens_nothing_and_the_button_still_logs(string name)
    {
        using var engine = new TestEngine();
        engine.Context.Settings.SetString(SettingsKeys.DeveloperId, name);

        Assert.False(StoreLinks.MoreGamesButton());

        Assert.Empty(engine.Context.Platform.OpenedLinks);
        // The order matters: the refusal is logged first, then the button's own message, which
        // does not depend on a link opening.
        Assert.Equal([LogLevel.Error, LogLevel.Info], engine.Context.Log.Entries.Select(e => e.Level));
        Assert.Equal("MoreGames", engine.Context.Log.Entries[^1].Message);
    }

    [Fact]
    public void An_identifier_longer_than_the_store_allows_is_refused()
    {
        using var engine = new TestEngine();
        // Six characters plus 145 make 151, in an otherwise well-formed identifier, so length
        // alone causes the refusal.
        engine.Context.Settings.SetString(SettingsKeys.PromotedGame + 3, "games." + new string('a', 145));

        Assert.False(StoreLinks.OpenGameMarket3());
        Assert.Empty(engine.Context.Platform.OpenedLinks);
    }
}
