using System.Text.Json;
using Stumpvale.Engine;

namespace Stumpvale.Game.Platform;

/// <summary>
/// The player's optional settings.json in the data folder: the store page address ("storeUrl") and the privacy policy
/// address ("privacyPolicyUrl"). A missing file or key keeps the default; a broken file, a value that is not text, or
/// an address that is not absolute http or https keeps the default with a warning, and so do a file over 64 KB and
/// anything in its place that is not a plain file (a link, a FIFO, a device, a folder).
/// </summary>
public static class GameSettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>Two addresses fit in far less; anything bigger is not a settings file and is not read into memory.</summary>
    public const int MaxBytes = 64 * 1024;

    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Reads the file in <paramref name="dataFolder"/> over <paramref name="defaults"/> (or the built-in defaults).</summary>
    public static GameSettings Load(string dataFolder, ILog log, GameSettings? defaults = null)
    {
        var settings = defaults ?? new GameSettings();
        var path = Path.Combine(dataFolder, FileName);
        string? text;
        try
        {
            // Opened without following a link and refused unless it is a plain file: a FIFO would block the start, a
            // device read without end.
            using var stream = PlatformFiles.Open(path, FileMode.Open, FileAccess.Read, out var refusal);
            if (stream is null)
            {
                log.Warning($"{refusal} The default settings are used.");
                return settings;
            }
            // The size of the file opened, not of whatever the path names by now; the read stops at the limit anyway.
            var size = stream.Length;
            if (size > MaxBytes)
            {
                log.Warning($"{path} is {size} bytes, more than the {MaxBytes} a settings file may be; using the default settings.");
                return settings;
            }
            text = ReadAtMost(stream, MaxBytes);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return settings;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not read {path}, using the default settings: {exception.Message}");
            return settings;
        }
        if (text is null)
        {
            log.Warning($"{path} grew past the {MaxBytes} bytes a settings file may be while it was read; using the default settings.");
            return settings;
        }
        return Parse(text, path, log, settings);
    }

    /// <summary>The stream's text, or null when it holds more than <paramref name="limit"/> bytes; never reads further.</summary>
    private static string? ReadAtMost(Stream stream, int limit)
    {
        var buffer = new byte[limit + 1];
        var length = 0;
        for (int read; length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0;) length += read;
        if (length > limit) return null;
        using var reader = new StreamReader(new MemoryStream(buffer, 0, length), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static GameSettings Parse(string text, string path, ILog log, GameSettings settings)
    {
        try
        {
            using var document = JsonDocument.Parse(text, ReadOptions);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warning($"{path} does not hold a JSON object; using the default settings.");
                return settings;
            }
            var root = document.RootElement;
            return settings with
            {
                StoreUrl = WebAddress(root, "storeUrl", path, log) ?? settings.StoreUrl,
                PrivacyPolicyUrl = WebAddress(root, "privacyPolicyUrl", path, log) ?? settings.PrivacyPolicyUrl,
            };
        }
        catch (JsonException exception)
        {
            log.Warning($"{path} is not valid JSON, using the default settings: {exception.Message}");
            return settings;
        }
    }

    private static string? WebAddress(JsonElement root, string key, string path, ILog log)
    {
        if (!root.TryGetProperty(key, out var value)) return null;
        if (value.ValueKind == JsonValueKind.String && value.GetString() is { } address && UrlOpener.IsWebAddress(address))
            return address;
        log.Warning($"\"{key}\" in {path} is not an absolute http or https address; the default is used.");
        return null;
    }
}
