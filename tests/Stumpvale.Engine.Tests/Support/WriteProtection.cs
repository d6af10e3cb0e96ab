using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine.Tests.Support;

/// <summary>
/// Makes a file or folder unwritable for the test process, until disposed. Root ignores permission bits, so as root the
/// immutable attribute is set instead (chattr +i), which stops root too. Where root may not set it (a container without
/// that capability), the store is given <see cref="Options"/> that make SQLite fail the way the protected path makes it
/// fail: a read-only file is found read-only at open, a read-only folder refuses the shared-memory file (SQLITE_CANTOPEN).
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class WriteProtection : IDisposable
{
    private const int CannotOpen = 14;

    private readonly string _path;
    private readonly UnixFileMode _mode;
    private readonly bool _immutable;

    private WriteProtection(string path, UnixFileMode mode, bool immutable, StoreOptions options)
    {
        _path = path;
        _mode = mode;
        _immutable = immutable;
        Options = options;
    }

    /// <summary>What the store must be opened with: the defaults when the path is really protected.</summary>
    public StoreOptions Options { get; }

    public bool IsEmulated => Options != StoreOptions.Default;

    public static WriteProtection Of(string path)
    {
        var mode = File.GetUnixFileMode(path);
        if (!Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(path, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
            return new WriteProtection(path, mode, immutable: false, StoreOptions.Default);
        }
        if (Run("chattr", "+i", path) == 0) return new WriteProtection(path, mode, immutable: true, StoreOptions.Default);
        return new WriteProtection(path, mode, immutable: false, Emulation(path, Directory.Exists(path)));
    }

    public void Dispose()
    {
        if (_immutable) Run("chattr", "-i", _path);
        else if (!IsEmulated) File.SetUnixFileMode(_path, _mode);
    }

    private static StoreOptions Emulation(string path, bool folder) => StoreOptions.Default with
    {
        AtStep = step =>
        {
            if (folder && step is "open" or "read-only") throw new SqliteException("unable to open database file", CannotOpen);
            if (!folder && step == "open") throw new ReadOnlyFileException(path);
        },
    };

    private static int Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var argument in arguments) start.ArgumentList.Add(argument);
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1;
        }
    }
}
