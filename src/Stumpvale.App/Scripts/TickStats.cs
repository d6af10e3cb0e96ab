using System.Diagnostics;

namespace Stumpvale.App.Scripts;

/// <summary>Median, mean and 95th percentile of frame times given in stopwatch ticks, in milliseconds.</summary>
internal readonly record struct TickStats(double MedianMs, double MeanMs, double P95Ms)
{
    public static TickStats Of(IReadOnlyCollection<long> ticks)
    {
        if (ticks.Count == 0) return default;
        var sorted = ticks.Order().ToArray();
        var toMs = 1000.0 / Stopwatch.Frequency;
        return new TickStats(
            sorted[sorted.Length / 2] * toMs,
            sorted.Average() * toMs,
            sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.95))] * toMs);
    }
}
