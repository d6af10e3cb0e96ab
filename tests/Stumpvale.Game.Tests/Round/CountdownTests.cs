/*
 * Checks the countdown at two levels: CountdownText alone turns seconds into text, and whole
 * levels played through TestPlayer show text, colour and clock events together. The played tests
 * step the game to a chosen number of seconds left and then compare. Where exact times matter, the
 * frame time is set so that the steps land on them.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Round;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Round;

/// <summary>The seconds text, its colour and the clock events of a running question.</summary>
[Collection(GameCollection.Name)]
public sealed class CountdownTests
{
    private static readonly Color WarningRed = Color.FromBytes(0xD9, 0x38, 0x32);

    /// <summary>
    /// Halves go to the even neighbour, so 19.5 shows 20 but 18.5 shows 18. Below zero the text
    /// stays at "00": -0.7 would otherwise round to -1.
    /// </summary>
    [Theory]
    [InlineData(20f, "20")]
    [InlineData(19.6f, "20")]
    [InlineData(19.5f, "20")]
    [InlineData(18.5f, "18")]
    [InlineData(9.5f, "10")]
    [InlineData(8.5f, "08")]
    [InlineData(7f, "07")]
    [InlineData(1.4f, "01")]
    [InlineData(0.5f, "00")]
    [InlineData(-0.7f, "00")]
    public void The_seconds_round_to_the_nearest_whole_number_with_halves_to_even_in_two_digits(float secondsLeft, string shown) =>
        Assert.Equal(shown, CountdownText.For(secondsLeft));

    // Steps of 1/16 s land exactly on halves; steps of 1/10 s land on 19.6 within float rounding.
    [Theory]
    [InlineData(0.0625f, 9.5f, "10")]
    [InlineData(0.0625f, 8.5f, "08")]
    [InlineData(0.1f, 19.6f, "20")]
    public void A_running_question_shows_the_rounded_seconds(float frameTime, float secondsLeft, string shown)
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { Options = new HeadlessOptions { FrameTime = frameTime } });
        game.PlayLevel(ScenePaths.Names.Test, 2);
        game.AnswerRightAndWaitForNext();

        game.StepUntilSecondsLeft(secondsLeft);

        // Confirms to three decimals that stepping stopped at the wanted time; otherwise the text
        // could be right for a different moment.
        Assert.Equal(secondsLeft, game.SecondsLeft, 3);
        Assert.Equal(shown, game.Seconds.Text);
    }

    /// <summary>
    /// The limit includes ten itself: exactly 10 is red and ticking, while 10.01 is still white
    /// with the clock stopped.
    /// </summary>
    [Theory]
    [InlineData(0.0625f, 10f, true)]
    [InlineData(0.01f, 10.01f, false)]
    public void The_clock_ticks_in_red_from_ten_seconds_left(float frameTime, float secondsLeft, bool ticking)
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { Options = new HeadlessOptions { FrameTime = frameTime } });
        game.PlayLevel(ScenePaths.Names.Test, 2);

        game.StepUntilSecondsLeft(secondsLeft);

        Assert.Equal(secondsLeft, game.SecondsLeft, 3);
        Assert.Equal(ticking ? WarningRed : Color.White, game.Seconds.Color);
        Assert.Equal(ticking ? "play" : "stop", game.RoundEvents.LastClock);
    }

    [Fact]
    public void With_time_stopped_the_countdown_holds_in_white_and_the_clock_stops_every_frame()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.Test, 2);
        game.StepUntilSecondsLeft(5f);
        // Red here shows the warning was on, so the white seen after the stop comes from the time
        // scale.
        Assert.Equal(WarningRed, game.Seconds.Color);
        var left = game.SecondsLeft;
        game.Driver.World.Time.TimeScale = 0f;
        // Counts taken after time is stopped make the ten frames measurable: ten more stops, one
        // per frame, and no further play.
        var (plays, stops) = (game.RoundEvents.ClockPlays, game.RoundEvents.ClockStops);

        game.Driver.StepFrames(10);

        // Compared without tolerance, because no time at all may pass at a time scale of 0.
        Assert.Equal(left, game.SecondsLeft);
        Assert.Equal(Color.White, game.Seconds.Color);
        Assert.Equal((plays, stops + 10), (game.RoundEvents.ClockPlays, game.RoundEvents.ClockStops));
        Assert.True(game.Controller.isRoundActive);
    }

    [Fact]
    public void A_question_expires_with_less_than_one_second_left_and_the_next_one_starts_afresh()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { Options = new HeadlessOptions { FrameTime = 0.0625f } });
        game.PlayLevel(ScenePaths.Names.Test, 2);
        game.EarnLife();
        var first = game.Question;
        // At exactly 1 second the question is still running; the single frame that follows leaves
        // 0.9375 and ends it, well before zero.
        game.StepUntilSecondsLeft(1f);
        Assert.Equal(first, game.Question);

        game.Driver.StepFrames();

        Assert.NotEqual(first, game.Question);
        Assert.Equal(["heart-red", "heart-grey", "heart-grey"], game.Hearts);
        Assert.Equal("stop", game.RoundEvents.LastClock);
        // One frame into the new question 19.9375 seconds are left, which still rounds to "20" and
        // is far enough from ten to be white.
        game.Driver.StepFrames();
        Assert.Equal("20", game.Seconds.Text);
        Assert.Equal(Color.White, game.Seconds.Color);
        Assert.Equal(20f - 0.0625f, game.SecondsLeft, 3);
    }
}
