using Stumpvale.Engine;

namespace Stumpvale.Game.Core;

/// <summary>
/// Each question bank's text, read once per run, and one parsed copy of it made ahead on a worker. Play changes the
/// rounds it is given, so every take hands out a copy of its own and a fresh one is made behind it; when none is
/// ready yet the bank is parsed on the spot.
/// </summary>
internal sealed class BankShelf(ResourceLoader resources, TaskScheduler worker)
{
    private readonly Dictionary<string, string> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<JsonResult<GameData>>> _prepared = new(StringComparer.Ordinal);

    /// <summary>How many takes found no prepared copy and parsed on the main thread.</summary>
    public int ParsedOnTheSpot { get; private set; }

    /// <summary>Reads the bank's text if it is not read yet and starts making its copy, unless one is on the way.</summary>
    public void Prepare(string resource)
    {
        if (_prepared.ContainsKey(resource)) return;
        var text = Text(resource);
        if (!string.IsNullOrEmpty(text)) _prepared[resource] = Parse(text);
    }

    /// <summary>A copy of the bank of its own, or null when the bank's text is missing or empty.</summary>
    public JsonResult<GameData>? Take(string resource)
    {
        var text = Text(resource);
        if (string.IsNullOrEmpty(text)) return null;
        _prepared.TryGetValue(resource, out var prepared);
        if (prepared is { IsCompletedSuccessfully: true })
        {
            _prepared[resource] = Parse(text);
            return prepared.Result;
        }
        // A copy still being made serves the next take.
        if (prepared is null || prepared.IsCompleted) _prepared[resource] = Parse(text);
        ParsedOnTheSpot++;
        return JsonMapper.FromJson<GameData>(text);
    }

    // A missing bank is looked for again on every take, so each one reports it as before.
    private string? Text(string resource)
    {
        if (_texts.TryGetValue(resource, out var kept)) return kept;
        var text = resources.LoadText(resource);
        if (text is not null) _texts[resource] = text;
        return text;
    }

    private Task<JsonResult<GameData>> Parse(string text) =>
        Task.Factory.StartNew(() => JsonMapper.FromJson<GameData>(text), CancellationToken.None, TaskCreationOptions.DenyChildAttach, worker);
}
