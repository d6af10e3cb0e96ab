/*
 * Checks what keeps running when game time is paused, a frame stalls or an object is switched off.
 * Counter records two kinds of progress: Frames grows with each EveryFrame call, and RoutineDone
 * flips after a half-second wait. The tests build a world through TestWorld.Start, queue work in
 * it, then step frames and read the results.
 */
using System.Collections;
using System.Numerics;

namespace Stumpvale.Engine.Tests.Timing;

public class TimeScaleTests
{
    private sealed class Counter : Component
    {
        public int Frames;
        public bool RoutineDone;
        protected internal override void EveryFrame() => Frames++;
        public void Begin() => StartCoroutine(Wait());

        private IEnumerator Wait()
        {
            yield return new WaitForSeconds(0.5f);
            RoutineDone = true;
        }
    }

    [Fact]
    public void Time_scale_zero_stops_delayed_calls_routines_and_tweens_but_not_per_frame_steps()
    {
        Counter? counter = null;
        using var driver = TestWorld.Start(world => counter = world.CreateObject("Counter").AddComponent<Counter>());
        var world = driver.World;
        var fired = false;
        world.Scheduler.After(0.5f, () => fired = true);
        counter!.Begin();
        var tween = world.Tweens.MoveAnchored(counter.Rect, new Vector2(100f, 0f), 0.5f);

        world.Time.TimeScale = 0f;
        driver.StepSeconds(2f);
        Assert.False(fired);
        Assert.False(counter.RoutineDone);
        Assert.Equal(0f, counter.Rect.AnchoredPosition.X);
        // Two seconds of stepping make 100 frames of 0.02 s, and EveryFrame runs in each of them
        // at scale zero too.
        Assert.Equal(100, counter.Frames);

        world.Time.TimeScale = 1f;
        // The paused 2 s counted for nothing, so the whole 0.5 s is still due; 0.6 s leaves a
        // margin past it.
        driver.StepSeconds(0.6f);
        Assert.True(fired);
        Assert.True(counter.RoutineDone);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_stalled_frame_is_capped_and_the_unscaled_clock_runs_while_paused()
    {
        using var driver = TestWorld.Start(_ => { });
        var time = driver.World.Time;
        time.TimeScale = 0f;
        // Hands a single frame 10 s directly; MaxFrameTime is all that reaches the unscaled clock.
        driver.World.Step(10f);

        Assert.Equal(GameTime.MaxFrameTime, time.UnscaledDeltaTime);
        Assert.Equal(0f, time.DeltaTime);
        Assert.Equal(GameTime.MaxFrameTime, time.UnscaledTotalTime, 4);
    }

    [Fact]
    public void A_routine_stops_when_its_object_is_deactivated_but_a_delayed_call_does_not()
    {
        Counter? counter = null;
        using var driver = TestWorld.Start(world => counter = world.CreateObject("Counter").AddComponent<Counter>());
        var fired = false;
        counter!.Begin();
        driver.World.Scheduler.After(0.2f, () => fired = true, counter);
        // The call survives this although counter was passed along with it.
        counter.GameObject.SetActive(false);
        driver.StepSeconds(1f);

        Assert.False(counter.RoutineDone);
        Assert.True(fired);
    }
}
