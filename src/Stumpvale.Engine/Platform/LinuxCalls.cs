using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Stumpvale.Engine;

/// <summary>
/// The C library's file calls that .NET does not offer: an open that never follows a link, a look at what an open
/// handle really is, flock and the creation mask. Only the Linux platform calls these.
/// </summary>
internal static partial class LinuxCalls
{
    public const int NoSuchFile = 2;
    public const int AccessDenied = 13;
    public const int NotPermitted = 1;
    public const int NoDevice = 6;
    public const int WouldBlock = 11;
    public const int IsFolder = 21;
    public const int ReadOnlyFileSystem = 30;
    public const int TooManyLinks = 40;
    public const int Exists = 17;

    public const int ReadOnly = 0;
    public const int WriteOnly = 1;
    public const int ReadWrite = 2;
    public const int Create = 0x40;
    public const int Exclusive = 0x80;
    public const int Truncate = 0x200;
    public const int Append = 0x400;
    public const int NonBlocking = 0x800;
    public const int CloseOnExec = 0x80000;

    public const int ExclusiveLock = 2;
    public const int NoWait = 4;

    public const int PrivateFile = 0x180;
    public const int GroupAndOthers = 0x3F;

    // Creation leaves the player reading and writing, nothing more: 0600 files and sockets.
    private const int CreationMask = 0x7F;

    private const int EmptyPath = 0x1000;
    private const int NoFollowLink = 0x100;
    private const int CurrentFolder = -100;
    private const int BasicStats = 0x7FF;
    private const int StatxSize = 256;

    // The one open flag whose value differs between the architectures the game is built for.
    public static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>Opens without following a link at the last step; an invalid handle and the error number on failure.</summary>
    public static SafeFileHandle Open(string path, int flags, out int error)
    {
        var descriptor = open(path, flags | NoFollow | CloseOnExec, PrivateFile);
        error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>What the open handle is: its type and permission bits, owner and identity; null when it cannot be asked.</summary>
    public static unsafe FileIdentity? Identify(SafeFileHandle handle)
    {
        var buffer = stackalloc byte[StatxSize];
        var ok = false;
        handle.DangerousAddRef(ref ok);
        try
        {
            if (statx((int)handle.DangerousGetHandle(), "", EmptyPath, BasicStats, buffer) != 0) return null;
        }
        finally
        {
            if (ok) handle.DangerousRelease();
        }
        return Read(buffer);
    }

    private static unsafe FileIdentity Read(byte* buffer)
    {
        var bytes = new ReadOnlySpan<byte>(buffer, StatxSize);
        return new FileIdentity(
            Mode: BinaryPrimitives.ReadUInt16LittleEndian(bytes[28..]),
            Owner: BinaryPrimitives.ReadUInt32LittleEndian(bytes[20..]),
            Inode: BinaryPrimitives.ReadUInt64LittleEndian(bytes[32..]),
            Device: ((ulong)BinaryPrimitives.ReadUInt32LittleEndian(bytes[136..]) << 32) | BinaryPrimitives.ReadUInt32LittleEndian(bytes[140..]));
    }

    /// <summary>What is at <paramref name="path"/> itself, a link not followed; null when nothing is there (or it cannot be asked).</summary>
    public static unsafe FileIdentity? IdentifyPath(string path)
    {
        var buffer = stackalloc byte[StatxSize];
        return statx(CurrentFolder, path, NoFollowLink, BasicStats, buffer) == 0 ? Read(buffer) : null;
    }

    /// <summary>Takes an exclusive lock without waiting; the error number when it cannot (<see cref="WouldBlock"/>: someone holds it).</summary>
    public static int TryLock(SafeFileHandle handle)
    {
        var ok = false;
        handle.DangerousAddRef(ref ok);
        try
        {
            return flock((int)handle.DangerousGetHandle(), ExclusiveLock | NoWait) == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
        finally
        {
            if (ok) handle.DangerousRelease();
        }
    }

    /// <summary>Sets the handle's permission bits, whatever the creation mask took away.</summary>
    public static void MakePrivate(SafeFileHandle handle)
    {
        var ok = false;
        handle.DangerousAddRef(ref ok);
        try
        {
            _ = fchmod((int)handle.DangerousGetHandle(), PrivateFile);
        }
        finally
        {
            if (ok) handle.DangerousRelease();
        }
    }

    public static uint EffectiveUser => geteuid();

    /// <summary>Runs <paramref name="create"/> with a creation mask that leaves only the player's read and write.</summary>
    public static T WithPrivateMask<T>(Func<T> create)
    {
        var before = umask(CreationMask);
        try
        {
            return create();
        }
        finally
        {
            _ = umask(before);
        }
    }

    public static string Describe(int error) => Marshal.GetPInvokeErrorMessage(error);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int directory, string path, int flags, int mask, byte* buffer);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fchmod(int descriptor, int mode);

    [LibraryImport("libc")]
    private static partial uint geteuid();

    [LibraryImport("libc")]
    private static partial int umask(int mask);
}
