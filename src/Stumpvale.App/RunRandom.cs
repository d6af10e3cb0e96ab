using Stumpvale.Engine;

namespace Stumpvale.App;

/// <summary>The run's one source of random choices: the questions drawn and the answers' order all come from it.</summary>
internal static class RunRandom
{
    public static IRandomSource For(AppOptions options) =>
        options.Seed is { } seed ? new SeededRandomSource(seed) : new SystemRandomSource();
}
