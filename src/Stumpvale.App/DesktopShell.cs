using Stumpvale.Engine;

namespace Stumpvale.App;

/// <summary>The player's desktop: web addresses open in their browser through the desktop's opener.</summary>
internal sealed class DesktopShell : IShell
{
    private readonly UrlOpener _opener;

    public DesktopShell(UrlOpener opener) => _opener = opener;

    public bool OpenUrl(string url) => _opener.Open(url);
}
