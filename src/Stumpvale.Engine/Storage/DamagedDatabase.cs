using System.Globalization;

namespace Stumpvale.Engine;

/// <summary>Keeps a damaged database file, with its journal companions, under a name of its own for later inspection.</summary>
internal static class DamagedDatabase
{
    public const string Marker = ".damaged-";

    private const string StampFormat = "yyyyMMddHHmmss";
    private static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    /// <summary>
    /// Moves the file and its journal companions to <c>&lt;name&gt;.damaged-&lt;UTC stamp&gt;</c>, adding a counter when that
    /// name is taken, and returns the new path of the main file.
    /// </summary>
    public static string MoveAside(string databasePath, DateTime utcNow)
    {
        var target = AsideName(databasePath, utcNow);
        MoveTo(databasePath, target);
        return target;
    }

    /// <summary>The first free name for a copy kept aside now.</summary>
    public static string AsideName(string databasePath, DateTime utcNow)
    {
        var stamped = $"{databasePath}{Marker}{utcNow.ToString(StampFormat, CultureInfo.InvariantCulture)}";
        var target = stamped;
        for (var attempt = 2; IsTaken(target); attempt++) target = $"{stamped}-{attempt}";
        return target;
    }

    public static void MoveTo(string databasePath, string target)
    {
        File.Move(databasePath, target, overwrite: false);
        MoveCompanions(databasePath, target);
    }

    /// <summary>Moves the journal companions of the database after its main file, already at the target; a move cut short leaves them behind.</summary>
    public static void MoveCompanions(string databasePath, string target)
    {
        foreach (var suffix in CompanionSuffixes)
        {
            if (!File.Exists(databasePath + suffix)) continue;
            if (File.Exists(target + suffix)) File.Delete(databasePath + suffix);
            else File.Move(databasePath + suffix, target + suffix, overwrite: false);
        }
    }

    /// <summary>Every copy kept aside for this database, main files only.</summary>
    public static IEnumerable<string> CopiesOf(string databasePath)
    {
        var folder = Path.GetDirectoryName(databasePath)!;
        var pattern = Path.GetFileName(databasePath) + Marker + "*";
        return Directory.EnumerateFiles(folder, pattern)
            .Where(path => !CompanionSuffixes.Any(suffix => path.EndsWith(suffix, StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>When the copy was put aside, from its name.</summary>
    public static DateTime? StampOf(string asidePath)
    {
        var name = Path.GetFileName(asidePath);
        var at = name.IndexOf(Marker, StringComparison.Ordinal);
        if (at < 0 || name.Length < at + Marker.Length + StampFormat.Length) return null;
        var stamp = name.Substring(at + Marker.Length, StampFormat.Length);
        return DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var when) ? when : null;
    }

    private static bool IsTaken(string path) =>
        File.Exists(path) || Directory.Exists(path) || CompanionSuffixes.Any(suffix => File.Exists(path + suffix));
}
