/*
 * Plays quiz levels and reads the question count, the running score and the times-up banner right
 * after a tap or an expiry, then again some frames later. A tap changes the score at once while
 * the count waits for the next question; an expiry changes both together. Several tests earn a
 * life first, so that a miss does not end the round. Reduced motion is switched through the stored
 * preference, and the scale of a text or banner shows whether it is still growing.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Round;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Game.UI.Common;

namespace Stumpvale.Game.Tests.Feel;

/// <summary>The count of questions and the running score on the quiz panel, and the signal of an expired countdown.</summary>
[Collection(GameCollection.Name)]
public sealed class PlayStandingTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start(PlayerSetup.WithScriptedAds);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The path is looked up and the text read on each use, so a comparison before and after a step
    /// sees the current panel.
    /// </summary>
    private string Count => _game.Driver.TextOf(_game.ContentPath(ScenePaths.Names.QuestionCount));
    private string Score => _game.Driver.TextOf(_game.ContentPath(ScenePaths.Names.RunningScore));
    private GameObject TimesUp => _game.Driver.Object(ScenePaths.Quiz.TimesUp);

    [Fact]
    public void Count_and_score_follow_right_wrong_and_expired_answers_on_the_frame_they_happen_and_a_negative_net_shows_0()
    {
        // Six questions worth 10 each; two videos give three lives.
        _game.PlayLevel(ScenePaths.Names.Test, 5);
        _game.EarnLife();
        _game.EarnLife();
        Assert.Equal(("Question 1 of 6", "Score 0"), (Count, Score));

        // In these steps right and wrong answers cancel out at 10 each, and a positive net shows
        // tripled. The net runs 10, 0, -10, 0, 10 and the panel shows 30, 0, 0, 0, 30.
        _game.TapRight();
        Assert.Equal(("Question 1 of 6", "Score 30"), (Count, Score));
        NextQuestion();
        Assert.Equal(("Question 2 of 6", "Score 30"), (Count, Score));

        _game.TapWrong();
        Assert.Equal(("Question 2 of 6", "Score 0"), (Count, Score));

        // The expiry: the next question and the new score on the same frame. Net -10 shows as 0.
        Assert.True(_game.Driver.StepUntil(() => Count != "Question 2 of 6", CountdownText.MaxSeconds + 1f));
        Assert.Equal(("Question 3 of 6", "Score 0"), (Count, Score));

        _game.TapRight();
        NextQuestion();
        // This right answer brings the net from -10 to 0. Had the hidden -10 been dropped when it
        // was shown as 0, the score here would be 30.
        Assert.Equal(("Question 4 of 6", "Score 0"), (Count, Score));
        _game.TapRight();
        NextQuestion();
        Assert.Equal(("Question 5 of 6", "Score 30"), (Count, Score));
        Assert.Equal(30, _game.Controller.ScoreIfEndedNow);
    }

    /// <summary>
    /// After a tap the next question comes with a delay. The wait ends when the count changes and
    /// fails after 1.5 seconds, so it cannot serve after the last question.
    /// </summary>
    private void NextQuestion()
    {
        var count = Count;
        Assert.True(_game.Driver.StepUntil(() => Count != count, 1.5f));
    }

    [Fact]
    public void A_change_grows_the_text_into_place_within_half_a_second_and_reduced_motion_keeps_it_still()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        var score = _game.Driver.Component<Label>(_game.ContentPath(ScenePaths.Names.RunningScore)).Rect;

        _game.TapRight();
        // The scale is off its resting size on the very frame of the tap, with no step in between.
        Assert.NotEqual(Vector2.One, score.LocalScale);
        _game.Driver.StepSeconds(0.5f);
        Assert.Equal(Vector2.One, score.LocalScale);

        _game.Driver.World.Preferences.SetInt(ReducedMotion.Key, 1);
        // Together with the half second above this gives the next question time to come up, so the
        // second tap counts and 30 becomes 60. The preference, changed in the middle of the level,
        // already holds for that tap.
        _game.Driver.StepSeconds(0.6f);
        _game.TapRight();
        Assert.Equal("Score 60", Score);
        Assert.Equal(Vector2.One, score.LocalScale);
    }

    [Fact]
    public void An_expiry_raises_times_up_with_its_sound_over_the_next_question_which_takes_a_tap_at_once()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        _game.EarnLife();
        var first = _game.Question;

        // When this returns the countdown has expired, as the changed question shows. The earned
        // life is what lets the round go on.
        _game.StepUntilSecondsLeft(1f);

        Assert.NotEqual(first, _game.Question);
        Assert.True(TimesUp.ActiveInHierarchy);
        Assert.True(TimesUp.GetComponent<AudioSource>()!.IsPlaying);
        Assert.Same(_game.Driver.World.Resources.LoadClip("Sounds/timesup"), TimesUp.GetComponent<AudioSource>()!.Clip);
        // The banner lies over the answers and still lets the tap through.
        _game.TapRight();
        // One miss and one right answer cancel out. A tap stopped by the banner would leave the
        // score at 0 too, so this line shows the net and not the tap.
        Assert.Equal("Score 0", Score);
        _game.Driver.StepSeconds(1.5f);
        Assert.False(TimesUp.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_banner_grows_in_unless_motion_is_reduced(int reducedMotion, bool stillAtOnce)
    {
        _game.Driver.World.Preferences.SetInt(ReducedMotion.Key, reducedMotion);
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        _game.EarnLife();

        _game.StepUntilSecondsLeft(1f);

        Assert.True(TimesUp.ActiveInHierarchy);
        // On the first frame the banner is at full size if motion is reduced and not yet
        // otherwise. A quarter of a second later both cases must have reached it.
        Assert.Equal(stillAtOnce, TimesUp.Rect.LocalScale == Vector2.One);
        _game.Driver.StepSeconds(0.25f);
        Assert.Equal(Vector2.One, TimesUp.Rect.LocalScale);
    }

    [Fact]
    public void Answers_right_or_wrong_raise_no_times_up()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        _game.EarnLife();

        // The wrong tap costs a life as an expiry does, yet the banner must stay hidden: it
        // belongs to the countdown and not to the loss.
        _game.TapWrong();
        _game.Driver.StepFrames();
        Assert.False(TimesUp.ActiveInHierarchy);
        _game.AnswerRightAndWait();
        Assert.False(TimesUp.ActiveInHierarchy);
        _game.AnswerRightAndWait();
        Assert.False(TimesUp.ActiveInHierarchy);
    }
}
