using System.Diagnostics;

namespace Stumpvale.Engine.Tests.Support;

/// <summary>What can stand in a data folder in the place of one of the game's files, made for real.</summary>
public enum HostileKind
{
    Fifo,
    LinkToFile,
    LinkToDevZero,
    DanglingLink,
    Folder,
}

/// <summary>
/// Puts a <see cref="HostileKind"/> at a path: a FIFO (mkfifo), a symbolic link to a file of the player's outside the
/// folder, to /dev/zero or to nothing, or a folder. <see cref="TargetUntouched"/> says whether whatever the link
/// points at is as it was. Work on the file under test is run with a time limit, since a FIFO blocks a plain open.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal sealed class HostileFile : IDisposable
{
    public const string TargetText = "the player's own file\n";

    private readonly string _outside = Directory.CreateTempSubdirectory("stumpvale-outside-").FullName;

    public HostileFile(string path, HostileKind kind)
    {
        Path = path;
        Kind = kind;
        Target = System.IO.Path.Combine(_outside, "target.txt");
        switch (kind)
        {
            case HostileKind.Fifo:
                MakeFifo(path);
                break;
            case HostileKind.LinkToFile:
                File.WriteAllText(Target, TargetText);
                File.CreateSymbolicLink(path, Target);
                break;
            case HostileKind.LinkToDevZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case HostileKind.DanglingLink:
                File.CreateSymbolicLink(path, Target);
                break;
            case HostileKind.Folder:
                Directory.CreateDirectory(path);
                break;
        }
    }

    public string Path { get; }
    public HostileKind Kind { get; }

    /// <summary>Where the link points; only a <see cref="HostileKind.LinkToFile"/> has a file there.</summary>
    public string Target { get; }

    /// <summary>The linked file still holds what it held, and a dangling link made nothing appear where it points.</summary>
    public bool TargetUntouched => Kind switch
    {
        HostileKind.LinkToFile => File.ReadAllText(Target) == TargetText,
        HostileKind.DanglingLink => !File.Exists(Target),
        _ => true,
    };

    /// <summary>Runs <paramref name="work"/> and fails the test when it has not ended within <paramref name="seconds"/>.</summary>
    public static T WithinSeconds<T>(int seconds, Func<T> work)
    {
        var task = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        Assert.True(task.Wait(TimeSpan.FromSeconds(seconds)), $"still blocked after {seconds} s");
        return task.Result;
    }

    public void Dispose() => Directory.Delete(_outside, recursive: true);

    private static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
