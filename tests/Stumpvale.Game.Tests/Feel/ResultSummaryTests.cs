/*
 * Plays short levels of the test category through the game driver and compares what the win and
 * lost panels then show: texts, counts, star scales and the counting score. xUnit builds a new
 * instance for each test case, so every case starts its own game in the field initialiser and ends
 * it in Dispose. A test sets its preferences first, then starts a level, taps answers and steps
 * game time until a result panel is open. The paths in ScenePaths.Win and ScenePaths.Lost lead to
 * the labels that are read.
 */
using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Game.UI.Common;

namespace Stumpvale.Game.Tests.Feel;

/// <summary>What the result panels say about the play: the best before it, the counts, how far a lost play got, and the celebration.</summary>
[Collection(GameCollection.Name)]
public sealed class ResultSummaryTests : IDisposable
{
    private readonly TestPlayer _game = TestPlayer.Start(PlayerSetup.WithScriptedAds);

    public void Dispose() => _game.Dispose();

    private string Best => _game.Driver.TextOf(ScenePaths.Win.Best);

    [Theory]
    [InlineData(0, "New best!")]
    [InlineData(10, "New best!  Before: 10")]
    [InlineData(30, "Best: 30")]
    [InlineData(100, "Best: 100")]
    public void The_win_panel_says_new_best_only_when_the_play_beat_the_stored_best(int storedBefore, string shown)
    {
        // The stored best has to be in place before the play ends, since the panel compares
        // against it. With a final score of 30, a stored 0 gives a new best with no "Before" part,
        // 10 is beaten and named, and 30 is only equalled, so it stays "Best: 30".
        _game.Driver.World.Preferences.SetInt("TstLvl1", storedBefore);
        // One question worth 10: a right answer ends with 30.
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.TapRight();
        _game.Driver.StepSeconds(1.2f);

        Assert.True(_game.IsWinPanelOpen);
        Assert.Equal("30", _game.Driver.TextOf(ScenePaths.Win.Score));
        Assert.Equal(shown, Best);
    }

