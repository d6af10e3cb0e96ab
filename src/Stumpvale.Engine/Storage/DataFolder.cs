namespace Stumpvale.Engine;

/// <summary>Where the player's database and log live: an explicit override, then the environment, then the XDG data folder.</summary>
public static class DataFolder
{
    public const string DatabaseFileName = "stumpvale.db";
    public const string LogFileName = "stumpvale.log";
    public const string AppFolderName = "stumpvale-cricket-quiz";
    private const string OverrideVariable = "STUMPVALE_DATA_DIR";

    /// <summary>Picks the folder, creates it and returns its full path.</summary>
    public static string Resolve(string? overridePath) =>
        Resolve(overridePath, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? overridePath, Func<string, string?> environment, string homeFolder)
    {
        var folder = Path.GetFullPath(Choose(overridePath, environment, homeFolder));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string Choose(string? overridePath, Func<string, string?> environment, string homeFolder)
    {
        if (!string.IsNullOrEmpty(overridePath)) return overridePath;

        var fromEnvironment = environment(OverrideVariable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;

        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathFullyQualified(dataHome)) return Path.Combine(dataHome, AppFolderName);

        return Path.Combine(homeFolder, ".local", "share", AppFolderName);
    }
}
