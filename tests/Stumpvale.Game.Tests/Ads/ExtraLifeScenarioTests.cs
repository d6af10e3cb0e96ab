/*
 * Plays a level up to the extra-life button and checks what watching or closing the reward video
 * does to the hearts, the time scale and the countdown. Both tests begin with StartVideo, which
 * leaves the video open, time stopped and one heart red, and returns the seconds shown at that
 * moment. AssertCountdownRuns later compares the display with that text to prove that time moves
 * again.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Ads.Overlay;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Ads;

/// <summary>A level played through the menus, with the real ad service serving the video behind the extra-life button.</summary>
[Collection(GameCollection.Name)]
public sealed class ExtraLifeScenarioTests : IDisposable
{
    private const string Content = ScenePaths.Quiz.WorldData;

    private readonly TestPlayer _game = TestPlayer.Start();

    private GameDriver Driver => _game.Driver;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_video_watched_to_the_end_gives_a_life_and_time_runs_again()
    {
        var secondsBefore = StartVideo();

        Driver.StepSeconds(RewardedVideoPlayer.LengthSeconds / 2f);
        Assert.Equal(0f, _game.TimeScale);
        Assert.Equal(secondsBefore, _game.SecondsShown());
        Assert.Equal(Hearts(red: 1), HeartSprites());

        // Half the video has already played, so a whole further length is ample as a limit;
        // stepping ends as soon as the overlay is hidden.
        Assert.True(Driver.StepUntil(() => !IsVideoShown(), RewardedVideoPlayer.LengthSeconds));

        Assert.Equal(1f, _game.TimeScale);
        Assert.Equal(Hearts(red: 2), HeartSprites());
        AssertCountdownRuns(secondsBefore);
    }

    [Fact]
    public void A_video_closed_early_gives_no_life_and_time_runs_again()
    {
        var secondsBefore = StartVideo();
        Driver.StepSeconds(RewardedVideoPlayer.LengthSeconds - 2f);

        Driver.Click(ScenePaths.Ads.VideoClose);

        Assert.False(IsVideoShown());
        Assert.Equal(1f, _game.TimeScale);
        // Two seconds were left at the click. Stepping over them passes the moment the full video
        // would have ended, so a late reward would show up as a second red heart.
        Driver.StepSeconds(2f);
        Assert.Equal(Hearts(red: 1), HeartSprites());
        AssertCountdownRuns(secondsBefore);
    }

    /// <summary>Plays Test level 1, waits for the extra-life button and presses it; returns the seconds shown then.</summary>
    private string StartVideo()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        var extraLife = Driver.Object(ScenePaths.Child(Content, ScenePaths.Names.ExtraLife));
        Assert.True(Driver.StepUntil(() => extraLife.ActiveInHierarchy, RewardedVideoLoader.LoadSeconds + 1f));
        Assert.Equal(Hearts(red: 1), HeartSprites());

        Driver.Click(ScenePaths.Child(Content, ScenePaths.Names.ExtraLife));

        Assert.True(IsVideoShown());
        Assert.Equal(0f, _game.TimeScale);
        return _game.SecondsShown();
    }

    private void AssertCountdownRuns(string secondsBefore)
    {
        // One and a half seconds is more than a whole step of the display, so the number must drop
        // whatever fraction of a second it stood at.
        Driver.StepSeconds(1.5f);
        Assert.True(int.Parse(_game.SecondsShown()) < int.Parse(secondsBefore), "the countdown stood still after the video");
    }

    /// <summary>
    /// A missing video object gives null, which the comparison with true turns into false.
    /// </summary>
    private bool IsVideoShown() => Driver.World.FindObject(ScenePaths.Ads.Video)?.ActiveInHierarchy == true;

    private string?[] HeartSprites() => [.. Enumerable.Range(1, 3).Select(i => Driver.SpriteOf(ScenePaths.Quiz.Heart(Content, i))?.Name)];

    /// <summary>
    /// Hearts fill from the left: red 2 gives red, red, grey.
    /// </summary>
    private static string[] Hearts(int red) => [.. Enumerable.Range(0, 3).Select(i => i < red ? "heart-red" : "heart-grey")];
}
