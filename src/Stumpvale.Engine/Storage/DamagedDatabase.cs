using System.Globalization;

namespace Stumpvale.Engine;

/// <summary>Keeps a damaged database file, with its journal companions, under a name of its own for later inspection.</summary>
internal static class DamagedDatabase
{
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    /// <summary>
    /// Moves the file and its journal companions to <c>&lt;name&gt;.damaged-&lt;UTC stamp&gt;</c>, adding a counter when that
    /// name is taken, and returns the new path of the main file.
    /// </summary>
    public static string MoveAside(string databasePath, DateTime utcNow)
    {
        var stamped = $"{databasePath}.damaged-{utcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)}";
        var target = stamped;
        for (var attempt = 2; IsTaken(target); attempt++) target = $"{stamped}-{attempt}";

        File.Move(databasePath, target, overwrite: false);
        foreach (var suffix in CompanionSuffixes)
        {
            if (File.Exists(databasePath + suffix)) File.Move(databasePath + suffix, target + suffix, overwrite: false);
        }
        return target;
    }

    private static bool IsTaken(string path) =>
        File.Exists(path) || Directory.Exists(path) || CompanionSuffixes.Any(suffix => File.Exists(path + suffix));
}
