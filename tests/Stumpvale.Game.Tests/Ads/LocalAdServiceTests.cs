/*
 * Drives the local ad service inside a running world and checks the stored consent answer, the
 * banner and the rewarded video. A video loads for LoadSeconds after Initialize, becomes
 * available, plays, and then reports once through its callback: true at the end, false when closed
 * early. A request that cannot be served gets false at once. ReadyVideo brings the service to the
 * point where a video can be shown, and VideoOutcome keeps what the callback received.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Ads.Overlay;
using Stumpvale.Game.Platform.Ads;
using Stumpvale.Game.Scenes;

namespace Stumpvale.Game.Tests.Ads;

[Collection(GameCollection.Name)]
public sealed class LocalAdServiceTests : IDisposable
{
    private readonly AdHost _host = new();

    private GameDriver Driver => _host.Driver;
    private World World => Driver.World;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_outlives_a_restart_and_a_later_answer_replaces_it(bool accepted)
    {
        Assert.False(_host.Ads.IsConsentRecorded);

        _host.Ads.RecordConsent(accepted);
        // Only an answer that was written to storage can still be there after the restart.
        Driver.Restart();

        Assert.True(_host.Ads.IsConsentRecorded);
        // IsConsentRecorded tells only that some answer exists, so the answer itself is read back
        // from the database.
        Assert.Equal(accepted, StoredAnswer());

        _host.Ads.RecordConsent(!accepted);
        Driver.Restart();

        Assert.True(_host.Ads.IsConsentRecorded);
        Assert.Equal(!accepted, StoredAnswer());
    }

    [Fact]
    public void The_banner_is_drawn_at_the_top_above_the_game_only_once_the_service_is_initialized()
    {
        // The banner is requested before Initialize and not requested again afterwards. The
        // service has to remember the request and show it once it is initialized.
        _host.Ads.ShowBanner(BannerPosition.Top, BannerSize.Standard);
        Driver.StepFrames();
        Assert.Null(World.FindObject(ScenePaths.Ads.Root));

        _host.Ads.Initialize();
        Driver.StepFrames();

        var banner = _host.Banner.Rect;
        Assert.True(_host.IsDrawn(_host.Banner));
        Assert.Equal(new Vector2(640f, 100f), banner.WorldSize);
        // The vertical axis points up, so the lower edge plus the height is the upper edge, which
        // must meet the top of the canvas. At a height of 100 the lower edge lies 100 below the
        // top, within the 120 allowed further down.
        Assert.Equal(UiSystem.CanvasSize.Y, banner.WorldMin.Y + banner.WorldSize.Y);
        Assert.Equal(UiSystem.CanvasSize.X / 2f, banner.WorldCenter.X);
        Assert.True(banner.WorldMin.Y >= UiSystem.CanvasSize.Y - 120f, "the banner reaches into the screens' buttons");

        // A scene loaded later is created after the overlay and must still be drawn beneath it.
        World.Scenes.Load(AdHost.SceneName);
        Driver.StepFrames();
        var drawList = World.Ui.DrawList.ToList();
        Assert.True(_host.IsDrawn(_host.Banner));
        // Objects later in the draw list are painted over earlier ones, so the banner needs the
        // higher index.
        Assert.True(drawList.IndexOf(_host.Banner) > drawList.IndexOf(Driver.Object(AdHost.GameButtonPath)));
    }

    [Fact]
    public void Clicking_the_banner_opens_the_store_page()
    {
        _host.Ads.Initialize();
        _host.Ads.ShowBanner(BannerPosition.Top, BannerSize.Standard);

        Driver.Click(_host.Banner.GetComponent<Button>()!);

        Assert.Equal([AdHost.Settings.StoreUrl], Driver.Shell.OpenedUrls);
    }

    [Fact]
    public void A_video_becomes_available_a_few_seconds_after_initialization_while_game_time_stands_still()
    {
        // The time scale stays at 0 for the whole test, so a video can become available only if
        // loading counts unscaled time. The first wait is longer than a load and shows that
        // loading does not begin before Initialize.
        World.Time.TimeScale = 0f;
        Driver.StepSeconds(RewardedVideoLoader.LoadSeconds + 1f);
        Assert.False(_host.Ads.IsRewardedVideoAvailable);

        _host.Ads.Initialize();
        // The two steps bracket the end of loading: 0.2 s before it there is no video, and 0.4 s
        // later, 0.2 s past it, there is one.
        Driver.StepSeconds(RewardedVideoLoader.LoadSeconds - 0.2f);
        Assert.False(_host.Ads.IsRewardedVideoAvailable);

        Driver.StepSeconds(0.4f);
        Assert.True(_host.Ads.IsRewardedVideoAvailable);
    }

    [Fact]
    public void A_video_watched_to_the_end_completes_on_the_main_thread_after_its_countdown()
    {
        ReadyVideo();
        var outcome = new VideoOutcome();
        // Game time stands still after ReadyVideo, so the length of the video can be measured only
        // on the unscaled clock.
        var start = World.Time.UnscaledTotalTime;

        _host.Ads.ShowRewardedVideo(outcome.Callback(World));
        Driver.StepFrames();

        Assert.Empty(outcome.Results);
        Assert.True(_host.IsDrawn(_host.Video));
        Assert.False(_host.Ads.IsRewardedVideoAvailable);
        Assert.Equal("Reward in 15 s", Driver.TextOf(ScenePaths.Ads.VideoCountdown));

        // About 1.5 seconds remain after this step and the text says 2, so the countdown rounds up
        // and does not reach 0 while the player still has to wait.
        Driver.StepSeconds(RewardedVideoPlayer.LengthSeconds - 1.5f);
        Assert.Empty(outcome.Results);
        Assert.Equal("Reward in 2 s", Driver.TextOf(ScenePaths.Ads.VideoCountdown));

        Assert.True(Driver.StepUntil(() => outcome.Results.Count > 0, 2f));
        Assert.Equal([true], outcome.Results);
        Assert.Equal(Environment.CurrentManagedThreadId, outcome.ThreadId);
        // The video may not end early, and the 0.1 s above its length leaves room for the last
        // frames.
        Assert.InRange(World.Time.UnscaledTotalTime - start, RewardedVideoPlayer.LengthSeconds, RewardedVideoPlayer.LengthSeconds + 0.1f);
        Assert.False(_host.Video.ActiveInHierarchy);
        // ReadyVideo set the scale to 0 and the service leaves it there. Starting time again is up
        // to whoever asked for the video.
        Assert.Equal(0f, World.Time.TimeScale);
    }

    [Fact]
    public void The_video_shows_a_delivery_in_motion()
    {
        ReadyVideo();
        _host.Ads.ShowRewardedVideo(_ => { });
        var ball = Driver.Object(ScenePaths.Ads.VideoBall).Rect;
        var caption = Driver.Object(ScenePaths.Ads.VideoCaption);
        var positions = new HashSet<Vector2>();
        var captionShown = false;

        // At 60 frames a second this covers one whole delivery. The set keeps each position once,
        // so a ball that rests or jumps between a few places gives a low count.
        for (var frame = 0; frame < 60 * CricketDeliveryAnimation.CycleSeconds; frame++)
        {
            Driver.StepFrames();
            positions.Add(ball.AnchoredPosition);
            // The caption need not be visible throughout; one frame with it is enough.
            captionShown |= caption.ActiveInHierarchy;
        }

        Assert.True(positions.Count > 60, $"the ball took only {positions.Count} places in a whole delivery");
        Assert.True(captionShown);
    }

    [Fact]
    public void Closing_the_video_early_reports_it_not_completed_once_and_hides_the_overlay()
    {
        ReadyVideo();
        var outcome = new VideoOutcome();
        _host.Ads.ShowRewardedVideo(outcome.Callback(World));
        Driver.StepSeconds(5f);

        Driver.Click(ScenePaths.Ads.VideoClose);

        Assert.Equal([false], outcome.Results);
        Assert.Equal(Environment.CurrentManagedThreadId, outcome.ThreadId);
        Assert.False(_host.Video.ActiveInHierarchy);

        // This passes the moment when the video would have ended by itself. A player that kept
        // running after the close would add a second result here.
        Driver.StepSeconds(RewardedVideoPlayer.LengthSeconds);
        Assert.Equal([false], outcome.Results);
    }

    [Fact]
    public void A_second_request_while_a_video_plays_is_refused_at_once_and_the_first_plays_on()
    {
        ReadyVideo();
        var first = new VideoOutcome();
        var second = new VideoOutcome();
        _host.Ads.ShowRewardedVideo(first.Callback(World));
        Driver.StepSeconds(1f);

        _host.Ads.ShowRewardedVideo(second.Callback(World));

        // No frame is stepped between the request and this check, so the refusal has to reach the
        // callback inside the call itself.
        Assert.Equal([false], second.Results);
        Assert.True(_host.Video.ActiveInHierarchy);
        Assert.True(Driver.StepUntil(() => first.Results.Count > 0, RewardedVideoPlayer.LengthSeconds));
        Assert.Equal([true], first.Results);
        Assert.Equal([false], second.Results);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_request_before_a_video_is_loaded_is_refused_at_once(bool initialized)
    {
        if (initialized) _host.Ads.Initialize();
        // Half the loading time covers both cases: a service that was never initialized, and one
        // that is still loading its first video.
        Driver.StepSeconds(RewardedVideoLoader.LoadSeconds / 2f);
        var outcome = new VideoOutcome();

        _host.Ads.ShowRewardedVideo(outcome.Callback(World));

        Assert.Equal([false], outcome.Results);
        Assert.False(_host.IsVideoShown);
    }

    [Fact]
    public void After_a_video_the_next_one_loads_a_few_seconds_later()
    {
        ReadyVideo();
        _host.Ads.ShowRewardedVideo(_ => { });
        Driver.StepFrames();
        Driver.Click(ScenePaths.Ads.VideoClose);

        Assert.False(_host.Ads.IsRewardedVideoAvailable);
        // The wait is bracketed as after Initialize, but counted from the close: the video just
        // shown is used up and a new one must load in full.
        Driver.StepSeconds(RewardedVideoLoader.LoadSeconds - 0.2f);
        Assert.False(_host.Ads.IsRewardedVideoAvailable);
        Driver.StepSeconds(0.4f);
        Assert.True(_host.Ads.IsRewardedVideoAvailable);

        var again = new VideoOutcome();
        _host.Ads.ShowRewardedVideo(again.Callback(World));
        Assert.Empty(again.Results);
        Assert.True(_host.Video.ActiveInHierarchy);
    }

    [Fact]
    public void While_a_video_plays_the_game_beneath_cannot_be_clicked()
    {
        ReadyVideo();
        var gameButton = Driver.Component<Button>(AdHost.GameButtonPath);
        _host.Ads.ShowRewardedVideo(_ => { });
        Driver.StepFrames();

        // The reason matters as well as the refusal: it shows that the overlay lies over the
        // button, not that the button is missing or inactive. The count of 1 at the end shows that
        // the refused click was not delivered later.
        Assert.False(Driver.TryClick(gameButton, out var reason));
        Assert.Contains("covered", reason);

        Driver.Click(ScenePaths.Ads.VideoClose);
        Driver.Click(gameButton);
        Assert.Equal(1, _host.GameButtonClicks);
    }

    // As the round controller does it: time stopped, then a video once one is loaded.
    private void ReadyVideo()
    {
        _host.Ads.Initialize();
        Assert.True(Driver.StepUntil(() => _host.Ads.IsRewardedVideoAvailable, RewardedVideoLoader.LoadSeconds + 1f));
        World.Time.TimeScale = 0f;
    }

    /// <summary>
    /// A store of its own reads the database here, so the result does not depend on what the
    /// service holds in memory.
    /// </summary>
    private bool? StoredAnswer() =>
        new AdConsentStore(World.Services.Require<DataLocation>().DatabasePath, World.Log).Read();
}
