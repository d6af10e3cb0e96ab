using System.Text.Json;
using Stumpvale.Engine;

namespace Stumpvale.Game.Platform;

/// <summary>
/// The player's optional settings.json in the data folder: the store page address ("storeUrl") and the privacy policy
/// address ("privacyPolicyUrl"). A missing file or key keeps the default; a broken file, a value that is not text, or
/// an address that is not absolute http or https keeps the default with a warning, and so does a file over 64 KB.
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
        string text;
        try
        {
            if (!File.Exists(path)) return settings;
            var size = new FileInfo(path).Length;
            if (size > MaxBytes)
            {
                log.Warning($"{path} is {size} bytes, more than the {MaxBytes} a settings file may be; using the default settings.");
                return settings;
            }
            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not read {path}, using the default settings: {exception.Message}");
            return settings;
        }
        return Parse(text, path, log, settings);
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
