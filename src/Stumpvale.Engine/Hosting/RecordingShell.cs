namespace Stumpvale.Engine;

/// <summary>The headless desktop: addresses are checked like the real opener's and recorded instead of opened.</summary>
public sealed class RecordingShell : IShell
{
    private readonly List<string> _opened = [];

    public IReadOnlyList<string> OpenedUrls => _opened;

    public bool OpenUrl(string url)
    {
        if (!UrlOpener.IsWebAddress(url)) return false;
        _opened.Add(url);
        return true;
    }
}
