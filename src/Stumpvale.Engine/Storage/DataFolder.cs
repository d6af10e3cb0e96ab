namespace Stumpvale.Engine;

/// <summary>Where the player's database and log live: an explicit override, then the environment, then the XDG data folder.</summary>
public static class DataFolder
{
    public const string DatabaseFileName = "stumpvale.db";
    public const string LogFileName = "stumpvale.log";
    public const string AppFolderName = "stumpvale-cricket-quiz";
    public const string OverrideVariable = "STUMPVALE_DATA_DIR";

    /// <summary>Picks the folder, creates it and returns its full path; throws when there is no home folder to put it in.</summary>
    public static string Resolve(string? overridePath) =>
        Resolve(overridePath, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The folder's full path without creating it, or null when nothing says where it could be (no usable home folder).</summary>
    public static string? Locate(string? overridePath) =>
        Locate(overridePath, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? overridePath, Func<string, string?> environment, string homeFolder)
    {
        var folder = Locate(overridePath, environment, homeFolder)
                     ?? throw new DirectoryNotFoundException($"There is no home folder to keep the saves in; set {OverrideVariable} or use --data-dir.");
        Directory.CreateDirectory(folder);
        return folder;
    }

    internal static string? Locate(string? overridePath, Func<string, string?> environment, string homeFolder)
    {
        var chosen = Choose(overridePath, environment, homeFolder);
        return chosen is null ? null : Path.GetFullPath(chosen);
    }

    private static string? Choose(string? overridePath, Func<string, string?> environment, string homeFolder)
    {
        if (!string.IsNullOrEmpty(overridePath)) return overridePath;

        var fromEnvironment = environment(OverrideVariable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;

        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathFullyQualified(dataHome)) return Path.Combine(dataHome, AppFolderName);

        // Without a home the saves would land in whatever folder the game was started from; with HOME unset and no
        // account entry the lookup gives the file system's root, which is no home either.
        if (string.IsNullOrEmpty(homeFolder) || !Path.IsPathFullyQualified(homeFolder)) return null;
        if (Path.GetPathRoot(homeFolder) == Path.TrimEndingDirectorySeparator(homeFolder)) return null;
        return Path.Combine(homeFolder, ".local", "share", AppFolderName);
    }
}
