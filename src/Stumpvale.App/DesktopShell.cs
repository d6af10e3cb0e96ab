using System.Collections.Concurrent;
using Stumpvale.Engine;
using Stumpvale.Engine.Raylib;

namespace Stumpvale.App;

/// <summary>
/// The player's desktop: web addresses open in their browser through the desktop's opener, the clipboard and full
/// screen are the window's. Addresses the opener could not open wait here for the game to ask.
/// </summary>
internal sealed class DesktopShell : IShell
{
    private readonly UrlOpener _opener;
    private readonly NativeWindow _window;
    private readonly ConcurrentQueue<string> _unopened = new();

    public DesktopShell(UrlOpener opener, NativeWindow window)
    {
        _opener = opener;
        _window = window;
        _opener.Unopened += _unopened.Enqueue;
    }

    public bool IsFullScreen => _window.IsFullScreen;

    public bool OpenUrl(string url) => _opener.Open(url);

    public string? TakeUnopenedUrl() => _unopened.TryDequeue(out var url) ? url : null;

    public void CopyToClipboard(string text) => _window.CopyToClipboard(text);

    public void SetFullScreen(bool fullScreen) => _window.SetFullScreen(fullScreen);
}
