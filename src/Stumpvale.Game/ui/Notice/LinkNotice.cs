using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Notice;

/// <summary>
/// An address the desktop could not open (no browser, or the opener failed) goes to the clipboard, and the player
/// is told so with the address, to paste it wherever they like.
/// </summary>
public class LinkNotice : Component
{
    public static string MessageFor(string url) => $"No browser could open the page. Its address is copied to your clipboard: {url}";

    protected override void EveryFrame()
    {
        while (Shell.TakeUnopenedUrl() is { } url)
        {
            Shell.CopyToClipboard(url);
            Services.Get<Notices>()?.Show(MessageFor(url));
        }
    }
}