    [Fact]
    public void Both_panels_count_right_answers_wrong_taps_and_expiries_and_the_lost_panel_says_where_the_play_ended()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 5);
        // Two earned lives carry the play through two mistakes: the wrong tap on question 1 and
        // the expiry on question 2. The wrong tap on question 3 is the third mistake and ends it,
        // which gives 1 right, 2 wrong, 1 time's up and "question 3 of 6".
        _game.EarnLife();
        _game.EarnLife();
        _game.TapWrong(1);
        _game.TapRight();
        _game.Driver.StepSeconds(1.1f);
        _game.StepUntilSecondsLeft(1f);
        _game.TapWrong(2);
        Assert.True(_game.Driver.StepUntil(() => _game.IsLostPanelOpen, 1f));

        Assert.Equal("Out at question 3 of 6", _game.Driver.TextOf(ScenePaths.Lost.Reached));
        Assert.Equal("1 right  ·  2 wrong  ·  1 time's up", _game.Driver.TextOf(ScenePaths.Lost.Counts));

        _game.Driver.StepSeconds(0.6f);
        _game.Driver.Click(ScenePaths.Lost.LevelSelect);
        _game.Driver.StepSeconds(0.6f);
        // This play has no earned life, so a single wrong tap loses it. The restarted play then
        // makes one mistake on one life and answers three questions; the counts of 3, 1 and 0 show
        // that nothing was carried over from the two lost plays.
        _game.StartLevel(2);
        _game.TapWrong(3);
        _game.Driver.StepSeconds(0.1f);
        Assert.True(_game.IsLostPanelOpen);
        _game.Driver.StepSeconds(0.6f);
        _game.Driver.Click(ScenePaths.Lost.Restart);
        _game.Driver.StepSeconds(0.6f);
        _game.EarnLife();
        _game.TapWrong(3);
        for (var question = 0; question < 3; question++)
        {
            _game.TapRight();
            _game.Driver.StepSeconds(1.1f);
        }

        Assert.True(_game.IsWinPanelOpen);
        Assert.Equal("3 right  ·  1 wrong  ·  0 time's up", _game.Driver.TextOf(ScenePaths.Win.Counts));
    }

    [Fact]
    public void Once_the_win_panel_is_in_the_score_counts_up_from_0_and_lands_within_half_a_second()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        for (var question = 0; question < 3; question++)
        {
            _game.TapRight();
            _game.Driver.StepSeconds(1.1f);
        }
        var panel = _game.Driver.Object(ScenePaths.Win.Path).Rect;
        var counter = _game.Driver.Component<Label>(ScenePaths.Win.ScoreCounter);
        Assert.True(_game.Driver.StepUntil(() => panel.LocalPosition == Vector2.Zero, 1f));
        // The score label already holds the final 90 while the separate counter label is still
        // running.
        Assert.Equal("90", _game.Driver.TextOf(ScenePaths.Win.Score));

        var shown = new List<int>();
        var frames = 0;
        // Takes one sample per frame until the counter object goes inactive. The cap of 60 keeps a
        // counter that never stops from hanging the test: frames then ends at 61 and fails the
        // limit of 32 below.
        while (counter.GameObject.ActiveInHierarchy && frames++ < 60)
        {
            shown.Add(int.Parse(counter.Text, System.Globalization.CultureInfo.InvariantCulture));
            _game.Driver.StepFrames();
        }

        Assert.True(frames <= 32, $"the count took {frames} frames");
        Assert.True(shown.Count > 5);
        // A sorted copy equal to the samples means the number never went down; repeated values are
        // allowed. The next check makes sure sampling began before the count had reached 90.
        Assert.Equal(shown.Order(), shown);
        Assert.True(shown[0] < 90);
        Assert.Equal(1f, _game.Driver.Component<Label>(ScenePaths.Win.Score).Color.A);
    }

    [Fact]
    public void The_celebration_never_holds_up_a_button_and_the_two_ways_to_the_level_select_read_apart()
    {
        _game.PlayLevel(ScenePaths.Names.Test, 2);
        for (var question = 0; question < 3; question++)
        {
            _game.TapRight();
            _game.Driver.StepSeconds(1.1f);
        }
        var counter = _game.Driver.Object(ScenePaths.Win.ScoreCounter);
        // Stops on the first frame with the panel at rest. Stepping a fixed longer time could let
        // the count finish, and the click below would then prove nothing about a running
        // celebration.
        Assert.True(_game.Driver.StepUntil(() => _game.Driver.Object(ScenePaths.Win.Path).Rect.LocalPosition == Vector2.Zero, 1f));
        Assert.True(counter.ActiveSelf);

        Assert.NotEqual(_game.Driver.TextOf(ScenePaths.Win.MoveOnLabel), _game.Driver.TextOf(ScenePaths.Win.LevelSelectLabel));
        // Pressed while the score is still counting up: the click goes through at once.
        _game.Driver.Click(ScenePaths.Win.Review);
        Assert.True(_game.Driver.Object(ScenePaths.Review.Path).ActiveSelf);
    }

    [Fact]
    public void Under_reduced_motion_the_final_score_shows_at_once_and_nothing_counts()
    {
        // Set before the level starts, so the whole play runs under the setting. The counter must
        // then be inactive, the score fully opaque and the three stars at full scale 1.2 seconds
        // after the last tap.
        _game.Driver.World.Preferences.SetInt(ReducedMotion.Key, 1);
        _game.PlayLevel(ScenePaths.Names.Test, 1);
        _game.TapRight();
        _game.Driver.StepSeconds(1.2f);

        Assert.False(_game.Driver.Object(ScenePaths.Win.ScoreCounter).ActiveSelf);
        Assert.Equal(1f, _game.Driver.Component<Label>(ScenePaths.Win.Score).Color.A);
        Assert.All(Enumerable.Range(1, 3), star => Assert.Equal(Vector2.One, _game.Driver.Object(ScenePaths.Win.Star(star)).Rect.LocalScale));
    }
}
