using Microsoft.Data.Sqlite;

namespace Stumpvale.Engine;

/// <summary>
/// Keeps SQLite to plain files. It follows links and opens whatever stands at a path: a FIFO in the place of the
/// database or one of its companions (the write-ahead log, the shared memory, the journal) blocks the game before
/// its window, a link writes the saves wherever it points. Each is looked at on a handle opened without following
/// links, before SQLite opens any of them; a missing one is fine, SQLite makes it.
/// </summary>
public static class DatabaseFiles
{
    private const int CannotOpen = 14;

    private static readonly string[] CompanionSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Why SQLite must not open the database at <paramref name="databasePath"/>, one line naming the file, or null when
    /// it may; <paramref name="refusedPath"/> is the file refused.
    /// </summary>
    public static string? Refusal(string databasePath, out string? refusedPath)
    {
        foreach (var path in CompanionSuffixes.Select(suffix => databasePath + suffix).Prepend(databasePath))
        {
            if (RefusalOf(path) is not { } refusal) continue;
            refusedPath = path;
            return refusal;
        }
        refusedPath = null;
        return null;
    }

    /// <summary>Throws SQLite's own cannot-open error, which every reader of the database already handles, when it must not be opened.</summary>
    public static void ThrowIfRefused(string databasePath)
    {
        if (Refusal(databasePath, out _) is { } refusal) throw new SqliteException(refusal, CannotOpen);
    }

    private static string? RefusalOf(string path)
    {
        try
        {
            using var stream = PlatformFiles.Open(path, FileMode.Open, FileAccess.Read, out var refusal);
            return stream is null ? refusal : null;
        }
        catch (Exception missingOrUnreadable) when (missingOrUnreadable is IOException or UnauthorizedAccessException)
        {
            // A file that is missing, or there but unreadable, is SQLite's to make or to report.
            return null;
        }
    }
}
