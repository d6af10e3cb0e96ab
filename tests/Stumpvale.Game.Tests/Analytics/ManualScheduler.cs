namespace Stumpvale.Game.Tests.Analytics;

/// <summary>
/// A worker that runs queued work only when the test says so, on a thread of its own that the test then joins: work
/// meant to run off the main thread still does, and no test waits on the clock for it.
/// </summary>
internal sealed class ManualScheduler : TaskScheduler
{
    private readonly Queue<Task> _queued = new();

    /// <summary>Runs the queued work, and whatever that work queues in turn, until none is left; returns how many ran.</summary>
    public int RunAll()
    {
        var ran = 0;
        var worker = new Thread(() =>
        {
            while (TryTake(out var task))
            {
                TryExecuteTask(task);
                ran++;
            }
        });
        worker.Start();
        worker.Join();
        return ran;
    }

    protected override void QueueTask(Task task)
    {
        lock (_queued) _queued.Enqueue(task);
    }

    // Never inline: queued work runs on the worker thread or not at all.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks()
    {
        lock (_queued) return [.. _queued];
    }

    private bool TryTake(out Task task)
    {
        lock (_queued) return _queued.TryDequeue(out task!);
    }
}
