namespace Stumpvale.Engine;

/// <summary>Reproducible random numbers for tests, bots and benchmarks.</summary>
public sealed class SeededRandomSource(int seed) : IRandomSource
{
    private readonly System.Random _random = new(seed);

    public int Range(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);

    public System.Random CreateGenerator() => new(_random.Next());
}
