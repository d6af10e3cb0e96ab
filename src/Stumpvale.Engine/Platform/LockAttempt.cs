namespace Stumpvale.Engine;

/// <summary>How taking the one-game lock of a data folder went.</summary>
public enum LockState
{
    /// <summary>This game holds the folder until it ends.</summary>
    Taken,

    /// <summary>Another copy of the game holds the folder.</summary>
    HeldByAnother,

    /// <summary>The folder cannot hold a lock at all (it is read-only, so nothing is saved there either).</summary>
    Unavailable,

    /// <summary>The lock's path is something the game will not use as its lock (a link, a folder, a device, a pipe).</summary>
    Refused,
}

/// <summary>The outcome of taking the lock: the lock when taken, the one-line reason when refused.</summary>
public sealed record LockAttempt(LockState State, InstanceLock? Lock = null, string? Refusal = null)
{
    public static LockAttempt Held { get; } = new(LockState.HeldByAnother);

    public static LockAttempt Unavailable { get; } = new(LockState.Unavailable);

    public static LockAttempt Refuse(string refusal) => new(LockState.Refused, Refusal: refusal);
}
