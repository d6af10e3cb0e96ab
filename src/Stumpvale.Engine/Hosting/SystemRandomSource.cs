namespace Stumpvale.Engine;

/// <summary>Random numbers for play: every run differs.</summary>
public sealed class SystemRandomSource : IRandomSource
{
    public int Range(int minInclusive, int maxExclusive) => System.Random.Shared.Next(minInclusive, maxExclusive);

    public System.Random CreateGenerator() => new();
}
