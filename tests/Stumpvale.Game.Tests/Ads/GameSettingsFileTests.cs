/*
 * Checks that GameSettingsFile.Load returns usable settings whatever lies at the file's path. Web
 * addresses replace the defaults, a missing file is silent, and a file or address that cannot be
 * used leaves the defaults and logs a warning. Each test prepares the temporary folder, loads from
 * it and then reads the folder's log.
 */
using Stumpvale.Engine;
using Stumpvale.Engine.Tests.Platform;
using Stumpvale.Engine.Tests.Support;
using Stumpvale.Game.Platform;
using Stumpvale.Game.Tests.Analytics;

namespace Stumpvale.Game.Tests.Ads;

[Collection(GameCollection.Name)]
public sealed class GameSettingsFileTests : IDisposable
{
    /// <summary>
    /// Load is never handed this instance, so the comparisons with it need GameSettings to compare
    /// by value.
    /// </summary>
    private static readonly GameSettings Defaults = new();

    private readonly TempDatabase _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Without_a_file_the_defaults_hold_and_nothing_is_logged()
    {
        var settings = GameSettingsFile.Load(_folder.Folder, _folder.Log);

        Assert.Equal(Defaults, settings);
        Assert.Empty(_folder.Log.Entries);
    }

    [Fact]
    public void A_file_far_larger_than_any_settings_is_not_read_and_the_defaults_hold()
    {
        var path = Path.Combine(_folder.Folder, GameSettingsFile.FileName);
        using (var file = File.Create(path))
        {
            // The file opens with an address that differs from the default, so settings taken from
            // its first bytes would fail the comparison below.
            var start = "{ \"storeUrl\": \"https://games.example/huge\", \"padding\": \""u8.ToArray();
            file.Write(start);
            // Sparse: the size of a runaway file without its cost; read in full it would be 1.2 GB of text.
            file.SetLength(1_200_000_000);
        }

        var settings = GameSettingsFile.Load(_folder.Folder, _folder.Log);

        Assert.Equal(Defaults, settings);
        var warning = Assert.Single(_folder.Log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("1200000000 bytes", warning.Message);
    }

    [Theory]
    [MemberData(nameof(HostileFile.Kinds), MemberType = typeof(HostileFile))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Anything_in_its_place_but_a_plain_file_is_not_read_and_the_defaults_hold_with_one_warning(string kind)
    {
        var path = Path.Combine(_folder.Folder, GameSettingsFile.FileName);
        HostileFile.Make(kind, path);
        // Through a link the game would take this address; it must not.
        if (kind == "link") File.WriteAllText(Path.Combine(_folder.Folder, HostileFile.Target), "{ \"storeUrl\": \"https://elsewhere.example/\" }");

        // Opening something that is not a plain file can block, for example a pipe nobody writes
        // to, so the load runs under a bound.
        var settings = Bounded.Within(10, () => GameSettingsFile.Load(_folder.Folder, _folder.Log));

        Assert.Equal(Defaults, settings);
        var warning = Assert.Single(_folder.Log.Entries);
        Assert.Contains(path, warning.Message);
        Assert.Contains("default settings", warning.Message);
    }

    [Fact]
    public void A_file_at_the_size_limit_is_still_read()
    {
        var content = "{ \"storeUrl\": \"https://games.example/limit\", \"padding\": \"";
        // The closing quote, space and brace are the 3 characters subtracted: the start, the
        // filler of MaxBytes - start - 3, and those 3 add up to exactly MaxBytes. The text is
        // ASCII and WriteAllText adds no byte order mark, so characters equal bytes.
        content += new string('x', GameSettingsFile.MaxBytes - content.Length - 3) + "\" }";
        File.WriteAllText(Path.Combine(_folder.Folder, GameSettingsFile.FileName), content);

        Assert.Equal("https://games.example/limit", GameSettingsFile.Load(_folder.Folder, _folder.Log).StoreUrl);
    }

    [Fact]
    public void Both_addresses_are_read_and_other_settings_are_kept()
    {
        // Besides the two addresses this holds a comment, an unknown name and a trailing comma.
        // The empty log at the end shows that none of them counts as a problem.
        File.WriteAllText(Path.Combine(_folder.Folder, GameSettingsFile.FileName), """
            {
              // Our own pages.
              "storeUrl": "https://games.example/stumpvale?ref=desktop",
              "privacyPolicyUrl": "http://stumpvale.example/privacy",
              "somethingElse": 3,
            }
            """);

        // The third argument supplies the settings to start from. The file does not mention
        // DebugMode, so its value must come through from there.
        var settings = GameSettingsFile.Load(_folder.Folder, _folder.Log, new GameSettings { DebugMode = true });

        Assert.Equal("https://games.example/stumpvale?ref=desktop", settings.StoreUrl);
        Assert.Equal("http://stumpvale.example/privacy", settings.PrivacyPolicyUrl);
        Assert.True(settings.DebugMode);
        Assert.Empty(_folder.Log.Entries);
    }

    /// <summary>
    /// Warnings are counted per rejected address, or once when the file fails as a whole. Two
    /// unusable addresses therefore give 2, while an unfinished string or an array at the root
    /// gives 1. A number or null under a known name counts as a rejected address, not as an absent
    /// one.
    /// </summary>
    [Theory]
    [InlineData("""{ "storeUrl": "file:///etc/passwd" }""", 1)]
    [InlineData("""{ "storeUrl": "javascript:alert(1)", "privacyPolicyUrl": "/privacy" }""", 2)]
    [InlineData("""{ "storeUrl": 42, "privacyPolicyUrl": null }""", 2)]
    [InlineData("""{ "storeUrl": "https://games.example/""", 1)]
    [InlineData("""["https://games.example/"]""", 1)]
    [InlineData("", 1)]
    public void A_broken_file_or_an_address_that_is_not_web_keeps_the_defaults_with_a_warning(string text, int warnings)
    {
        File.WriteAllText(Path.Combine(_folder.Folder, GameSettingsFile.FileName), text);

        var settings = GameSettingsFile.Load(_folder.Folder, _folder.Log);

        Assert.Equal(Defaults, settings);
        Assert.Equal(warnings, _folder.Log.Entries.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void One_bad_address_does_not_cost_the_other()
    {
        // An ftp address is absolute and well formed but not a web address, so it is refused. Each
        // address is judged by itself, and the second still takes effect.
        File.WriteAllText(Path.Combine(_folder.Folder, GameSettingsFile.FileName),
            """{ "storeUrl": "ftp://games.example/", "privacyPolicyUrl": "https://stumpvale.example/p" }""");

        var settings = GameSettingsFile.Load(_folder.Folder, _folder.Log);

        Assert.Equal(Defaults.StoreUrl, settings.StoreUrl);
        Assert.Equal("https://stumpvale.example/p", settings.PrivacyPolicyUrl);
    }
}
