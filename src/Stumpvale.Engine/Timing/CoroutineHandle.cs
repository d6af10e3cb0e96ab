using System.Collections;

namespace Stumpvale.Engine;

/// <summary>A routine that runs on game time; yield null for the next frame or a <see cref="WaitForSeconds"/>.</summary>
public sealed class CoroutineHandle
{
    internal CoroutineHandle(IEnumerator routine, Component owner)
    {
        Routine = routine;
        Owner = owner;
    }

    internal IEnumerator Routine { get; }
    internal Component Owner { get; }
    internal float WaitRemaining { get; set; }
    public bool IsRunning { get; internal set; } = true;

    public void Stop() => IsRunning = false;
}
