using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Platform;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Tests.Ads;

/// <summary>The consent question of the real game, with the real local ad service and its database.</summary>
[Collection(GameCollection.Name)]
public sealed class ConsentScenarioTests : IDisposable
{
    private const string Consent = ScenePaths.Consent.Path;
    private const string Buttons = ScenePaths.Consent.Card;
    private const string BannerPath = ScenePaths.Ads.Banner;

    private static readonly GameSettings Settings = new() { PrivacyPolicyUrl = "https://stumpvale.example/privacy-scenario" };

    private readonly GameDriver _driver = StartToFirstFrame();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(ScenePaths.Names.ConsentYes, true)]
    [InlineData(ScenePaths.Names.ConsentNo, false)]
    public void On_a_first_run_the_question_slides_in_with_no_banner_until_an_answer_is_recorded(string button, bool accepted)
    {
        var panel = _driver.Object(Consent);
        Assert.True(panel.ActiveInHierarchy);
        Assert.NotEqual(0f, panel.Rect.LocalPosition.X);

        _driver.StepSeconds(0.5f);
        Assert.Equal(Vector2.Zero, panel.Rect.LocalPosition);
        _driver.StepSeconds(RewardedVideoLoader.LoadSeconds);
        Assert.False(IsBannerDrawn());
        Assert.False(Ads.IsInitialized);
        Assert.Null(StoredAnswer());

        _driver.Click(ScenePaths.Child(Buttons, button));

        Assert.False(panel.ActiveSelf);
        Assert.Equal(Vector2.Zero, panel.Rect.LocalPosition);
        Assert.True(IsBannerDrawn());
        Assert.Equal(accepted, StoredAnswer());
        Assert.True(_driver.TryClick(_driver.Component<Button>(ScenePaths.MainMenu.Test), out var reason), reason);
    }

    [Theory]
    [InlineData(ScenePaths.Names.ConsentYes, true)]
    [InlineData(ScenePaths.Names.ConsentNo, false)]
    public void A_second_run_asks_nothing_and_shows_the_banner(string button, bool accepted)
    {
        _driver.StepSeconds(0.5f);
        _driver.Click(ScenePaths.Child(Buttons, button));

        RestartToFirstFrame();

        Assert.False(_driver.Object(Consent).ActiveInHierarchy);
        Assert.True(IsBannerDrawn());
        Assert.True(Ads.IsInitialized);
        Assert.Equal(accepted, StoredAnswer());
        _driver.StepSeconds(RewardedVideoLoader.LoadSeconds + 0.2f);
        Assert.True(Ads.IsRewardedVideoAvailable);
    }

    [Fact]
    public void The_privacy_link_opens_the_policy_and_the_question_stays()
    {
        _driver.StepSeconds(0.5f);

        _driver.Click(ScenePaths.Consent.Privacy);

        Assert.Equal([Settings.PrivacyPolicyUrl], _driver.Shell.OpenedUrls);
        Assert.True(_driver.Object(Consent).ActiveInHierarchy);
        Assert.Null(StoredAnswer());
    }

    [Fact]
    public void An_answer_while_the_ad_manager_is_inactive_records_nothing_and_the_question_stays()
    {
        _driver.StepSeconds(0.5f);
        _driver.Object("AdManager").SetActive(false);

        _driver.Click(ScenePaths.Consent.Yes);

        Assert.True(_driver.Object(Consent).ActiveInHierarchy);
        Assert.Null(StoredAnswer());
        Assert.False(IsBannerDrawn());
    }

    private LocalAdService Ads => (LocalAdService)_driver.World.Services.Require<IAdService>();

    private bool IsBannerDrawn() =>
        _driver.World.FindObject(BannerPath) is { } banner && _driver.World.Ui.DrawList.Contains(banner);

    private bool? StoredAnswer() =>
        new AdConsentStore(_driver.World.Services.Require<DataLocation>().DatabasePath, _driver.World.Log).Read();

    private static GameDriver StartToFirstFrame()
    {
        var driver = TestGame.StartOnMainScreen(Settings);
        driver.StepFrames();
        return driver;
    }

    // As a player quitting and starting again: nothing of the last run is left in the process.
    private void RestartToFirstFrame()
    {
        ProcessWideState.Reset();
        _driver.Restart();
        Assert.True(_driver.StepUntil(() => _driver.World.Scenes.CurrentScene == TestGame.MainScreen, 5f));
        _driver.StepFrames();
    }
}
