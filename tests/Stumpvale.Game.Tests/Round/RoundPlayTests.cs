/*
 * Each test plays a level through a `TestPlayer` and checks hearts, question, clock, panels and
 * the round events raised on the way. A right answer scores 30, a wrong one takes 30 away, and a
 * score below zero is saved as 0. A round ends when its last question is done or its last life
 * goes, and if both happen together it counts as won. The tests step the game's own frames, so
 * delays such as the one-second pause after a right answer are checked by stepping up to and past
 * them. Rewarded videos end only when the test finishes them.
 */
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Round;

/// <summary>Whole plays of a level on the real main scene: lives, score, the extra life and how the round ends.</summary>
[Collection(GameCollection.Name)]
public sealed class RoundPlayTests : IDisposable
{
    /// <summary>
    /// Red marks a life held and grey an empty place, filled from the left, so one life reads as
    /// red, grey, grey.
    /// </summary>
    private const string Red = "heart-red";
    private const string Grey = "heart-grey";
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets its own game here
    /// and `Dispose` ends it. Scripted ads let a test decide when a video is ready and how it ends.
    /// </summary>
    private readonly TestPlayer _game = TestPlayer.Start(PlayerSetup.WithScriptedAds);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_level_starts_with_one_life_a_full_countdown_and_no_extra_life_offer()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);

        Assert.Equal("Three of a Kind", _game.RoundName);
        Assert.Equal([Red, Grey, Grey], _game.Hearts);
        Assert.Equal("20", _game.Seconds.Text);
        Assert.False(_game.ExtraLife.ActiveSelf);
        Assert.StartsWith("Three of a kind: question", _game.Question, StringComparison.Ordinal);
        // Sorted first, so the check does not depend on which button holds which answer.
        Assert.Equal(["Right", "Wrong 1", "Wrong 2", "Wrong 3"], _game.AnswerTexts.Order());
        Assert.True(_game.Controller.isRoundActive);
    }

    [Fact]
    public void Three_questions_with_one_extra_life_score_60_and_win_one_second_after_the_last_right_answer()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);

        _game.AnswerRightAndWait();
        // With a single life the wrong tap below would end the round before its last question, so
        // a second life has to be earned first.
        _game.EarnLife();
        Assert.Equal([Red, Red, Grey], _game.Hearts);
        _game.TapWrong();
        Assert.Equal([Red, Grey, Grey], _game.Hearts);
        Assert.True(_game.Controller.isRoundActive);
        _game.AnswerRightAndWait();
        _game.TapRight();
        // Stops two frames short of the one-second pause. Nothing may have been raised yet, and
        // the two frames stepped next must bring the win, which pins the delay from both sides.
        _game.Driver.StepSeconds(1f - 2 * _game.Driver.FrameTime);
        Assert.Empty(_game.RoundEvents.Raised);

        _game.Driver.StepFrames(2);

        // Both the set of events and their order are checked. The score is 3 x 30 for the right
        // answers less 30 for the wrong tap, which gives 60. Loading events are filtered by
        // prefix, so one that carries an argument in brackets is dropped too.
        Assert.Equal(
            [nameof(RoundsController.TimestoActiveWinPanel), nameof(RoundsController.OnWinPanel), $"{nameof(RoundsController.OnLevelProgress)}(60)", $"{nameof(RoundsController.OnCheckLives)}(60)", nameof(RoundsController.OnNextQuizDataLoading)],
            _game.RoundEvents.Names.Where(n => !n.StartsWith(nameof(DataController.OnLoadingData), StringComparison.Ordinal)));
        Assert.Equal("60", _game.Driver.TextOf(ScenePaths.Win.Score));
        Assert.False(_game.Controller.isRoundActive);
    }

    [Fact]
    public void A_wrong_tap_on_the_last_life_with_the_last_question_on_screen_wins_and_a_negative_score_saves_0()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 1);

        // Level 1 has a single question, so this tap uses up the last life and the last question
        // at once. The score would be -30, and both score events must carry 0. They are raised by
        // the tap itself, before any time is stepped; only the panel needs the second that
        // follows.
        _game.TapWrong();

        Assert.Equal([Grey, Grey, Grey], _game.Hearts);
        Assert.Contains($"{nameof(RoundsController.OnLevelProgress)}(0)", _game.RoundEvents.Names);
        Assert.Contains($"{nameof(RoundsController.OnCheckLives)}(0)", _game.RoundEvents.Names);
        Assert.DoesNotContain(nameof(RoundsController.TimestoActiveLostPanel), _game.RoundEvents.Names);
        _game.Driver.StepSeconds(1f);
        Assert.True(_game.IsWinPanelOpen);
        Assert.Equal("0", _game.Driver.TextOf(ScenePaths.Win.Score));
    }

    [Fact]
    public void A_wrong_tap_on_the_last_life_before_the_last_question_loses_without_scoring()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);

        _game.TapWrong();

        // The exact list also proves that no score is reported: neither `OnLevelProgress` nor
        // `OnCheckLives` may appear on a loss.
        Assert.Equal([nameof(RoundsController.TimestoActiveLostPanel), nameof(RoundsController.OnLossPanel)], _game.RoundEvents.Names.Where(n => !n.StartsWith(nameof(DataController.OnLoadingData), StringComparison.Ordinal)));
        Assert.Equal("stop", _game.RoundEvents.LastClock);
        _game.Driver.StepSeconds(1f);
        Assert.True(_game.IsLostPanelOpen);
        Assert.False(_game.IsWinPanelOpen);
    }

    [Fact]
    public void An_expiry_on_the_second_to_last_question_on_the_last_life_shows_the_last_question_then_wins()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        _game.AnswerRightAndWait();
        var secondQuestion = _game.Question;
        string? onScreenAtTheEnd = null;
        // Reads the question at the moment the win panel opens, which is the only proof that the
        // third question was put up before the round ended.
        _game.RoundEvents.WhenWinPanelOpens = () => onScreenAtTheEnd = _game.Question;

        _game.Driver.StepUntil(() => _game.RoundEvents.Count(nameof(RoundsController.TimestoActiveWinPanel)) > 0, 20f);

        // Also fails if no win came within the 20 seconds allowed above, because the callback
        // would never have run.
        Assert.NotNull(onScreenAtTheEnd);
        Assert.NotEqual(secondQuestion, onScreenAtTheEnd);
        Assert.StartsWith("Three of a kind: question", onScreenAtTheEnd, StringComparison.Ordinal);
        // The 30 points of the one right answer are gone after the expiry, so 0 is reported.
        Assert.Contains($"{nameof(RoundsController.OnLevelProgress)}(0)", _game.RoundEvents.Names);
        Assert.Equal([Grey, Grey, Grey], _game.Hearts);
    }

    [Fact]
    public void An_expiry_on_the_last_question_wins_once_and_the_life_taken_afterwards_changes_nothing()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        _game.AnswerRightAndWait();
        _game.AnswerRightAndWait();

        // Runs 5 seconds beyond a full 20-second countdown, so a second win or a second expiry
        // would have time to show up in the counts below.
        _game.Driver.StepSeconds(25f);

        Assert.Equal(1, _game.RoundEvents.Count(nameof(RoundsController.TimestoActiveWinPanel)));
        Assert.Equal(1, _game.RoundEvents.Count(nameof(RoundsController.OnNextQuizDataLoading)));
        // Two right answers make 60. The life lost to the expiry turns the last heart grey, but
        // the score already reported stays as it was and is not reported again.
        Assert.Equal([$"{nameof(RoundsController.OnLevelProgress)}(60)"], _game.RoundEvents.Names.Where(n => n.StartsWith(nameof(RoundsController.OnLevelProgress), StringComparison.Ordinal)));
        Assert.Equal([Grey, Grey, Grey], _game.Hearts);
    }

    [Fact]
    public void An_expiry_inside_the_pause_after_a_right_answer_neither_costs_a_life_nor_skips_a_question()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        // A countdown expires as it drops below 1, not at 0. With 1.5 seconds left, the one-second
        // pause after the answer would carry the clock down to 0.5, so the expiry would fall in
        // the middle of the pause.
        _game.StepUntilSecondsLeft(1.5f);
        var first = _game.Question;

        _game.AnswerRightAndWaitForNext();

        Assert.Equal([Red, Grey, Grey], _game.Hearts);
        Assert.True(_game.Controller.isRoundActive);
        Assert.NotEqual(first, _game.Question);
        Assert.Equal("20", _game.Seconds.Text);
        _game.AnswerRightAndWait();
        Assert.True(_game.Controller.isRoundActive);
        _game.AnswerRightAndWait();
        // All three questions counted as right, 3 x 30 = 90. A skipped question or a penalty for
        // the expiry would give less.
        Assert.Contains($"{nameof(RoundsController.OnLevelProgress)}(90)", _game.RoundEvents.Names);
    }

    [Fact]
    public void A_question_without_a_right_answer_is_left_only_by_its_countdown()
    {
        const string NoRightAnswer = "No way out: nothing here is right";
        _game.PlayLevel(ScenePaths.Names.Test, 6);
        while (_game.Question != NoRightAnswer) _game.AnswerRightAndWait();
        // Gives a life to spare, so the wrong tap costs one and the round goes on with the last.
        _game.EarnLife();

        _game.TapWrong(1);

        Assert.Equal(NoRightAnswer, _game.Question);
        Assert.Equal([Red, Grey, Grey], _game.Hearts);
        // Only the tapped answer is blocked; the other wrong ones can still be tapped.
        Assert.False(_game.Button("Wrong 1").Interactable);
        Assert.True(_game.Button("Wrong 2").Interactable);
        // The round is still running at 1.1 and over 0.2 seconds later, at about 0.9, because the
        // expiry comes when the clock passes 1.
        _game.StepUntilSecondsLeft(1.1f);
        Assert.True(_game.Controller.isRoundActive);
        _game.Driver.StepSeconds(0.2f);
        Assert.False(_game.Controller.isRoundActive);
        Assert.Equal([Grey, Grey, Grey], _game.Hearts);
    }

    [Fact]
    public void Every_question_of_a_play_is_asked_once()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 5);
        var asked = new List<string>();

        while (_game.Controller.isRoundActive)
        {
            asked.Add(_game.Question);
            _game.AnswerRightAndWait();
        }

        Assert.Equal(6, asked.Count);
        Assert.Equal(6, asked.Distinct().Count());
        // Six questions at 30 points each make 180, so none was repeated or left out.
        Assert.Contains($"{nameof(RoundsController.OnLevelProgress)}(180)", _game.RoundEvents.Names);
    }

    [Fact]
    public void The_extra_life_is_offered_while_a_video_is_ready_and_hidden_on_the_frame_after_the_third_life()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        _game.Driver.StepFrames(5);
        Assert.False(_game.ExtraLife.ActiveSelf);

        _game.EarnLife();
        Assert.True(_game.ExtraLife.ActiveSelf);
        _game.EarnLife();
        Assert.Equal([Red, Red, Red], _game.Hearts);
        Assert.True(_game.ExtraLife.ActiveSelf);
        // A ready video rules out the other reason for hiding the offer. When it goes on the next
        // frame, the third life must be the cause.
        _game.Ads.IsRewardedVideoAvailable = true;

        _game.Driver.StepFrames();

        Assert.False(_game.ExtraLife.ActiveSelf);
    }

    [Fact]
    public void Time_stands_still_during_the_video_and_a_video_closed_early_gives_no_life()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        _game.Ads.IsRewardedVideoAvailable = true;
        _game.Driver.StepFrames();
        _game.Driver.Click(_game.ExtraLife.GetComponent<Stumpvale.Engine.Button>()!);
        var left = _game.SecondsLeft;

        // The scripted service holds the callback until `FinishVideo`, so these 3 seconds pass
        // with the video still open.
        _game.Driver.StepSeconds(3f);
        Assert.Equal(0f, _game.Driver.World.Time.TimeScale);
        Assert.Equal(left, _game.SecondsLeft);
        _game.Ads.FinishVideo(watchedToEnd: false);

        // The callback runs inside `FinishVideo`, so time is running again before another frame is
        // stepped.
        Assert.Equal(1f, _game.Driver.World.Time.TimeScale);
        Assert.Equal([Red, Grey, Grey], _game.Hearts);
        _game.Driver.StepFrames();
        Assert.True(_game.SecondsLeft < left);
    }

    [Fact]
    public void An_earned_life_rises_from_its_heart()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        // A level starts with one life, so the first life earned belongs to heart 2. Heart 1 must
        // show no sign, which the last check covers.
        var sign = _game.Driver.Component<Stumpvale.Engine.Image>(_game.ContentPath(ScenePaths.Child(ScenePaths.Names.Numbered(ScenePaths.Names.Heart, 2), ScenePaths.Names.Rise)));
        var rest = sign.Rect.AnchoredPosition;

        _game.EarnLife();
        Assert.Equal(1f, sign.Color.A);
        _game.Driver.StepSeconds(1.5f);

        Assert.Equal(rest.Y + 100f, sign.Rect.AnchoredPosition.Y);
        Assert.Equal(0f, sign.Color.A);
        Assert.Equal(0f, _game.Driver.Component<Stumpvale.Engine.Image>(_game.ContentPath(ScenePaths.Child(ScenePaths.Names.Numbered(ScenePaths.Names.Heart, 1), ScenePaths.Names.Rise))).Color.A);
    }

    [Fact]
    public void Restarting_from_the_lost_panel_plays_the_same_level_from_a_fresh_start()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        _game.AnswerRightAndWait();
        _game.TapWrong();
        _game.Driver.StepSeconds(1f);

        _game.Restart(ScenePaths.Names.Lost);

        Assert.Equal("Three of a Kind", _game.RoundName);
        Assert.Equal([Red, Grey, Grey], _game.Hearts);
        Assert.True(_game.Controller.isRoundActive);
        // The index counts from 0, so level 2 is round 1.
        Assert.Equal(1, _game.Data.m_RoundIndex);
    }

    [Fact]
    public void Leaving_in_the_pause_after_a_right_answer_moves_nothing_on_later()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        var left = _game.Question;
        // Leaves the move to the next question pending. Each 1.5-second wait below outlasts the
        // one-second pause, so a move that survived leaving would change the question, either on
        // the level select or in the newly started level.
        _game.TapRight();
        _game.Driver.Click(ScenePaths.Quiz.Back);
        _game.Driver.StepUntil(() => _game.Driver.World.Time.TimeScale == 0f, 2f);
        _game.Driver.Click(ScenePaths.Pause.LevelSelect);
        _game.Driver.StepSeconds(1.5f);
        Assert.Equal(left, _game.Question);

        _game.StartLevel(2);
        var first = _game.Question;
        _game.Driver.StepSeconds(1.5f);

        Assert.Equal(first, _game.Question);
        Assert.True(_game.Controller.isRoundActive);
        Assert.Empty(_game.RoundEvents.Raised);
    }
}
