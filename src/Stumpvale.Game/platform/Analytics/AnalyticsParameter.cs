namespace Stumpvale.Game.Platform.Analytics;

/// <summary>One named value of an event: a 64-bit integer, a string or a 64-bit float.</summary>
public sealed record AnalyticsParameter(string Name, object Value)
{
    public AnalyticsParameter(string name, long value) : this(name, (object)value) { }
    public AnalyticsParameter(string name, string value) : this(name, (object)value) { }
    public AnalyticsParameter(string name, double value) : this(name, (object)value) { }
}
