using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// Sorts what went wrong with the database into damage, which is worth a recovery, and everything else (a full disk, a
/// lock, a missing permission, an I/O error), which says nothing about the file's health and must leave it alone.
/// </summary>
internal static class StorageFailure
{
    // SQLite's primary result codes.
    private const int Permission = 3;
    private const int Busy = 5;
    private const int Locked = 6;
    private const int ReadOnly = 8;
    private const int InputOutput = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int CannotOpen = 14;
    private const int Protocol = 15;
    private const int NotADatabase = 26;

    // ENOSPC as the system reports it through an IOException.
    private const int NoSpaceLeft = 28;

    // Less than this left is a full disk for SQLite, which grows its files by pages and its shared memory by 32 KB.
    private const long MinimumFreeBytes = 64 * 1024;

    public static bool IsStorageFailure(Exception exception) =>
        exception is SqliteException or InvalidDataException or ForeignDatabaseException or IOException or UnauthorizedAccessException;

    /// <summary>
    /// True only for a file whose content is broken (a failed check, or SQLite's corrupt or not-a-database) or of another
    /// layout: either way it is kept aside and rebuilt from what can be read.
    /// </summary>
    public static bool IsDamage(Exception exception) =>
        exception is InvalidDataException or ForeignDatabaseException or
        SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    public static bool IsBusy(Exception exception) =>
        exception is SqliteException { SqliteErrorCode: Busy or Locked or Protocol };

    /// <summary>What the player is told when the failure keeps their progress from being saved.</summary>
    public static SaveTrouble TroubleOf(Exception exception, string? folder)
    {
        var trouble = Classify(exception);
        // SQLite reports a full disk under its shared memory or journal as a plain I/O error.
        return trouble == SaveTrouble.DiskError && folder is not null && IsOutOfSpace(folder) ? SaveTrouble.DiskFull : trouble;
    }

    private static SaveTrouble Classify(Exception exception) => exception switch
    {
        SqliteException sqlite => (sqlite.SqliteErrorCode & 0xFF) switch
        {
            Full => SaveTrouble.DiskFull,
            Busy or Locked or Protocol => SaveTrouble.Locked,
            ReadOnly or Permission or CannotOpen => SaveTrouble.ReadOnly,
            InputOutput => SaveTrouble.DiskError,
            Corrupt or NotADatabase => SaveTrouble.DiskError,
            _ => SaveTrouble.Unknown,
        },
        ReadOnlyFileException => SaveTrouble.ReadOnlyFile,
        UnauthorizedAccessException => SaveTrouble.ReadOnly,
        IOException io when (io.HResult & 0xFFFF) == NoSpaceLeft => SaveTrouble.DiskFull,
        IOException => SaveTrouble.DiskError,
        InvalidDataException => SaveTrouble.DiskError,
        _ => SaveTrouble.Unknown,
    };

    private static bool IsOutOfSpace(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace < MinimumFreeBytes;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
