/*
 * Runs the game with a recording ad service and compares the exact list of calls it receives. The
 * constructor starts a game with no consent answer; each test then steps and clicks through Driver
 * and clears the list before the action it wants to see alone. The same recorder goes on
 * collecting after a restart.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Ads;

/// <summary>The calls the ad manager and the consent starter of the real game make on the ad service, in order.</summary>
[Collection(GameCollection.Name)]
public sealed class AdCallsScenarioTests : IDisposable
{
    private readonly RecordingAdService _ads = new();
    private readonly TestPlayer _game;

    public AdCallsScenarioTests() =>
        _game = TestPlayer.Start(new PlayerSetup
        {
            ShippedResources = true,
            Consent = ConsentAnswer.None,
            Services = world => world.Services.Register<IAdService>(_ads),
        });

    private GameDriver Driver => _game.Driver;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_run_only_asks_until_the_answer_which_is_recorded_before_initialization_and_the_banner()
    {
        Assert.Equal(["consent recorded?", "consent recorded?"], _ads.Calls);
        Driver.StepSeconds(0.5f);
        // Drops the start-up calls, so the list below holds only what the click causes.
        _ads.Calls.Clear();

        Driver.Click(ScenePaths.Consent.No);

        Assert.Equal(["record False", "initialize", "banner Top Standard"], _ads.Calls);
        Assert.False(Driver.Object(ScenePaths.Consent.Path).ActiveSelf);
    }

    [Fact]
    public void A_run_after_an_answer_initializes_and_asks_for_the_banner_from_both_components()
    {
        Driver.StepSeconds(0.5f);
        Driver.Click(ScenePaths.Consent.Yes);
        _ads.Calls.Clear();

        // Clears process-wide state before the restart, so the second run begins like a new
        // process.
        ProcessWideState.Reset();
        Driver.Restart();
        Assert.True(Driver.StepUntil(() => Driver.World.Scenes.CurrentScene == TestGame.MainScreen, 5f));
        Driver.StepFrames();

        // The same three calls appear twice, once for each component, so initialization and the
        // banner are both requested twice.
        Assert.Equal(
            ["consent recorded?", "initialize", "banner Top Standard", "consent recorded?", "initialize", "banner Top Standard"],
            _ads.Calls);
        Assert.False(Driver.Object(ScenePaths.Consent.Path).ActiveInHierarchy);
    }
}
