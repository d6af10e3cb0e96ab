namespace Stumpvale.Engine;

/// <summary>A delayed call in game time. Calls are started and forgotten; the handle only tells whether it is still due.</summary>
public sealed class TimerHandle
{
    internal TimerHandle(float dueTime, Action action, Component? owner)
    {
        DueTime = dueTime;
        Action = action;
        Owner = owner;
    }

    internal float DueTime { get; }
    internal Action Action { get; }
    internal Component? Owner { get; }
    public bool IsPending { get; internal set; } = true;

    public void Cancel() => IsPending = false;
}
