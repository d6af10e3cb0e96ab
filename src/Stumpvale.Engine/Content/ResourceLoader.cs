/*
 * Maps resource paths to files under one root and turns them into text, sprites or clips. Each
 * load passes two gates: Locate resolves the path by name, then Read checks where links lead
 * before it runs the format's reader. Sprites and clips are cached only on success, so a failed
 * load is tried again, and warns again, on the next call. LoadSprite and LoadAllSprites share one
 * sprite cache; text is read afresh each time.
 */
namespace Stumpvale.Engine;

/// <summary>
/// Loads the game's text, sprites and sounds by relative, extension-less path from one resource folder. Missing or
/// unreadable resources give null and a warning; paths that would leave the folder, by name or through a symbolic
/// link, are refused. Sprites and clips are cached per path so the same instance comes back.
/// </summary>
public sealed class ResourceLoader
{
    /// <summary>
    /// Order is precedence: the bare name is tried last, so "a.json" wins over "a".
    /// </summary>
    private static readonly string[] TextExtensions = [".json", ".txt", ""];

    private readonly ILog _log;
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    /// <summary>
    /// Handed to every link check in Read, so it lives as long as the loader.
    /// </summary>
    private readonly Dictionary<string, string?> _realFolders = new(StringComparer.Ordinal);

    public ResourceLoader(string rootFolder, ILog log)
    {
        RootFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(rootFolder));
        _log = log;
    }

    public string RootFolder { get; }

    /// <summary>The text of <c>&lt;path&gt;.json</c>, <c>&lt;path&gt;.txt</c> or <c>&lt;path&gt;</c>, the first that exists.</summary>
    public string? LoadText(string path)
    {
        var location = Locate(path);
        if (location is null) return null;
        foreach (var extension in TextExtensions)
        {
            var file = location + extension;
            // The first existing file decides: if it cannot be read the result is null, and later
            // extensions are not tried.
            if (File.Exists(file)) return Read(path, file, File.ReadAllText);
        }
        _log.Warning($"Text resource '{path}' not found (tried .json, .txt and the bare name).");
        return null;
    }

    public Sprite? LoadSprite(string path)
    {
        if (_sprites.TryGetValue(path, out var cached)) return cached;
        var location = Locate(path);
        if (location is null) return null;
        var file = location + ".png";
        if (File.Exists(file)) return LoadSpriteFile(path, file);
        _log.Warning($"Sprite '{path}' not found.");
        return null;
    }

    /// <summary>Every PNG below the folder, ordered by relative path (ordinal); unreadable ones are skipped with a warning.</summary>
    public Sprite[] LoadAllSprites(string folder)
    {
        // An empty name means the root itself and skips Locate.
        var directory = folder.Length == 0 ? RootFolder : Locate(folder);
        if (directory is null) return [];
        if (!Directory.Exists(directory))
        {
            _log.Warning($"Sprite folder '{folder}' not found.");
            return [];
        }

        // Case-sensitive matching leaves out files such as "a.PNG". The defaults of
        // EnumerationOptions also skip hidden and system files and folders that cannot be
        // accessed.
        var options = new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseSensitive };
        // Full paths are sorted, which gives the relative order since all share the same directory
        // prefix. Each file is then turned back into a resource path to serve as its cache key, so
        // sprites already loaded are reused, and OfType drops the nulls of failed loads.
        return Directory.EnumerateFiles(directory, "*.png", options)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path: ResourcePath.Of(RootFolder, file), File: file))
            .Select(found => _sprites.GetValueOrDefault(found.Path) ?? LoadSpriteFile(found.Path, found.File))
            .OfType<Sprite>()
            .ToArray();
    }

    /// <summary>The clip at <c>&lt;path&gt;.wav</c>, else <c>&lt;path&gt;.ogg</c>.</summary>
    public AudioClip? LoadClip(string path)
    {
        if (_clips.TryGetValue(path, out var cached)) return cached;
        var location = Locate(path);
        if (location is null) return null;

        AudioClip? clip;
        // A .wav that exists hides the .ogg even when the .wav turns out to be unreadable.
        if (File.Exists(location + ".wav"))
        {
            clip = Read(path, location + ".wav", AudioClip.FromWavFile);
        }
        else if (File.Exists(location + ".ogg"))
        {
            clip = Read(path, location + ".ogg", ReadOggClip);
        }
        else
        {
            _log.Warning($"Sound '{path}' not found (tried .wav and .ogg).");
            return null;
        }

        if (clip is null) return null;
        _clips[path] = clip;
        return clip;
    }

    private Sprite? LoadSpriteFile(string path, string file)
    {
        var sprite = Read(path, file, Sprite.FromPngFile);
        if (sprite is not null) _sprites[path] = sprite;
        return sprite;
    }

    /// <summary>
    /// A Vorbis stream whose end cannot be found has length 0 and still gives a clip; played
    /// without looping, it stops at the source's first Advance.
    /// </summary>
    private static AudioClip? ReadOggClip(string file)
    {
        var length = OggVorbisHeader.ReadLength(file);
        return length is null ? null : new AudioClip(Path.GetFileNameWithoutExtension(file), file, length.Value);
    }

    private string? Locate(string path)
    {
        var location = ResourcePath.Resolve(RootFolder, path);
        if (location is null) _log.Warning($"Resource path '{path}' refused: it must be relative, '/'-separated and stay inside the resource folder.");
        return location;
    }

    /// <summary>
    /// Gives null with one warning for a refused link, an unknown format or a failed read. Only I/O
    /// and access errors are caught, which covers a file deleted after the caller's File.Exists;
    /// other exceptions reach the caller.
    /// </summary>
    private T? Read<T>(string path, string file, Func<string, T?> read) where T : class
    {
        // Must come before the reader runs, so that a refused file is never opened by it.
        if (!ResourcePath.LeadsInside(RootFolder, file, _realFolders))
        {
            _log.Warning($"Resource '{path}' refused: a link takes it outside the resource folder.");
            return null;
        }
        try
        {
            var loaded = read(file);
            if (loaded is null) _log.Warning($"Resource '{path}' is not in a format the game reads ({Path.GetFileName(file)}).");
            return loaded;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Resource '{path}' could not be read: {exception.Message}");
            return null;
        }
    }
}
