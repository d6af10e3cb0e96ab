/*
 * Plays through the consent question and checks the panel, the drawn banner and the stored answer
 * against each other. Each test starts its own game with no answer, and steps half a second before
 * clicking so that the panel has finished sliding in. Answers are checked by reading the database
 * afresh, and the second-run test restarts the game over that same database.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Ads.Overlay;
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Ads;

/// <summary>The consent question of the real game, with the real local ad service and its database.</summary>
[Collection(GameCollection.Name)]
public sealed class ConsentScenarioTests : IDisposable
{
    private const string Consent = ScenePaths.Consent.Path;
    private const string Buttons = ScenePaths.Consent.Card;
    private const string BannerPath = ScenePaths.Ads.Banner;

    private static readonly GameSettings Settings = new() { PrivacyPolicyUrl = "https://stumpvale.example/privacy-scenario" };

    private readonly TestPlayer _game = TestPlayer.Start(new PlayerSetup { Settings = Settings, ShippedResources = true, Consent = ConsentAnswer.None });

    private GameDriver Driver => _game.Driver;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ScenePaths.Names.ConsentYes, true)]
    [InlineData(ScenePaths.Names.ConsentNo, false)]
    public void On_a_first_run_the_question_slides_in_with_no_banner_until_an_answer_is_recorded(string button, bool accepted)
    {
        // Kept from before the click, so the same object can be checked once it is hidden.
        var panel = Driver.Object(Consent);
        Assert.True(panel.ActiveInHierarchy);
        Assert.NotEqual(0f, panel.Rect.LocalPosition.X);

        Driver.StepSeconds(0.5f);
        Assert.Equal(Vector2.Zero, panel.Rect.LocalPosition);
        // Waits as long as a rewarded video takes to load, so ads that started without an answer
        // would have had time to show up.
        Driver.StepSeconds(RewardedVideoLoader.LoadSeconds);
        Assert.False(IsBannerDrawn());
        Assert.False(Ads.IsInitialized);
        Assert.Null(StoredAnswer());

        Driver.Click(ScenePaths.Child(Buttons, button));

        Assert.False(panel.ActiveSelf);
        Assert.Equal(Vector2.Zero, panel.Rect.LocalPosition);
        Assert.True(IsBannerDrawn());
        Assert.Equal(accepted, StoredAnswer());
        // The menu button can be clicked again, so the closed question no longer blocks it. If the
        // click is refused, the reason becomes the failure message.
        Assert.True(Driver.TryClick(Driver.Component<Button>(ScenePaths.MainMenu.Test), out var reason), reason);
    }

    [Theory]
    [InlineData(ScenePaths.Names.ConsentYes, true)]
    [InlineData(ScenePaths.Names.ConsentNo, false)]
    public void A_second_run_asks_nothing_and_shows_the_banner(string button, bool accepted)
    {
        Driver.StepSeconds(0.5f);
        Driver.Click(ScenePaths.Child(Buttons, button));

        RestartToFirstFrame();

        Assert.False(Driver.Object(Consent).ActiveInHierarchy);
        Assert.True(IsBannerDrawn());
        Assert.True(Ads.IsInitialized);
        Assert.Equal(accepted, StoredAnswer());
        // The extra 0.2 s is a margin past the load time. The video must become available after a
        // refusal as well as after consent.
        Driver.StepSeconds(RewardedVideoLoader.LoadSeconds + 0.2f);
        Assert.True(Ads.IsRewardedVideoAvailable);
    }

    [Fact]
    public void The_privacy_link_opens_the_policy_and_the_question_stays()
    {
        Driver.StepSeconds(0.5f);

        Driver.Click(ScenePaths.Consent.Privacy);

        Assert.Equal([Settings.PrivacyPolicyUrl], Driver.Shell.OpenedUrls);
        Assert.True(Driver.Object(Consent).ActiveInHierarchy);
        Assert.Null(StoredAnswer());
    }

    [Fact]
    public void An_answer_while_the_ad_manager_is_inactive_records_nothing_and_the_question_stays()
    {
        Driver.StepSeconds(0.5f);
        // With this object inactive the click on Yes has no effect: the answer stays null, not
        // false, and the panel stays open.
        Driver.Object(ScenePaths.Names.AdManager).SetActive(false);

        Driver.Click(ScenePaths.Consent.Yes);

        Assert.True(Driver.Object(Consent).ActiveInHierarchy);
        Assert.Null(StoredAnswer());
        Assert.False(IsBannerDrawn());
    }

    /// <summary>
    /// Looked up on each use, so after a restart it gives the service of the world now running.
    /// </summary>
    private LocalAdService Ads => (LocalAdService)Driver.World.Services.Require<IAdService>();

    /// <summary>
    /// A banner that does not exist yet counts as not drawn, so this can be asked before ads are
    /// initialized.
    /// </summary>
    private bool IsBannerDrawn() =>
        Driver.World.FindObject(BannerPath) is { } banner && Driver.World.Ui.DrawList.Contains(banner);

    /// <summary>
    /// Null means no answer is recorded and false means consent was refused. A new store reads the
    /// database each time, so the result does not depend on what the running service remembers.
    /// </summary>
    private bool? StoredAnswer() =>
        new AdConsentStore(Driver.World.Services.Require<DataLocation>().DatabasePath, Driver.World.Log).Read();

    // As a player quitting and starting again: nothing of the last run is left in the process.
    private void RestartToFirstFrame()
    {
        // The reset comes first, so the restarted game cannot pick up state from the last run. The
        // main screen must then appear within 5 seconds.
        ProcessWideState.Reset();
        Driver.Restart();
        Assert.True(Driver.StepUntil(() => Driver.World.Scenes.CurrentScene == TestGame.MainScreen, 5f));
        Driver.StepFrames();
    }
}
