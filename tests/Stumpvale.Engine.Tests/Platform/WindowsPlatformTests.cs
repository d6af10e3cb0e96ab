/*
 * Builds Windows and Linux platforms by hand and checks what each chooses: its kind, its front
 * channel, its usual data folder and how it opens web addresses. The known folder, the environment
 * and the process start all come in as delegates, so no test depends on the real account or
 * launches anything. DataFolder.Locate takes the platform as its last argument and asks it only
 * when no setting has decided.
 */
namespace Stumpvale.Engine.Tests.Platform;

/// <summary>The Windows platform's choices, from a given account and environment, checked on any system.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class WindowsPlatformTests
{
    [Fact]
    public void The_choice_of_system_gives_each_its_own_pieces_and_Windows_none_of_Linux()
    {
        var windows = Platforms.For(isWindows: true);
        var linux = Platforms.For(isWindows: false);

        Assert.Equal(PlatformKind.Windows, windows.Kind);
        Assert.IsType<WindowsPlatform>(windows);
        Assert.IsType<NamedPipeChannel>(windows.FrontChannel(@"C:\Users\Ann\AppData\Local\Stumpvale"));
        Assert.Equal(PlatformKind.Linux, linux.Kind);
        Assert.IsType<UnixSocketChannel>(linux.FrontChannel("/home/ann/.local/share/stumpvale-cricket-quiz"));
        // Platforms.Current follows the system running the test, so the expected kind has to be
        // worked out here.
        Assert.Equal(OperatingSystem.IsWindows() ? PlatformKind.Windows : PlatformKind.Linux, Platforms.Current.Kind);
    }

    [Fact]
    public void The_usual_folder_is_the_accounts_local_application_data_whatever_the_variables_say()
    {
        var windows = new WindowsPlatform(() => @"C:\Users\Ann\AppData\Local");
        // All three variables point away from the known folder, so reading any of them would
        // change the result.
        var environment = new Dictionary<string, string?>
        {
            ["HOME"] = "/home/ann",
            ["XDG_DATA_HOME"] = "/home/ann/.data",
            ["LOCALAPPDATA"] = @"E:\elsewhere",
        };

        var choice = DataFolder.Locate(null, name => environment.GetValueOrDefault(name), windows);

        Assert.Equal(@"C:\Users\Ann\AppData\Local\Stumpvale", choice.Folder);
        // STUMPVALE_DATA_DIR still wins over the known folder, and is used without a "Stumpvale"
        // subfolder.
        Assert.Equal(@"D:\saves", DataFolder.Locate(null, name => name == "STUMPVALE_DATA_DIR" ? @"D:\saves" : environment.GetValueOrDefault(name), windows).Folder);
    }

    [Theory]
    [InlineData("")]
    [InlineData("AppData")]
    [InlineData("/home/ann")]
    public void Without_a_known_folder_there_is_no_usual_folder(string known)
    {
        var choice = DataFolder.Locate(null, _ => null, new WindowsPlatform(() => known));

        // Comparing the whole choice also shows that no refusal came with the missing folder.
        Assert.Equal(new DataFolderChoice(null), choice);
    }

    [Fact]
    public void A_web_address_goes_to_the_shell_and_anything_else_never_does()
    {
        using var log = new GameLog(null, echoToStandardError: false, keepEntries: true);
        var started = new List<System.Diagnostics.ProcessStartInfo>();
        // The delegate records the start request and reports success, so Open returns true without
        // a browser.
        var opener = new UrlOpener(log, start => { started.Add(start); return true; }, Platforms.For(isWindows: true));

        Assert.True(opener.Open("https://example.com/privacy?a=1&b=2"));
        Assert.False(opener.Open(@"C:\Windows\System32\calc.exe"));
        Assert.False(opener.Open("file:///C:/Windows/System32/calc.exe"));

        var start = Assert.Single(started);
        Assert.True(start.UseShellExecute);
        // The address travels whole as the file name, so its "&" is never split into arguments.
        Assert.Equal("https://example.com/privacy?a=1&b=2", start.FileName);
        Assert.Empty(start.ArgumentList);
    }
}
