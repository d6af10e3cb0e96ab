using System.Diagnostics;

namespace Stumpvale.Engine.Tests.Platform;

/// <summary>Puts something other than a plain file at a path, as a hostile or careless hand might.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal static class HostileFile
{
    public const string Target = "target.txt";
    public const string TargetText = "keep me";

    /// <summary>Kinds of thing: a named pipe, a link to a file beside it, a link to a device, a folder, a dangling link.</summary>
    public static TheoryData<string> Kinds => new() { "fifo", "link", "device link", "folder", "dangling link" };

    /// <summary>Makes <paramref name="kind"/> at <paramref name="path"/>; a link's target (a file) is left beside it.</summary>
    public static void Make(string kind, string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        switch (kind)
        {
            case "fifo":
                Run("mkfifo", path);
                break;
            case "link":
                File.WriteAllText(Path.Combine(folder, Target), TargetText);
                File.CreateSymbolicLink(path, Path.Combine(folder, Target));
                break;
            case "device link":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(folder, "nothing-here"));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>The link's target is as it was: same text, and nothing made where a dangling link pointed.</summary>
    public static void AssertUntouched(string kind, string folder)
    {
        if (kind == "link") Assert.Equal(TargetText, File.ReadAllText(Path.Combine(folder, Target)));
        Assert.False(File.Exists(Path.Combine(folder, "nothing-here")));
    }

    public static int Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
