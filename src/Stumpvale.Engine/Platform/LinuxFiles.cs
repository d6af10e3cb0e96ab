using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Stumpvale.Engine;

/// <summary>
/// Opens files in the data folder as regular files only: the open never follows a link at the last step and never
/// waits on a pipe, and what the handle turns out to be is checked before anything is read or written.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal static class LinuxFiles
{
    // The creation mask is the process's; its changes are made one at a time.
    private static readonly Lock MaskChange = new();

    public static FileStream? OpenRegular(string path, FileMode mode, FileAccess access, out string? refusal)
    {
        var handle = OpenPrivate(path, Flags(mode, access), out var error);
        if (handle.IsInvalid)
        {
            handle.Dispose();
            return RefuseOrThrow(path, error, out refusal);
        }
        refusal = Refusal(path, LinuxCalls.Identify(handle));
        if (refusal is not null)
        {
            handle.Dispose();
            return null;
        }
        var stream = new FileStream(handle, access, bufferSize: 4096);
        if (mode is FileMode.Create or FileMode.Truncate) stream.SetLength(0);
        if (mode == FileMode.Append) stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Opens with the given flags; a file it creates is the player's alone (read and write), whatever the creation mask.</summary>
    public static SafeFileHandle OpenPrivate(string path, int flags, out int error)
    {
        lock (MaskChange)
        {
            var open = 0;
            var handle = LinuxCalls.WithPrivateMask(() => LinuxCalls.Open(path, flags | LinuxCalls.NonBlocking, out open));
            error = open;
            return handle;
        }
    }

    /// <summary>Runs <paramref name="create"/> with a creation mask that leaves the group and others nothing.</summary>
    public static T WithPrivateMask<T>(Func<T> create)
    {
        lock (MaskChange) return LinuxCalls.WithPrivateMask(create);
    }

    /// <summary>Why an opened handle is not a regular file the game may use, as one line; null when it is.</summary>
    public static string? Refusal(string path, FileIdentity? identity) => identity switch
    {
        null => $"'{path}' cannot be examined, so the game does not use it.",
        { IsRegular: false } found => $"'{path}' is {found.Kind}, not a file, so the game does not use it.",
        _ => null,
    };

    /// <summary>The refusal for a link or a folder (null stream), or the exception a <see cref="FileStream"/> would throw.</summary>
    public static FileStream? RefuseOrThrow(string path, int error, out string? refusal)
    {
        refusal = error switch
        {
            LinuxCalls.TooManyLinks => $"'{path}' is a symbolic link, which the game does not follow.",
            LinuxCalls.IsFolder => $"'{path}' is a folder, not a file, so the game does not use it.",
            // What a pipe with no reader, a socket or an absent device gives to an open that does not wait.
            LinuxCalls.NoDevice => $"'{path}' is a named pipe, a socket or a device, not a file, so the game does not use it.",
            _ => null,
        };
        if (refusal is not null) return null;
        var message = $"'{path}': {LinuxCalls.Describe(error)}";
        throw error switch
        {
            LinuxCalls.NoSuchFile => new FileNotFoundException(message, path),
            LinuxCalls.AccessDenied or LinuxCalls.NotPermitted => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    private static int Flags(FileMode mode, FileAccess access)
    {
        var flags = access switch
        {
            FileAccess.Read => LinuxCalls.ReadOnly,
            FileAccess.Write => LinuxCalls.WriteOnly,
            _ => LinuxCalls.ReadWrite,
        };
        return flags | mode switch
        {
            FileMode.CreateNew => LinuxCalls.Create | LinuxCalls.Exclusive,
            FileMode.Create or FileMode.OpenOrCreate => LinuxCalls.Create,
            FileMode.Append => LinuxCalls.Create | LinuxCalls.Append,
            _ => 0,
        };
    }
}
