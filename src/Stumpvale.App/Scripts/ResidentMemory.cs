/*
 * Scans the status file once for two labelled lines, and gives null when the file is absent or no
 * resident figure could be read; the peak alone may still come back as -1.
 */
namespace Stumpvale.App.Scripts;

/// <summary>This process's resident and peak resident memory, as Linux reports them in /proc/self/status.</summary>
internal static class ResidentMemory
{
    public static (long ResidentKb, long PeakKb)? Read()
    {
        const string Status = "/proc/self/status";
        if (!File.Exists(Status)) return null;
        long resident = -1, peak = -1;
        foreach (var line in File.ReadLines(Status))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) resident = Kilobytes(line);
            else if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = Kilobytes(line);
        }
        return resident < 0 ? null : (resident, peak);
    }

    /// <summary>
    /// Both labels are six characters long, so "VmRSS:   1234 kB" gives 1234; text that does not
    /// parse gives -1.
    /// </summary>
    private static long Kilobytes(string line) =>
        long.TryParse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), out var value) ? value : -1;
}
