using System.Globalization;

namespace Stumpvale.Game.Tests.Trials;

/// <summary>
/// A hundred thousand random presses a few frames apart, in a child process of its own so that it runs beside the
/// tests that start the game here: no failure, no dead end and no stuck time at any of the checks between them.
/// </summary>
[Collection(nameof(RandomPlayTrialTests))]
public sealed class RandomPlayTrialTests : IDisposable
{
    private const int Presses = 100_000;
    private const int Seed = 20261224;

    private readonly string _folder = Directory.CreateTempSubdirectory("stumpvale-random-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_hundred_thousand_random_actions_meet_no_failure_no_dead_end_and_no_stuck_time()
    {
        using var child = TrialProcess.Start("random", _folder, TestGame.ScenarioResources,
            Seed.ToString(CultureInfo.InvariantCulture), Presses.ToString(CultureInfo.InvariantCulture));
        child.WaitForExit();

        Assert.True(child.ExitCode == 0 && child.Lines.Contains($"done {Presses}"),
            $"The random run ended with {child.ExitCode}:\n{string.Join('\n', child.Lines)}");
    }
}
