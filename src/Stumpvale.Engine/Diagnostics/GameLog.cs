using System.Globalization;

namespace Stumpvale.Engine;

/// <summary>
/// Plain text log lines with a UTC timestamp, to standard error and appended to a file. Logging never throws:
/// a file that cannot be opened or written, or anything in its place that is not a plain file, is dropped with one
/// line on standard error and the log goes on without it.
/// </summary>
public sealed class GameLog : ILog, IDisposable
{
    private readonly object _gate = new();
    private readonly bool _echoToStandardError;
    private readonly bool _echoInformation;
    private readonly List<LogEntry>? _entries;
    private StreamWriter? _file;

    /// <param name="logFilePath">The log file to append to, or null for none.</param>
    /// <param name="echoToStandardError">Whether lines also go to standard error.</param>
    /// <param name="keepEntries">Whether the lines are kept in memory for <see cref="Entries"/>.</param>
    /// <param name="echoInformation">False keeps information lines to the file, so standard error shows only warnings.</param>
    public GameLog(string? logFilePath, bool echoToStandardError, bool keepEntries, bool echoInformation = true)
    {
        _echoToStandardError = echoToStandardError;
        _echoInformation = echoInformation;
        _entries = keepEntries ? [] : null;
        if (logFilePath is not null) _file = OpenFile(logFilePath);
    }

    /// <summary>A copy of every entry so far; empty unless the log was made to keep them.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate) return _entries is null ? [] : _entries.ToArray();
        }
    }

    public void Info(string message) => Write(LogLevel.Information, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void ClearEntries()
    {
        lock (_gate) _entries?.Clear();
    }

    public void Dispose()
    {
        lock (_gate) DropFile();
    }

    private static string FormatLine(DateTime utcTime, LogLevel level, string message) =>
        utcTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)
        + (level == LogLevel.Warning ? " WARN " : " INFO ")
        + message;

    private void Write(LogLevel level, string message)
    {
        var line = FormatLine(DateTime.UtcNow, level, message);
        lock (_gate)
        {
            _entries?.Add(new LogEntry(level, message));
            if (_echoToStandardError && (_echoInformation || level == LogLevel.Warning)) Console.Error.WriteLine(line);
            WriteToFile(line);
        }
    }

    private void WriteToFile(string line)
    {
        if (_file is null) return;
        try
        {
            _file.WriteLine(line);
        }
        catch (IOException exception)
        {
            Console.Error.WriteLine($"Log file dropped after a failed write: {exception.Message}");
            DropFile();
        }
    }

    private void DropFile()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // The closing flush of a failing disk has nowhere left to report to.
        }
        _file = null;
    }

    private static StreamWriter? OpenFile(string path)
    {
        try
        {
            var fullPath = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
            // A link, a FIFO or a device in the log's place is never written through: it could append to any file
            // the player owns, or block the start.
            var stream = PlatformFiles.Open(fullPath, FileMode.Append, FileAccess.Write, out var refusal);
            if (stream is null)
            {
                Console.Error.WriteLine($"{refusal} Logging goes on without a log file.");
                return null;
            }
            return new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"Log file '{path}' could not be opened, logging goes on without it: {exception.Message}");
            return null;
        }
    }
}
