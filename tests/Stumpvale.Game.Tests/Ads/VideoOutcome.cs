namespace Stumpvale.Game.Tests.Ads;

/// <summary>What a rewarded-video callback received, and on which thread and frame it ran.</summary>
internal sealed class VideoOutcome
{
    private readonly List<bool> _results = [];

    public IReadOnlyList<bool> Results => _results;
    public int ThreadId { get; private set; }
    public long Frame { get; private set; }

    public Action<bool> Callback(Stumpvale.Engine.World world) => completed =>
    {
        _results.Add(completed);
        ThreadId = Environment.CurrentManagedThreadId;
        Frame = world.Time.FrameCount;
    };
}
