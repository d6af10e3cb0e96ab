/*
 * Starts the game headless, answers the consent panel if it is up, then alternates random presses
 * with short runs of frames and stops at the first fault a judgement finds. One seeded Random
 * drives both the presses and the gaps, so an extra draw anywhere shifts every later step.
 */
using Stumpvale.Engine;
using Stumpvale.Game;
using Stumpvale.Game.Scenes;

namespace Stumpvale.SaveTrial;

/// <summary>
/// A long run of random presses a few frames apart, judged every thousand: says "done COUNT" at the end, or what went
/// wrong and the last steps before it.
/// </summary>
internal static class RandomPlay
{
    private const int CheckEvery = 1_000;
    private const int MaxFramesBetweenPresses = 4;

    public static bool Run(string folder, string resources, int seed, int presses, TextWriter report)
    {
        using var driver = GameDriver.Start(w => StumpvaleGame.Register(w, new GameSettings()), StumpvaleGame.FirstScene,
            new HeadlessOptions { DataFolder = folder, ResourceFolder = resources });
        driver.StepUntil(() => driver.World.Scenes.CurrentScene == "MainScreen");
        driver.StepFrames();
        if (driver.Object(ScenePaths.Consent.Path).ActiveInHierarchy)
        {
            driver.StepUntil(() => driver.Object(ScenePaths.Consent.Path).Rect.LocalPosition == System.Numerics.Vector2.Zero);
            driver.Click(ScenePaths.Consent.Yes);
            driver.StepUntil(() => !driver.Object(ScenePaths.Consent.Path).ActiveInHierarchy);
        }

        var random = new Random(seed);
        var presser = new RandomPresses(driver, random);
        for (var done = 0; done < presses; done++)
        {
            presser.Press();
            // The upper bound is exclusive, so the gap is 0 to 3 frames.
            driver.StepFrames(random.Next(MaxFramesBetweenPresses));
            // Presses after the last full thousand go unjudged: 2,500 are judged at 1,000 and
            // 2,000.
            if ((done + 1) % CheckEvery != 0) continue;
            // FindFault reads panel positions, and a pause panel still sliding in would count as
            // time stopped without a reason.
            driver.StepUntil(() => driver.World.Tweens.RunningCount == 0, maxSeconds: 3f);
            if (presser.FindFault() is not { } fault) continue;
            report.WriteLine($"After {done + 1} actions: {fault}\nLast steps:\n{presser.Trace}");
            return false;
        }
        report.WriteLine($"done {presses}");
        return true;
    }
}
