/*
 * Keeps two lists, timers and coroutines, and moves both on in Advance: due timers fire first,
 * then each running routine is resumed, and finished entries are dropped after each pass.
 * Cancelling or stopping only clears a flag on the handle, which the next pass reads. An exception
 * from an action or routine goes to the world's ReportFailure, so the remaining entries still run.
 */
using System.Collections;

namespace Stumpvale.Engine;

/// <summary>Delayed calls and routines, both on game time: at time scale 0 nothing here moves.</summary>
public sealed class Scheduler
{
    private readonly World _world;
    private readonly List<TimerHandle> _timers = [];
    private readonly List<CoroutineHandle> _coroutines = [];
    private float _now;

    internal Scheduler(World world) => _world = world;

    public int PendingCount => _timers.Count + _coroutines.Count;

    public TimerHandle After(float seconds, Action action, Component? owner = null)
    {
        var timer = new TimerHandle(_now + Math.Max(0f, seconds), action, owner);
        _timers.Add(timer);
        return timer;
    }

    public CoroutineHandle StartCoroutine(IEnumerator routine, Component owner)
    {
        var handle = new CoroutineHandle(routine, owner);
        // The first step runs here, before the caller has the handle; a routine that ends in it
        // never joins the list.
        if (Resume(handle, 0f)) _coroutines.Add(handle);
        return handle;
    }

    internal void StopCoroutinesOf(Component owner)
    {
        // Only flags are changed, so a routine may call this while Advance is walking the list.
        foreach (var coroutine in _coroutines)
            if (coroutine.Owner == owner) coroutine.IsRunning = false;
    }

    internal void Advance(float deltaTime)
    {
        _now += deltaTime;
        // The count is fixed up front: a timer added by an action, even with 0 seconds, waits for
        // the next Advance.
        var count = _timers.Count;
        for (var i = 0; i < count; i++)
        {
            var timer = _timers[i];
            if (!timer.IsPending || timer.DueTime > _now) continue;
            // Cleared before the call, so a timer whose action throws is still removed below and
            // cannot fire twice.
            timer.IsPending = false;
            if (timer.Owner is { IsDestroyed: true }) continue;
            try { timer.Action(); }
            catch (Exception exception) { _world.ReportFailure(timer.Owner ?? (object)"delayed call", "a delayed call", exception); }
        }
        _timers.RemoveAll(static t => !t.IsPending);

        count = _coroutines.Count;
        for (var i = 0; i < count; i++)
        {
            var coroutine = _coroutines[i];
            if (!coroutine.IsRunning) continue;
            if (!Resume(coroutine, deltaTime)) coroutine.IsRunning = false;
        }
        _coroutines.RemoveAll(static c => !c.IsRunning);
    }

    /// <summary>Advances a routine; false once it has finished or failed.</summary>
    private bool Resume(CoroutineHandle coroutine, float deltaTime)
    {
        if (coroutine.WaitRemaining > 0f)
        {
            // A wait of 0.25 under steps of 0.1 leaves 0.15, then 0.05, and resumes on the third;
            // the overshoot is not carried into the next wait.
            coroutine.WaitRemaining -= deltaTime;
            if (coroutine.WaitRemaining > 0f) return true;
        }
        try
        {
            if (!coroutine.Routine.MoveNext()) return false;
        }
        catch (Exception exception)
        {
            _world.ReportFailure(coroutine.Owner, "a routine", exception);
            return false;
        }
        // The tiny floor makes a zero wait still need some game time to pass, while any other
        // yielded value resumes on the next Advance.
        coroutine.WaitRemaining = coroutine.Routine.Current is WaitForSeconds wait ? Math.Max(wait.Seconds, 1e-6f) : 0f;
        return true;
    }
}
