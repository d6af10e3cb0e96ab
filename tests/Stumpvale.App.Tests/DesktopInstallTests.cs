/*
 * Checks the install and removal of the desktop entry and icons on a real folder tree under the
 * temp path, along with the quoting of the start command, the choice of data folder and the
 * refusal on Windows. xUnit makes a new instance for each case, so each has its own _dataHome,
 * which does not exist until a test creates it.
 */
using Stumpvale.Engine;

namespace Stumpvale.App.Tests;

/// <summary>The desktop entry and icons go into the user's XDG data folder, and uninstall takes exactly those away.</summary>
public sealed class DesktopInstallTests : IDisposable
{
    private readonly string _dataHome = Path.Combine(Path.GetTempPath(), "stumpvale-xdg-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The icons are read from the test's output directory, so the resources folder has to be
    /// present there.
    /// </summary>
    private readonly string _resources = Path.Combine(AppContext.BaseDirectory, "resources");

    public void Dispose()
    {
        // Some cases write nothing, and Directory.Delete throws on a missing folder.
        if (Directory.Exists(_dataHome)) Directory.Delete(_dataHome, recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_Windows_install_and_uninstall_refuse_and_say_what_to_do_instead(bool installing)
    {
        var output = new StringWriter();
        var error = new StringWriter();

        // The platform is passed in, so the Windows refusal can be checked on any system.
        var code = installing
            ? DesktopCommands.Install(output, error, PlatformKind.Windows)
            : DesktopCommands.Uninstall(output, error, PlatformKind.Windows);

        Assert.Equal(ExitCodes.Failure, code);
        // The whole error text is compared, line ending included, and nothing may go to normal
        // output.
        Assert.Equal(DesktopCommands.NoDesktopMenu + Environment.NewLine, error.ToString());
        Assert.Empty(output.ToString());
    }

    [Fact]
    public void The_entry_names_the_game_its_icon_categories_and_the_command_that_starts_it()
    {
        var install = new DesktopInstall(_dataHome);

        install.Install("/opt/games/stumpvale/play", _resources);

        var lines = File.ReadAllLines(Path.Combine(_dataHome, "applications", "stumpvale-cricket-quiz.desktop"));
        // The group header has to be the first line; the keys below are accepted in any order.
        Assert.Equal("[Desktop Entry]", lines[0]);
        Assert.Contains("Type=Application", lines);
        Assert.Contains("Name=Stumpvale Cricket Quiz", lines);
        Assert.Contains($"Comment={DesktopEntry.Comment}", lines);
        Assert.Contains("Icon=stumpvale-cricket-quiz", lines);
        Assert.Contains("Categories=Game;Education;", lines);
        // The quotes are expected even though this path has no character that needs them.
        Assert.Contains("Exec=\"/opt/games/stumpvale/play\"", lines);
        Assert.Contains("Terminal=false", lines);
        foreach (var size in GameIcon.Sizes)
        {
            var icon = Path.Combine(_dataHome, "icons", "hicolor", $"{size}x{size}", "apps", "stumpvale-cricket-quiz.png");
            // Comparing bytes shows that each size landed in its own folder as an exact copy.
            Assert.Equal(File.ReadAllBytes(GameIcon.File(_resources, size)), File.ReadAllBytes(icon));
        }
    }

    /// <summary>
    /// A percent sign is doubled because Exec uses it to start a field code. In the last row the
    /// quote, dollar sign, backtick and backslash each gain one backslash.
    /// </summary>
    [Theory]
    [InlineData("/home/sam/My Games/play", "\"/home/sam/My Games/play\"")]
    [InlineData("/tmp/100%/play", "\"/tmp/100%%/play\"")]
    [InlineData("/tmp/a\"b$c`d\\e/play", "\"/tmp/a\\\"b\\$c\\`d\\\\e/play\"")]
    public void A_command_with_spaces_or_reserved_characters_is_quoted_for_exec(string program, string expected) =>
        Assert.Equal(expected, DesktopEntry.QuoteForExec(program));

    [Fact]
    public void Uninstall_removes_only_what_install_wrote()
    {
        var install = new DesktopInstall(_dataHome);
        // The foreign files sit in folders that install also writes to, so an uninstall that
        // cleared whole folders would fail here.
        var neighbour = Path.Combine(_dataHome, "applications", "another-game.desktop");
        var otherIcon = Path.Combine(_dataHome, "icons", "hicolor", "48x48", "apps", "another-game.png");
        Directory.CreateDirectory(Path.GetDirectoryName(otherIcon)!);
        Directory.CreateDirectory(Path.GetDirectoryName(neighbour)!);
        File.WriteAllText(neighbour, "[Desktop Entry]\nName=Another\n");
        File.WriteAllText(otherIcon, "png");
        var before = AllFiles();

        var written = install.Install("/usr/games/stumpvale", _resources);
        // The joined list is sorted again because AllFiles returns sorted paths and the two parts
        // may interleave.
        Assert.Equal(before.Concat(written).Order(), AllFiles());

        var removed = install.Uninstall();

        Assert.Equal(written.Order(), removed.Order());
        Assert.Equal(before, AllFiles());
        // A second uninstall has nothing left to remove and must report that as an empty list, not
        // fail.
        Assert.Empty(install.Uninstall());
    }

    [Theory]
    [InlineData("/data/xdg", "/home/sam", "/data/xdg")]
    [InlineData("relative/xdg", "/home/sam", "/home/sam/.local/share")]
    [InlineData(null, "/home/sam", "/home/sam/.local/share")]
    public void The_data_folder_is_XDG_DATA_HOME_when_absolute_else_the_usual_one(string? xdg, string home, string expected)
    {
        // Variables come through a lookup function, so the process environment stays untouched.
        var install = DesktopInstall.ForUser(name => name switch { "XDG_DATA_HOME" => xdg, "HOME" => home, _ => null });
        Assert.Equal(expected, install.DataHome);
    }

    /// <summary>
    /// Sorted because GetFiles promises no order; a missing folder counts as no files.
    /// </summary>
    private string[] AllFiles() =>
        Directory.Exists(_dataHome) ? Directory.GetFiles(_dataHome, "*", SearchOption.AllDirectories).Order().ToArray() : [];
}
