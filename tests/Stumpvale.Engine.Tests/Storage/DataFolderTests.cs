/*
 * Checks how DataFolder picks the save folder: the override first, then STUMPVALE_DATA_DIR, then
 * XDG_DATA_HOME, then the home folder. Settings are passed in as a lookup function, so the real
 * environment is not touched, and paths lie under a temporary folder that xUnit's new instance per
 * case creates and Dispose removes.
 */
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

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
        // The relative XDG value is passed on unchanged, because the case depends on it being
        // skipped in favour of home; other values are made absolute.
        var environment = new Dictionary<string, string?>
        {
            ["STUMPVALE_DATA_DIR"] = Absolute(dataDir),
            ["XDG_DATA_HOME"] = xdgDataHome == "relative/xdg" ? xdgDataHome : Absolute(xdgDataHome),
        };

        var resolved = DataFolder.Resolve(Absolute(overridePath), name => environment.GetValueOrDefault(name), Absolute("home")!);

        Assert.Equal(Absolute(expected), resolved);
        Assert.True(Directory.Exists(resolved));
    }

    [Fact]
    public void A_relative_override_becomes_a_full_path()
    {
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, Path.Combine(_folder.Root, "saves"));

        var resolved = DataFolder.Resolve(relative);

        Assert.Equal(Path.Combine(_folder.Root, "saves"), resolved);
        Assert.True(Directory.Exists(resolved));
    }

    [Theory]
    [InlineData("")]
    [InlineData("relative/home")]
    [InlineData("/")]
    public void Without_a_usable_home_or_setting_there_is_no_folder_and_nothing_is_made_where_the_game_started(string home)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = "relative/xdg" };
        // Taken before the calls, so that a folder created in the working directory by mistake
        // would show in the comparison.
        var before = Directory.GetFileSystemEntries(Environment.CurrentDirectory);

        Assert.Null(DataFolder.Locate(null, name => environment.GetValueOrDefault(name), home));
        Assert.Throws<DirectoryNotFoundException>(() => DataFolder.Resolve(null, name => environment.GetValueOrDefault(name), home));
        Assert.Equal(before, Directory.GetFileSystemEntries(Environment.CurrentDirectory));
        // The same unusable home does no harm once a setting applies.
        Assert.Equal(Absolute("env"), DataFolder.Locate(null, name => name == "STUMPVALE_DATA_DIR" ? Absolute("env") : null, home));
    }

    /// <summary>
    /// Null and empty pass through as they are, so that unset and empty settings reach the resolver
    /// instead of turning into the root folder.
    /// </summary>
    private string? Absolute(string? relative) => string.IsNullOrEmpty(relative) ? relative : Path.Combine(_folder.Root, relative);
}
