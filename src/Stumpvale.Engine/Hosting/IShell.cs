namespace Stumpvale.Engine;

/// <summary>The desktop around the game: opening a web address in the player's browser.</summary>
public interface IShell
{
    /// <summary>Opens an http or https address; anything else is refused. Returns whether it was handed on.</summary>
    bool OpenUrl(string url);
}
