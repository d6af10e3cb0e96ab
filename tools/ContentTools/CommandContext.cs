using Stumpvale.ContentTools.Common;

namespace Stumpvale.ContentTools;

/// <summary>What a subcommand gets: the repository's layout and its own options.</summary>
internal sealed class CommandContext(RepositoryLayout layout, IReadOnlyDictionary<string, string> options, TextWriter output)
{
    public RepositoryLayout Layout { get; } = layout;

    public string? Option(string name) => options.TryGetValue(name, out var value) ? value : null;

    public void Report(string line) => output.WriteLine(line);
}
