using System.Diagnostics;

namespace Stumpvale.Engine.Tests.Platform;

internal static class FileOwner
{
    /// <summary>The name of the file's owner, as <c>stat</c> gives it.</summary>
    public static string UnixOwner(this FileInfo file)
    {
        var start = new ProcessStartInfo("stat", ["-c", "%U", file.FullName]) { RedirectStandardOutput = true };
        using var stat = Process.Start(start)!;
        var owner = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return owner;
    }
}
