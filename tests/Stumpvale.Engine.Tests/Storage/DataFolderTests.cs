/*
 * Follows DataFolder.Locate through its sources: an explicit override, STUMPVALE_DATA_DIR,
 * XDG_DATA_HOME, then the home folder. Locate only chooses, and a separate call creates the
 * folder, which is why some tests compare the working folder before and after. Paths that must
 * exist live under a temporary folder removed in Dispose, while settings and home come from
 * delegates, so the real environment stays out of the cases that pass them.
 */
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Storage;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Sources run from strongest to weakest. An empty one counts as unset and a relative
    /// XDG_DATA_HOME is skipped, so "relative/xdg" ends at home. Only the XDG and home results gain
    /// the game's own subfolder.
    /// </summary>
    [Theory]
    [InlineData("override", "env", "xdg", "override")]
    [InlineData(null, "env", "xdg", "env")]
    [InlineData("", "env", "xdg", "env")]
    [InlineData(null, "", "xdg", "xdg/stumpvale-cricket-quiz")]
    [InlineData(null, null, "xdg", "xdg/stumpvale-cricket-quiz")]
    [InlineData(null, null, "relative/xdg", "home/.local/share/stumpvale-cricket-quiz")]
    [InlineData(null, null, null, "home/.local/share/stumpvale-cricket-quiz")]
    public void The_first_setting_that_applies_picks_the_folder_and_it_is_created(string? overridePath, string? dataDir, string? xdgDataHome, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            ["STUMPVALE_DATA_DIR"] = Absolute(dataDir),
            ["XDG_DATA_HOME"] = xdgDataHome == "relative/xdg" ? xdgDataHome : Absolute(xdgDataHome),
        };
        // Absolute returns null only for null input, so the "!" holds for "home".
        var linux = new LinuxPlatform(() => Absolute("home")!);

        var resolved = DataFolder.Locate(Absolute(overridePath), name => environment.GetValueOrDefault(name), linux).Folder!;
        linux.CreatePrivateFolder(resolved);

        Assert.Equal(Absolute(expected), resolved);
        Assert.True(Directory.Exists(resolved));
    }

    [Fact]
    public void A_relative_override_becomes_a_full_path()
    {
        // The path is relative to the working folder because a relative override is resolved
        // against it.
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, Path.Combine(_folder.Root, "saves"));

        var resolved = DataFolder.Locate(relative).Folder!;
        DataFolder.Create(resolved);

        Assert.Equal(Path.Combine(_folder.Root, "saves"), resolved);
        Assert.True(Directory.Exists(resolved));
    }

    /// <summary>
    /// Even "/" is rejected as a home, although it is a full path. The relative XDG_DATA_HOME set
    /// below cannot help either.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("relative/home")]
    [InlineData("/")]
    public void Without_a_usable_home_or_setting_there_is_no_folder_and_nothing_is_made_where_the_game_started(string home)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = "relative/xdg" };
        var linux = new LinuxPlatform(() => home);
        var before = Directory.GetFileSystemEntries(Environment.CurrentDirectory);

        var choice = DataFolder.Locate(null, name => environment.GetValueOrDefault(name), linux);

        Assert.Null(choice.Folder);
        Assert.Null(choice.Refusal);
        Assert.Equal(before, Directory.GetFileSystemEntries(Environment.CurrentDirectory));
        // The same platform still gets a folder once a full setting is given, so a bad home blocks
        // only the fallback.
        Assert.Equal(Absolute("env"), DataFolder.Locate(null, name => name == "STUMPVALE_DATA_DIR" ? Absolute("env") : null, linux).Folder);
    }

    /// <summary>
    /// A bad setting is refused instead of falling through to the next source. "D:\games\CON" is a
    /// full path, but its last part is a device name.
    /// </summary>
    [Theory]
    [InlineData(false, "saves")]
    [InlineData(false, "./saves")]
    [InlineData(false, "~/saves")]
    [InlineData(true, "saves")]
    [InlineData(true, @"C:saves")]
    [InlineData(true, @"\saves")]
    [InlineData(true, "/home/player/saves")]
    [InlineData(true, @"D:\games\CON")]
    [InlineData(true, @"D:\games\lpt1.saves")]
    public void A_data_folder_setting_that_is_not_a_full_path_is_refused_and_names_the_setting(bool windows, string setting)
    {
        var platform = Platforms.For(windows);
        var before = Directory.GetFileSystemEntries(Environment.CurrentDirectory);

        var choice = DataFolder.Locate(null, name => name == "STUMPVALE_DATA_DIR" ? setting : null, platform);

        Assert.Null(choice.Folder);
        Assert.Contains($"STUMPVALE_DATA_DIR is '{setting}'", choice.Refusal);
        Assert.Equal(before, Directory.GetFileSystemEntries(Environment.CurrentDirectory));
    }

    [Theory]
    [InlineData(false, "/srv/saves")]
    [InlineData(true, @"D:\Games\Stumpvale saves")]
    [InlineData(true, "D:/Games/saves")]
    [InlineData(true, @"\\server\share\saves")]
    public void A_full_path_in_the_setting_is_taken_as_it_stands(bool windows, string setting)
    {
        var choice = DataFolder.Locate(null, name => name == "STUMPVALE_DATA_DIR" ? setting : null, Platforms.For(windows));

        // Equality covers the refusal too, and the slashes in "D:/Games/saves" must come back
        // unchanged.
        Assert.Equal(new DataFolderChoice(setting), choice);
    }

    /// <summary>
    /// Null and empty pass through, so the unset and empty cases reach Locate as they are.
    /// </summary>
    private string? Absolute(string? relative) => string.IsNullOrEmpty(relative) ? relative : Path.Combine(_folder.Root, relative);
}
