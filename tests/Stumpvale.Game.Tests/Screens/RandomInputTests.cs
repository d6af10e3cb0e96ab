using System.Diagnostics;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.SaveTrial;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>
/// Thousands of clicks on whatever can be clicked and back-key releases at random frames, in the middle of moves or not:
/// no failure is logged, time never stays stopped without a reason, and the player always has a way on. The long run
/// of the same plays in a child process, beside the other tests (<see cref="Trials.RandomPlayTrialTests"/>).
/// </summary>
[Collection(GameCollection.Name)]
public sealed class RandomInputTests
{
    private const int Bursts = 200;
    private const int ActionsPerBurst = 15;
    /// <summary>
    /// The upper bound of Random.Next is exclusive, so the waits run from 0 to 24 frames.
    /// </summary>
    private const int MaxFramesBetweenActions = 25;
    /// <summary>
    /// Real time, not game time, and checked only between bursts. A slow machine plays fewer bursts
    /// and the test still passes.
    /// </summary>
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(25);

    private static readonly string[] LevelUnlocks = ["TstRoundUp", "OdRoundUp", "t20RoundUp", "ImgRoundUp", "NmRoundUp"];

    [Theory]
    [InlineData(11)]
    [InlineData(23)]
    [InlineData(47)]
    public void Random_presses_never_strand_the_player(int seed)
    {
        using var game = TestPlayer.Start();
        foreach (var key in LevelUnlocks) game.Driver.World.Preferences.SetInt(key, 7);
        var random = new Random(seed);
        var presser = new RandomPresses(game.Driver, random);
        var clock = Stopwatch.StartNew();

        for (var burst = 0; burst < Bursts && clock.Elapsed < TimeLimit; burst++)
        {
            for (var action = 0; action < ActionsPerBurst; action++)
            {
                presser.Press();
                var frames = random.Next(MaxFramesBetweenActions);
                game.Driver.StepFrames(frames);
                presser.Remember($"  {frames} frames, then {presser.State()}");
            }
            // A screen in the middle of a move may have no button in reach yet; judge the screens once they rest.
            game.Driver.StepUntil(() => game.Driver.World.Tweens.RunningCount == 0, maxSeconds: 3f);
            var fault = presser.FindFault();
            Assert.True(fault is null, $"After burst {burst} (seed {seed}): {fault}\nLast steps:\n{presser.Trace}");
        }
    }
}
