namespace Stumpvale.Engine;

/// <summary>The desktop around the game: the player's browser, the clipboard and the window's full-screen state.</summary>
public interface IShell
{
    /// <summary>Opens an http or https address; anything else is refused. Returns whether it was handed on.</summary>
    bool OpenUrl(string url);

    /// <summary>
    /// An address that was handed on but could not be opened after all (no opener, or it failed), once each;
    /// null when there is none. The opener may find out late, so the game asks every frame.
    /// </summary>
    string? TakeUnopenedUrl();

    void CopyToClipboard(string text);

    bool IsFullScreen { get; }

    void SetFullScreen(bool fullScreen);
}
