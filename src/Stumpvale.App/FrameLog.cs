using System.Diagnostics;
using System.Globalization;
using Stumpvale.Engine.Raylib;

namespace Stumpvale.App;

/// <summary>
/// One CSV line per frame: seconds since the log began, the frame's period, the game's own time, the time drawing
/// the change, the whole frame (milliseconds), whether it was drawn and shown, and the screen. Written without
/// garbage, so it leaves the frames it measures as they are.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    public const string Header = "time_s,period_ms,own_ms,render_ms,whole_ms,drawn,screen";

    private readonly StreamWriter _writer;
    private readonly CurrentScreen _screen;
    private readonly long _start = Stopwatch.GetTimestamp();
    private const int LinesBetweenFlushes = 60;

    private readonly char[] _line = new char[160];
    private long _lines;

    private FrameLog(StreamWriter writer, CurrentScreen screen)
    {
        _writer = writer;
        _screen = screen;
        _writer.WriteLine(Header);
    }

    /// <summary>Opens the log at <paramref name="path"/>, replacing it; null with the reason when it cannot be written.</summary>
    public static FrameLog? Open(string path, CurrentScreen screen, out string? trouble)
    {
        trouble = null;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            return new FrameLog(new StreamWriter(path, append: false) { AutoFlush = false }, screen);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            trouble = exception.Message;
            return null;
        }
    }

    public void Write(in FrameCost cost)
    {
        var line = _line.AsSpan();
        var at = 0;
        Number(Stopwatch.GetElapsedTime(_start).TotalSeconds, "0.0000", line, ref at, ',');
        Number(Milliseconds(cost.PeriodTicks), "0.000", line, ref at, ',');
        Number(Milliseconds(cost.OwnTicks), "0.000", line, ref at, ',');
        Number(Milliseconds(cost.RenderTicks), "0.000", line, ref at, ',');
        Number(Milliseconds(cost.WholeTicks), "0.000", line, ref at, ',');
        line[at++] = cost.Drawn ? '1' : '0';
        line[at++] = ',';
        _writer.Write(line[..at]);
        _writer.WriteLine(_screen.Name);
        // About once a second, so a game that is killed leaves its log nearly whole.
        if (++_lines % LinesBetweenFlushes == 0) _writer.Flush();
    }

    public void Dispose() => _writer.Dispose();

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private static void Number(double value, string format, Span<char> line, ref int at, char separator)
    {
        value.TryFormat(line[at..], out var written, format, CultureInfo.InvariantCulture);
        at += written;
        line[at++] = separator;
    }
}
