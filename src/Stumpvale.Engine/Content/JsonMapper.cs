using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Stumpvale.Engine;

/// <summary>Reads content JSON into plain classes with public fields; keys must match field names exactly, case included.</summary>
public static class JsonMapper
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>Never throws for bad input: empty, malformed or null-rooted text gives a result with an error.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.Reason)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole.Reason)]
    public static JsonResult<T> FromJson<T>(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) return new JsonResult<T>(default, "The JSON text is empty.");
        try
        {
            var value = JsonSerializer.Deserialize<T>(text, Options);
            return value is null
                ? new JsonResult<T>(default, "The JSON root is null.")
                : new JsonResult<T>(value, null);
        }
        catch (JsonException exception)
        {
            return new JsonResult<T>(default, $"Malformed JSON: {exception.Message}");
        }
        catch (NotSupportedException exception)
        {
            return new JsonResult<T>(default, $"{typeof(T).Name} cannot be read from JSON: {exception.Message}");
        }
    }
}
