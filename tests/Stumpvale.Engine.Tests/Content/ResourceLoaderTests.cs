/*
 * Checks how ResourceLoader turns an extensionless relative path into text, a sprite or a clip
 * below its root folder. Each test gets a fresh temporary folder with a "resources" folder inside,
 * files are added through the Resource helpers, and the loader writes its complaints to a log that
 * keeps its entries. The tests therefore look at two things together: what a load returns, and
 * which warnings it leaves. They cover the order in which extensions are tried, refusal of paths
 * and links that leave the root, and the sharing of cached instances.
 */
using Stumpvale.Engine.Tests.Support;

namespace Stumpvale.Engine.Tests.Content;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly GameLog _log = new(null, echoToStandardError: false, keepEntries: true);
    private readonly ResourceLoader _loader;

    public ResourceLoaderTests()
    {
        // A real file sits where an escaping path such as "../outside" would lead, so a loader
        // that let the path through would return its text.
        _folder.Write("outside.txt", "a file next to the resources, never to be read");
        // This creates the root as well, and gives the ".." cases an existing folder to climb out
        // of.
        Directory.CreateDirectory(_folder.PathOf("resources/placeholder"));
        // The root ends in a slash here, so the check that a path stays inside must hold for that
        // spelling too.
        _loader = new ResourceLoader(Path.Combine(_folder.Root, "resources") + "/", _log);
    }

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// "odi" exists in three forms and gives the json one, "notes" in two and gives the txt one,
    /// and "README" only under its bare name.
    /// </summary>
    [Theory]
    [InlineData("QuestionBank/odi", "json")]
    [InlineData("QuestionBank/notes", "txt")]
    [InlineData("QuestionBank/README", "bare")]
    public void Text_comes_from_json_then_txt_then_the_bare_name(string path, string expected)
    {
        Resource("QuestionBank/odi.json", "json");
        Resource("QuestionBank/odi.txt", "txt");
        Resource("QuestionBank/odi", "bare");
        Resource("QuestionBank/notes.txt", "txt");
        Resource("QuestionBank/notes", "bare");
        Resource("QuestionBank/README", "bare");

        Assert.Equal(expected, _loader.LoadText(path));
        // Candidates that were tried and not found on the way must not be logged when a later one
        // succeeds.
        Assert.Empty(_log.Entries);
    }

    /// <summary>
    /// LoadAllSprites answers a missing folder with an empty array, not null, so its lambda maps
    /// empty to null and one assertion fits all four loads.
    /// </summary>
    public static TheoryData<string, Func<ResourceLoader, string, object?>> Loads => new()
    {
        { "QuestionBank/missing", (loader, path) => loader.LoadText(path) },
        { "Sprites/missing", (loader, path) => loader.LoadSprite(path) },
        { "Sounds/missing", (loader, path) => loader.LoadClip(path) },
        { "Missing/Folder", (loader, path) => loader.LoadAllSprites(path) is { Length: 0 } ? null : "sprites" },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void A_missing_resource_gives_nothing_and_one_warning_naming_it(string path, Func<ResourceLoader, string, object?> load)
    {
        Assert.Null(load(_loader, path));

        var warning = Assert.Single(_log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains($"'{path}'", warning.Message);
        // Missing and refused are different outcomes, and the message has to keep them apart.
        Assert.DoesNotContain("refused", warning.Message);
    }

    /// <summary>
    /// From "resources/placeholder" two steps up end beside the root, at the real outside.txt. The
    /// variants spell the same escape with a leading dot, a doubled slash and backslashes. The
    /// empty path is refused as well.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("placeholder/../../outside")]
    [InlineData("./placeholder/../../outside")]
    [InlineData("placeholder//../../outside")]
    [InlineData("placeholder\\..\\..\\outside")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public void A_path_that_is_absolute_or_leaves_the_root_is_refused(string path)
    {
        Assert.Null(_loader.LoadText(path));
        Assert.Null(_loader.LoadSprite(path));
        Assert.Null(_loader.LoadClip(path));
        // With the suffix the empty path becomes "/x", which is absolute, so this load is refused
        // in every case too.
        Assert.Empty(_loader.LoadAllSprites(path + "/x"));

        // Each of the four loads logs exactly one refusal, also when the same path was refused
        // just before.
        Assert.Equal(4, _log.Entries.Count);
        Assert.All(_log.Entries, entry => Assert.Contains("refused", entry.Message));
    }

    [Fact]
    public void A_symbolic_link_that_leads_out_of_the_resources_is_refused_and_one_that_stays_inside_is_followed()
    {
        _folder.Write("secret/key.txt", "outside the resources");
        File.WriteAllBytes(_folder.PathOf("secret/card.png"), MediaFiles.Png(2, 2));
        // The paths requested through these links contain no "..", so checking the text of the
        // path is not enough: the link target has to be resolved. One link is a file, the other a
        // folder on the way to a file.
        File.CreateSymbolicLink(_folder.PathOf("resources/leak.txt"), _folder.PathOf("outside.txt"));
        Directory.CreateSymbolicLink(_folder.PathOf("resources/Sprites"), _folder.PathOf("secret"));
        Resource("inside/real.txt", "inside");
        // A relative target is resolved from the folder of the link, so this one stays inside the
        // root.
        File.CreateSymbolicLink(_folder.PathOf("resources/alias.txt"), "inside/real.txt");

        Assert.Null(_loader.LoadText("leak"));
        Assert.Null(_loader.LoadText("Sprites/key"));
        Assert.Null(_loader.LoadSprite("Sprites/card"));
        Assert.Empty(_loader.LoadAllSprites("Sprites"));
        Assert.Equal("inside", _loader.LoadText("alias"));

        // One refusal for each of the four escaping loads, with the link named as the reason.
        Assert.Equal(4, _log.Entries.Count(entry => entry.Message.Contains("refused") && entry.Message.Contains("link")));
    }

    [Fact]
    public void A_sprite_is_read_once_and_the_same_instance_comes_back()
    {
        var file = Resource("Sprites/sachin-tendulkar.png", MediaFiles.Png(300, 400));

        var first = _loader.LoadSprite("Sprites/sachin-tendulkar");
        var second = _loader.LoadSprite("Sprites/sachin-tendulkar");

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Equal(("sachin-tendulkar", file, 300, 400), (first.Name, first.FilePath, first.Width, first.Height));
    }

    [Fact]
    public void All_sprites_below_a_folder_come_in_ordinal_order_of_relative_path_sharing_the_cache()
    {
        // Ordinal order compares character codes: "B" comes before "b", "badge-10" before
        // "badge-2" because "1" is below "2", and "badges/" last because "-" is below "s".
        Resource("UI/badge-10.png", MediaFiles.Png(1, 1));
        Resource("UI/badge-2.png", MediaFiles.Png(2, 2));
        Resource("UI/Badge-3.png", MediaFiles.Png(3, 3));
        Resource("UI/badges/gold.png", MediaFiles.Png(4, 4));
        Resource("UI/badge-1.png", MediaFiles.Png(5, 5));
        Resource("UI/notes.txt", "not a sprite");
        Resource("UI/broken.png", "not a png either");
        Resource("Other/elsewhere.png", MediaFiles.Png(6, 6));
        // Loaded alone first, so that the folder load has to pick this instance up from the cache.
        // The check on sprites[4] goes the other way: the folder load must fill the cache for
        // later single loads.
        var cached = _loader.LoadSprite("UI/badge-2");

        var sprites = _loader.LoadAllSprites("UI");

        Assert.Equal(["Badge-3", "badge-1", "badge-10", "badge-2", "gold"], sprites.Select(sprite => sprite.Name));
        Assert.Same(cached, sprites[3]);
        Assert.Same(sprites[4], _loader.LoadSprite("UI/badges/gold"));
        // The unreadable .png is left out with a warning, while the .txt is passed over in
        // silence.
        var warning = Assert.Single(_log.Entries);
        Assert.Contains("UI/broken", warning.Message);
    }

    [Fact]
    public void A_clip_prefers_wav_over_ogg_and_is_cached()
    {
        // The lengths tell which file was read: 4000 / 8000 = 0.5 s for the wave against 80000 /
        // 8000 = 10 s for the Ogg.
        Resource("Sounds/correct.wav", MediaFiles.Wav(8000, 1, 16, 4000));
        Resource("Sounds/correct.ogg", MediaFiles.OggVorbis(8000, 80000));
        Resource("Sounds/theme.ogg", MediaFiles.OggVorbis(8000, 80000));

        var wav = _loader.LoadClip("Sounds/correct");
        var ogg = _loader.LoadClip("Sounds/theme");

        Assert.NotNull(wav);
        Assert.NotNull(ogg);
        Assert.Equal((0.5f, ".wav"), (wav.Length, Path.GetExtension(wav.FilePath)));
        Assert.Equal((10f, ".ogg", "theme"), (ogg.Length, Path.GetExtension(ogg.FilePath), ogg.Name));
        Assert.Same(wav, _loader.LoadClip("Sounds/correct"));
        Assert.Same(ogg, _loader.LoadClip("Sounds/theme"));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void A_file_in_a_format_the_game_cannot_read_gives_nothing_and_a_warning()
    {
        Resource("Sounds/noise.wav", MediaFiles.Wav(8000, 2, 32, 10, MediaFiles.FloatFormat));
        Resource("Sprites/photo.png", "a text file with the wrong extension");

        Assert.Null(_loader.LoadClip("Sounds/noise"));
        Assert.Null(_loader.LoadSprite("Sprites/photo"));

        // Both files exist, so these warnings come from reading them. Collection also demands
        // exactly two entries, in the order of the loads.
        Assert.Collection(_log.Entries,
            entry => Assert.Contains("Sounds/noise", entry.Message),
            entry => Assert.Contains("Sprites/photo", entry.Message));
    }

    /// <summary>
    /// Returns what the folder's Write returns, which the sprite test compares with FilePath.
    /// </summary>
    private string Resource(string relativePath, byte[] content) => _folder.Write("resources/" + relativePath, content);

    private string Resource(string relativePath, string content) => _folder.Write("resources/" + relativePath, content);
}
