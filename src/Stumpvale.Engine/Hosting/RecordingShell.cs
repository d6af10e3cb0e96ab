namespace Stumpvale.Engine;

/// <summary>
/// The headless desktop: addresses are checked like the real opener's and recorded instead of opened; the clipboard
/// and the full-screen state are plain values. <see cref="OpeningFails"/> plays a desktop without a browser.
/// </summary>
public sealed class RecordingShell : IShell
{
    private readonly List<string> _opened = [];
    private readonly Queue<string> _unopened = new();

    public IReadOnlyList<string> OpenedUrls => _opened;

    /// <summary>When set, every address handed on comes back as one that could not be opened.</summary>
    public bool OpeningFails { get; set; }

    public string? Clipboard { get; private set; }

    public bool IsFullScreen { get; private set; }

    public bool OpenUrl(string url)
    {
        if (!UrlOpener.IsWebAddress(url)) return false;
        _opened.Add(url);
        if (OpeningFails) _unopened.Enqueue(url);
        return true;
    }

    public string? TakeUnopenedUrl() => _unopened.TryDequeue(out var url) ? url : null;

    public void CopyToClipboard(string text) => Clipboard = text;

    public void SetFullScreen(bool fullScreen) => IsFullScreen = fullScreen;
}
