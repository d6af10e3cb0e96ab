namespace Stumpvale.Engine;

/// <summary>
/// Where the player's database and log live: the command line's folder, then <c>STUMPVALE_DATA_DIR</c>, then the
/// platform's usual folder (<see cref="IPlatform.UsualDataFolder"/>).
/// </summary>
public static class DataFolder
{
    public const string DatabaseFileName = "stumpvale.db";
    public const string LogFileName = "stumpvale.log";
    public const string OverrideVariable = "STUMPVALE_DATA_DIR";

    /// <summary>The folder's path without creating it, or why there is none.</summary>
    public static DataFolderChoice Locate(string? overridePath) => Locate(overridePath, Environment.GetEnvironmentVariable, Platforms.Current);

    /// <summary>Creates the chosen folder where it is missing; a folder it makes is the player's alone.</summary>
    public static void Create(string folder) => Platforms.Current.CreatePrivateFolder(folder);

    internal static DataFolderChoice Locate(string? overridePath, Func<string, string?> environment, IPlatform platform)
    {
        // A folder typed on the command line means the folder it was typed in.
        if (!string.IsNullOrEmpty(overridePath)) return new DataFolderChoice(Path.GetFullPath(overridePath));

        // A setting of the environment outlives the folder it was made in, so only a full path is taken.
        var fromEnvironment = environment(OverrideVariable);
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            return platform.FolderProblem(fromEnvironment) is { } problem
                ? new DataFolderChoice(null, $"{OverrideVariable} is '{fromEnvironment}', which {problem}; saves must not depend on the folder the game was started from.")
                : new DataFolderChoice(fromEnvironment);
        }
        return new DataFolderChoice(platform.UsualDataFolder(environment));
    }
}
