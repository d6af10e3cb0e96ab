/*
 * Separates warnings from information, which GameLog can keep off standard error.
 */
namespace Stumpvale.Engine;

public enum LogLevel
{
    Information,
    Warning,
}
