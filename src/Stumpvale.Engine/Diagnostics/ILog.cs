namespace Stumpvale.Engine;

/// <summary>Where the engine and the game report what happened; a warning is something that went wrong but did not stop the game.</summary>
public interface ILog
{
    void Info(string message);
    void Warning(string message);
}
