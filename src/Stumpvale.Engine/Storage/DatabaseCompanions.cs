namespace Stumpvale.Engine;

/// <summary>
/// The files SQLite keeps beside a database. It creates them with the database's own permissions, so a run against a
/// read-only database leaves read-only ones behind, which block every later save once the database can be written again.
/// </summary>
internal static class DatabaseCompanions
{
    private static readonly string[] Suffixes = ["-wal", "-shm", "-journal"];

    /// <summary>True when none is there: the database file holds everything, as a database closed cleanly does.</summary>
    public static bool NoneOf(string databasePath) => !Suffixes.Any(suffix => File.Exists(databasePath + suffix));

    /// <summary>
    /// Gives the owner back write permission on a companion that lacks it while the database has it; returns the first
    /// companion that stays read-only (another user's), or null.
    /// </summary>
    public static string? MakeWritable(string databasePath)
    {
        // Windows keeps no such mode on a file.
        if (OperatingSystem.IsWindows() || !File.Exists(databasePath)) return null;
        if ((File.GetUnixFileMode(databasePath) & UnixFileMode.UserWrite) == 0) return null;
        foreach (var companion in Suffixes.Select(suffix => databasePath + suffix).Where(File.Exists))
        {
            var mode = File.GetUnixFileMode(companion);
            if ((mode & UnixFileMode.UserWrite) != 0) continue;
            try
            {
                File.SetUnixFileMode(companion, mode | UnixFileMode.UserWrite);
            }
            catch (UnauthorizedAccessException)
            {
                return companion;
            }
        }
        return null;
    }
}
