/*
 * Drives the notice toast through its life: shown, queued, timed out, closed by click or key, and
 * drawn over other layers. Messages go in through the Notices service, and the results are read
 * from the toast's scene objects, the navigation events and the screen beneath. The first test
 * starts from TestGame to catch the loading screen; the others start from TestPlayer, already on
 * the main menu. The helpers at the end find the service, the topmost drawn object and the close
 * button's focus.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Ads.Overlay;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Notices = Stumpvale.Game.UI.Notice.Notices;

namespace Stumpvale.Game.Tests.Screens;

/// <summary>The toast that tells the player what they must know: over every screen, once per message, in turn, dismissable.</summary>
[Collection(GameCollection.Name)]
public sealed class NoticeTests
{
    private const string First = "Your progress cannot be saved this time.";
    private const string Second = "The link could not be opened.";

    [Fact]
    public void A_message_from_the_loading_screen_is_shown_over_it_and_stays_over_the_main_menu_until_it_goes_by_itself()
    {
        using var game = TestGame.Start();
        NoticesOf(game).Show(First);
        game.StepFrames();

        Assert.Equal(First, game.TextOf(ScenePaths.Notice.Text));
        Assert.Same(game.Object(ScenePaths.Notice.Toast), LastDrawnRootChild(game));

        Assert.True(game.StepUntil(() => game.World.Scenes.CurrentScene == TestGame.MainScreen, maxSeconds: 5f));
        game.StepFrames();
        Assert.True(IsShown(game));
        Assert.Same(game.Object(ScenePaths.Notice.Toast), LastDrawnRootChild(game));

        // A paused game stops game time, not the toast's clock.
        game.World.Time.TimeScale = 0f;
        // The extra second is only a margin for the wait; the next check makes sure that the toast
        // did not leave before its full time.
        Assert.True(game.StepUntil(() => !IsShown(game), maxSeconds: Notices.ShowSeconds + 1f));
        Assert.True(game.World.Time.UnscaledTotalTime >= Notices.ShowSeconds);
        Assert.Null(NoticesOf(game).Current);
    }

    [Fact]
    public void A_message_is_shown_once_per_run_and_others_wait_their_turn_in_order()
    {
        using var game = TestPlayer.Start();
        var notices = NoticesOf(game.Driver);
        notices.Show(First);
        notices.Show(Second);
        notices.Show(First);
        notices.Show(Second);

        Assert.Equal(First, game.Driver.TextOf(ScenePaths.Notice.Text));
        // Four calls leave one message waiting: First is on screen and so no longer in the queue,
        // and the repeats of both were dropped, even that of Second, which had not been shown yet.
        Assert.Equal([Second], notices.Waiting);

        game.Driver.Click(ScenePaths.Notice.Close);
        Assert.Equal(Second, game.Driver.TextOf(ScenePaths.Notice.Text));
        Assert.True(IsShown(game.Driver));

        game.Driver.Click(ScenePaths.Notice.Close);
        Assert.False(IsShown(game.Driver));
        // Both messages have been closed by now, so this shows that a message stays used up after
        // its toast is gone.
        notices.Show(First);
        Assert.False(IsShown(game.Driver));
    }

    [Fact]
    public void The_toast_blocks_clicks_on_itself_only()
    {
        using var game = TestPlayer.Start();
        NoticesOf(game.Driver).Show(First);
        game.Driver.StepFrames();

        var toast = game.Driver.Object(ScenePaths.Notice.Toast);
        var under = game.Driver.World.Ui.HitTest(toast.Rect.WorldCenter);
        Assert.NotNull(under);
        Assert.True(under.IsDescendantOf(toast));

        // This button lies outside the toast, so the click must pass to the menu while the toast
        // stays up over the next screen.
        game.ClickAndSettle(ScenePaths.MainMenu.Test);
        Assert.True(game.IsShown(ScenePaths.LevelSelect.Path));
        Assert.True(IsShown(game.Driver));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Tab_reaches_the_close_button_and_the_key_dismisses_without_reaching_the_screen_beneath(Key key)
    {
        using var game = TestPlayer.Start();
        NoticesOf(game.Driver).Show(First);
        game.Driver.StepFrames();

        FocusClose(game.Driver);
        // Held while the player has it in focus.
        game.Driver.StepSeconds(Notices.ShowSeconds + 1f);
        Assert.True(IsShown(game.Driver));

        // Cleared just before the key, so that the empty list below speaks of this key press
        // alone.
        game.NavigationEvents.Clear();
        game.Driver.TapKey(key);
        game.Settle();

        Assert.False(IsShown(game.Driver));
        // Escape on the bare main menu would bring up the quit panel; its absence shows that the
        // toast kept the key for itself.
        Assert.False(game.IsActive(ScenePaths.Quit.Path));
        Assert.Empty(game.NavigationEvents.Names);
        Assert.True(game.IsShown(ScenePaths.MainMenu.Path));
    }

    [Fact]
    public void Once_the_toast_is_gone_the_back_key_reaches_the_screen_again()
    {
        using var game = TestPlayer.Start();
        NoticesOf(game.Driver).Show(First);
        game.Driver.StepFrames();
        FocusClose(game.Driver);
        // This first Escape is spent on closing the toast; only the back key that follows may open
        // the quit panel.
        game.Driver.TapKey(Key.Escape);

        game.BackAndSettle();
        Assert.True(game.IsShown(ScenePaths.Quit.Path));
    }

    [Fact]
    public void A_notice_comes_over_the_rewarded_video_and_its_OK_button_takes_the_click()
    {
        using var game = TestPlayer.Start();
        game.PlayLevel(ScenePaths.Names.Test, 1);
        var extraLife = game.Driver.Object(ScenePaths.Child(ScenePaths.Quiz.WorldData, ScenePaths.Names.ExtraLife));
        // The extra life button appears only once a video has loaded, so the wait is the loader's
        // time plus a second of margin.
        Assert.True(game.Driver.StepUntil(() => extraLife.ActiveInHierarchy, RewardedVideoLoader.LoadSeconds + 1f));
        game.Driver.Click(extraLife.GetComponent<Button>()!);
        var video = game.Driver.Object(ScenePaths.Ads.Video);
        Assert.True(video.ActiveInHierarchy);

        // The video's overlay was made after the notices' root: only the layers put the notice over it.
        NoticesOf(game.Driver).Show(First);
        game.Driver.StepFrames();

        Assert.Same(game.Driver.Object(ScenePaths.Notice.Toast), LastDrawnRootChild(game.Driver));
        game.Driver.Click(ScenePaths.Notice.Close);
        Assert.False(IsShown(game.Driver));
        Assert.True(video.ActiveInHierarchy, "the click on the notice reached the video");
    }

    private static Notices NoticesOf(GameDriver game) =>
        game.World.Services.Require<Notices>();

    private static bool IsShown(GameDriver game) => game.Object(ScenePaths.Notice.Toast).ActiveInHierarchy;

    private static GameObject LastDrawnRootChild(GameDriver game)
    {
        // The layout is brought up to date first, so that the draw list holds what has just been
        // shown.
        game.World.Ui.UpdateLayout();
        // The last entry is drawn on top, and the list must not be empty. The climb stops at the
        // object whose parent has no parent: from a text inside the toast it goes up to the toast,
        // which sits directly under its layer's root.
        var last = game.World.Ui.DrawList[^1];
        while (last.Parent is { Parent: not null }) last = last.Parent;
        return last;
    }

    private static void FocusClose(GameDriver game)
    {
        var close = game.Component<Button>(ScenePaths.Notice.Close);
        // Stops as soon as the button has focus, with no key press if it has it already. The limit
        // of 40 ends the loop when Tab never gets there, and the assertion then fails.
        for (var i = 0; i < 40 && game.World.Ui.Focused != close; i++) game.TapKey(Key.Tab);
        Assert.Same(close, game.World.Ui.Focused);
    }
}
