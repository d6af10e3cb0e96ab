using System.Diagnostics;

namespace Stumpvale.Engine.Tests.Support;

/// <summary>
/// Makes a file or folder really unwritable for the test process, until disposed. Root ignores permission bits, so as root
/// the immutable attribute is set instead (chattr +i), which stops root too; elsewhere the write bits are taken away.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class WriteProtection : IDisposable
{
    private readonly string _path;
    private readonly UnixFileMode _mode;
    private readonly bool _immutable;

    private WriteProtection(string path, UnixFileMode mode, bool immutable)
    {
        _path = path;
        _mode = mode;
        _immutable = immutable;
    }

    public static WriteProtection Of(string path)
    {
        var mode = File.GetUnixFileMode(path);
        if (Environment.IsPrivilegedProcess)
        {
            if (Run("chattr", "+i", path) != 0) throw new InvalidOperationException($"chattr +i {path} failed: the test needs the immutable attribute as root");
            return new WriteProtection(path, mode, immutable: true);
        }
        File.SetUnixFileMode(path, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        return new WriteProtection(path, mode, immutable: false);
    }

    public void Dispose()
    {
        if (_immutable) Run("chattr", "-i", _path);
        else File.SetUnixFileMode(_path, _mode);
    }

    private static int Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
