using Stumpvale.Engine;
using Stumpvale.Game.Platform;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Tests.Ads;

/// <summary>The calls the ad manager and the consent starter of the real game make on the ad service, in order.</summary>
[Collection(GameCollection.Name)]
public sealed class AdCallsScenarioTests : IDisposable
{
    private readonly RecordingAdService _ads = new();
    private readonly GameDriver _driver;

    public AdCallsScenarioTests()
    {
        _driver = TestGame.StartOnMainScreen(services: world => world.Services.Register<IAdService>(_ads));
        _driver.StepFrames();
    }

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_first_run_only_asks_until_the_answer_which_is_recorded_before_initialization_and_the_banner()
    {
        Assert.Equal(["consent recorded?", "consent recorded?"], _ads.Calls);
        _driver.StepSeconds(0.5f);
        _ads.Calls.Clear();

        _driver.Click(ScenePaths.Consent.No);

        Assert.Equal(["record False", "initialize", "banner Top Standard"], _ads.Calls);
        Assert.False(_driver.Object(ScenePaths.Consent.Path).ActiveSelf);
    }

    [Fact]
    public void A_run_after_an_answer_initializes_and_asks_for_the_banner_from_both_components()
    {
        _driver.StepSeconds(0.5f);
        _driver.Click(ScenePaths.Consent.Yes);
        _ads.Calls.Clear();

        ProcessWideState.Reset();
        _driver.Restart();
        Assert.True(_driver.StepUntil(() => _driver.World.Scenes.CurrentScene == TestGame.MainScreen, 5f));
        _driver.StepFrames();

        Assert.Equal(
            ["consent recorded?", "initialize", "banner Top Standard", "consent recorded?", "initialize", "banner Top Standard"],
            _ads.Calls);
        Assert.False(_driver.Object(ScenePaths.Consent.Path).ActiveInHierarchy);
    }
}
