/*
 * Holds a logged message without its timestamp, which GameLog puts only in the text line.
 */
namespace Stumpvale.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message);
