/*
 * Clicks the rate-us button with a shell that either refuses or accepts to open the address, then
 * reads the current notice, the toast and the clipboard. Each test has a game of its own, started
 * with the test object and disposed after it.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Desktop;

/// <summary>An address the desktop cannot open is told to the player, with the address, and put on the clipboard.</summary>
[Collection(GameCollection.Name)]
public sealed class LinkNoticeTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_store_page_that_cannot_open_shows_its_address_and_copies_it()
    {
        // The refusal has to be set before the click, since the click is what tries to open the
        // address.
        _game.Driver.Shell.OpeningFails = true;

        _game.Click(ScenePaths.MainMenu.RateUs);
        _game.Driver.StepFrames();

        // The expected address comes from a fresh GameSettings, so the test holds no copy of it.
        var url = new GameSettings().StoreUrl;
        Assert.Equal(Stumpvale.Game.UI.Notice.LinkNotice.MessageFor(url), _game.Driver.World.Services.Require<Stumpvale.Game.UI.Notice.Notices>().Current);
        Assert.Contains(url, _game.Driver.TextOf(ScenePaths.Notice.Text));
        Assert.True(_game.Driver.Object(ScenePaths.Notice.Toast).ActiveInHierarchy);
        Assert.Equal(url, _game.Driver.Shell.Clipboard);
    }

    [Fact]
    public void An_address_that_opens_tells_nothing_and_copies_nothing()
    {
        _game.Click(ScenePaths.MainMenu.RateUs);
        _game.Driver.StepFrames();

        // With no failure both stay null, which shows that the copy to the clipboard belongs to
        // the failure and not to the click.
        Assert.Null(_game.Driver.World.Services.Require<Stumpvale.Game.UI.Notice.Notices>().Current);
        Assert.Null(_game.Driver.Shell.Clipboard);
    }
}
