namespace Stumpvale.Engine;

/// <summary>Uniform random numbers. Tests seed it; play does not.</summary>
public interface IRandomSource
{
    /// <summary>A uniform integer in [minInclusive, maxExclusive).</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A new generator: seeded from this source under a seed, unseeded otherwise.</summary>
    System.Random CreateGenerator();
}
