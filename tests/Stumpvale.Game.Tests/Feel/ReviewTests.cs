/*
 * Plays levels to a win or a loss, opens the review from the result panel that came up, and
 * compares the rows it lists with what was tapped. A play has to be over before OpenReview is
 * called, because that clicks the review button on the win or lost panel and waits until the
 * review is at rest. Entries then turns the active rows into tuples, top row first, and
 * CardsInReview looks for card pictures. Games and temporary folders go into one shared list,
 * which Dispose empties of its resources after each test.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;
using Stumpvale.Game.UI.Review;

namespace Stumpvale.Game.Tests.Feel;

/// <summary>The review of a play, opened from either result panel: what it lists, how it scrolls and how it is left.</summary>
[Collection(GameCollection.Name)]
public sealed class ReviewTests : IDisposable
{
    private const string Review = ScenePaths.Review.Path;
    /// <summary>
    /// Disposed from front to back after the test, also when an assertion failed. A test that
    /// disposes an item itself has to take it out of here, or it would be disposed twice.
    /// </summary>
    private readonly List<IDisposable> _owned = [];

    public void Dispose()
    {
        foreach (var owned in _owned) owned.Dispose();
    }

    [Fact]
    public void A_won_play_is_listed_in_the_order_asked_with_its_wrong_taps_right_answers_and_expiry()
    {
        var game = Start();
        game.PlayLevel(ScenePaths.Names.Test, 2);
        // The earned lives keep the play going through the two wrong taps on the first question;
        // without a life, the first of them would end it.
        game.EarnLife();
        game.EarnLife();
        // Collects the question texts as they come on screen, so the order of the rows is checked
        // against what was really asked rather than against the bank.
        var asked = new List<string> { game.Question };
        game.TapWrong(2);
        game.TapWrong(3);
        game.TapRight();
        NextQuestion(game, asked);
        game.TapRight();
        NextQuestion(game, asked);
        // The last question's countdown runs out with a life left: the advance past it wins the play.
        game.StepUntilSecondsLeft(1f);
        Assert.True(game.IsWinPanelOpen);

        OpenReview(game, ScenePaths.Names.Win);

        Assert.Equal(asked, Entries(game).Select(e => e.Question));
        // Wrong taps are joined in the order they were made. The suffix "(the right answer)"
        // appears on the third row only, where the time ran out and the player never gave the
        // right answer; that row also counts against the summary, hence 2 of 3.
        Assert.Equal(
            [
                ("Right", "Wrong 2, Wrong 3", false),
                ("Right", "", false),
                ("Right  (the right answer)", "", true),
            ],
            Entries(game).Select(e => (e.Right, e.Wrong, e.TimesUp)));
        Assert.Equal("2 of 3 answered right", game.Driver.TextOf(ScenePaths.Review.Summary));
    }

    [Fact]
    public void A_lost_play_is_listed_up_to_the_question_it_was_lost_on_and_the_back_key_returns_to_the_lost_panel()
    {
        var game = Start();
        game.PlayLevel(ScenePaths.Names.Test, 2);
        game.EarnLife();
        var first = game.Question;
        // The countdown takes the first life and shows the next question; a wrong tap there ends the play.
        game.StepUntilSecondsLeft(1f);
        var second = game.Question;
        game.TapWrong();
        game.Driver.StepSeconds(1f);
        Assert.True(game.IsLostPanelOpen);

        OpenReview(game, ScenePaths.Names.Lost);
        // Two rows for a level of three questions: the first ran out of time with no wrong tap,
        // the second has the tap that ended the play, and the third was never asked.
        Assert.Equal([(first, "", true), (second, "Wrong 1", false)], Entries(game).Select(e => (e.Question, e.Wrong, e.TimesUp)));

        game.Driver.ReleaseBack();
        game.Driver.StepSeconds(0.6f);
        Assert.False(game.Driver.Object(Review).ActiveSelf);
        Assert.Equal(Vector2.Zero, game.Driver.Object(ScenePaths.Lost.Path).Rect.LocalPosition);
        game.Driver.Click(ScenePaths.Lost.Restart);
    }

    [Fact]
    public void An_expiry_that_ends_the_play_leaves_out_the_question_it_brought_on_screen_for_no_time()
    {
        var game = Start();
        game.PlayLevel(ScenePaths.Names.Test, 2);
        // No life is earned here, so the expiry of question 1 ends the play. The question text is
        // kept beforehand because the expiry still puts the next question on screen, and neither
        // the "1 of 3" nor the review may count that one.
        var first = game.Question;
        game.StepUntilSecondsLeft(1f);
        game.Driver.StepSeconds(1f);
        Assert.True(game.IsLostPanelOpen);
        Assert.Equal("Out at question 1 of 3", game.Driver.TextOf(ScenePaths.Lost.Reached));

        OpenReview(game, ScenePaths.Names.Lost);
        Assert.Equal([first], Entries(game).Select(e => e.Question));
    }

    [Fact]
    public void A_long_review_scrolls_with_the_wheel_the_keys_and_dragging_within_its_ends()
    {
        var game = Start();
        WinEveryQuestion(game, level: 5);
        OpenReview(game, ScenePaths.Names.Win);
        var review = game.Driver.Component<ReviewPanel>(Review);
        // Level 5 asks six questions, so the furthest scroll is 1560 - 904 = 656. The positions
        // below are all measured against it.
        Assert.Equal(6 * 260f - 904f, review.MaxScroll);

        // One notch down moves the list by 120. Two notches up would lead to -120, so the 0 that
        // follows shows the clamp at the top.
        game.Driver.World.Input.Scroll(-1f);
        game.Driver.StepFrames();
        Assert.Equal(120f, review.Scroll);
        game.Driver.World.Input.Scroll(2f);
        game.Driver.StepFrames();
        Assert.Equal(0f, review.Scroll);

        // From 90, two page steps have to cover the remaining 566 units; going further is clamped,
        // so the exact size of a page does not matter here.
        game.Driver.TapKey(Key.Down);
        Assert.Equal(90f, review.Scroll);
        game.Driver.TapKey(Key.PageDown);
        game.Driver.TapKey(Key.PageDown);
        Assert.Equal(review.MaxScroll, review.Scroll);
        Assert.Contains("Six pack: question", Entries(game).Last().Question);
        game.Driver.TapKey(Key.Home);
        Assert.Equal(0f, review.Scroll);
        game.Driver.TapKey(Key.End);
        Assert.Equal(review.MaxScroll, review.Scroll);
        game.Driver.TapKey(Key.Up);
        Assert.Equal(review.MaxScroll - 90f, review.Scroll);

        // Dragging the list down by 200 units brings earlier questions back.
        var input = game.Driver.World.Input;
        // The pointer's Y falls from 500 to 300, and the scroll falls by the same 200: from 656 -
        // 90 = 566 to 366, which is MaxScroll - 290. A frame is stepped after the press, the move
        // and the release, so that each is seen by the panel in turn.
        input.MovePointer(new Vector2(360f, 500f));
        input.PressPointer();
        game.Driver.StepFrames();
        input.MovePointer(new Vector2(360f, 300f));
        game.Driver.StepFrames();
        input.ReleasePointer();
        game.Driver.StepFrames();
        Assert.Equal(review.MaxScroll - 290f, review.Scroll);

        game.Driver.Click(ScenePaths.Review.Back);
        game.Driver.StepSeconds(0.6f);
        Assert.False(game.Driver.Object(Review).ActiveSelf);
    }

    [Fact]
    public void Each_question_shows_its_fact_line_and_a_bank_without_facts_shows_none()
    {
        var folder = BanksWithFacts();
        var withFacts = Start(folder.Path);
        WinEveryQuestion(withFacts, level: 2);
        OpenReview(withFacts, ScenePaths.Names.Win);
        // Each fact repeats its own question's text, so a fact shown on the wrong row fails as
        // well as a missing one.
        Assert.All(Entries(withFacts), e => Assert.Equal($"Why: {e.Question}", e.Fact));
        // The first game must end before the second starts, because games share process-wide
        // instances and events. It leaves the list so that Dispose does not end it again.
        withFacts.Dispose();
        _owned.Remove(withFacts);

        var without = Start();
        WinEveryQuestion(without, level: 2);
        OpenReview(without, ScenePaths.Names.Win);
        Assert.All(Entries(without), e => Assert.Equal(string.Empty, e.Fact));
    }

    [Fact]
    public void The_picture_quiz_asks_who_is_on_the_card_and_names_the_right_player_with_no_card_drawn()
    {
        var game = Start();
        game.PlayLevel(ScenePaths.Names.PictureQuiz, 1);
        game.TapRight();
        game.Driver.StepSeconds(1.5f);
        OpenReview(game, ScenePaths.Names.Win);

        var (question, right, wrong, _, _) = Entries(game)[0];
        Assert.Equal(("Who is on this card?", "Right", ""), (question, right, wrong));
        Assert.Empty(CardsInReview(game));
    }

    [Theory]
    [InlineData("scenario-card-3", "Cara Three")]
    // A card whose picture name matches no player only by its letter case: no picture, no name.
    [InlineData(null, "A card")]
    public void The_name_quiz_names_the_right_card_s_player_and_the_player_of_the_card_tapped_wrongly(string? tapped, string tappedName)
    {
        var game = Start();
        game.PlayLevel(ScenePaths.Names.NameQuiz, 1);
        // For the null case, the missing sprite makes the name null, which equals tapped, so this
        // finds the one card without a picture. Single also fails the test if two buttons match or
        // none does.
        var wrong = game.AnswerButtons.Single(b => b.Find(ScenePaths.Names.AnswerPicture)!.GetComponent<Image>()!.Sprite?.Name == tapped);
        game.Driver.Click(wrong.GetComponent<Button>()!);
        game.Driver.StepSeconds(1f);
        Assert.True(game.IsWinPanelOpen || game.IsLostPanelOpen);

        // Either result is accepted, since only the review matters here; the panel that is open
        // decides which review button is clicked.
        OpenReview(game, game.IsWinPanelOpen ? ScenePaths.Names.Win : ScenePaths.Names.Lost);
        var (question, right, wrongText, _, _) = Entries(game)[0];
        Assert.Equal(("Which card is card two?", "Ben Two  (the right answer)", tappedName), (question, right, wrongText));
        Assert.Empty(CardsInReview(game));
    }

    /// <summary>The player cards drawn anywhere in the review: its rows are too small for a card's printed facts.</summary>
    private static List<string> CardsInReview(TestPlayer game)
    {
        // Read from the running game's DataController, so a game has to be started before this is
        // called.
        var cards = DataController.Instance!.m_PlayersSpriteSheet.ToHashSet();
        var found = new List<string>();
        // Walks the review's objects with a stack instead of recursion. An inactive object is
        // dropped together with everything below it, as none of that is drawn. The names come out
        // in no screen order, which is enough for a check that there are none.
        var open = new Stack<GameObject>([game.Driver.Object(Review)]);
        while (open.Count > 0)
        {
            var node = open.Pop();
            if (!node.ActiveSelf) continue;
            if (node.GetComponent<Image>()?.Sprite is { } sprite && cards.Contains(sprite)) found.Add(sprite.Name);
            foreach (var child in node.Children) open.Push(child);
        }
        return found;
    }

    private TestPlayer Start(string? resources = null)
    {
        var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { ResourceFolder = resources });
        // Registered before it is handed out, so a test that fails halfway still has its game
        // ended.
        _owned.Add(game);
        return game;
    }

    private static void NextQuestion(TestPlayer game, List<string> asked)
    {
        var before = game.Question;
        // The change of text is the only sign of a new question, so two neighbouring questions
        // with the same text would run into the 1.5 second limit and fail.
        Assert.True(game.Driver.StepUntil(() => game.Question != before, 1.5f));
        asked.Add(game.Question);
    }

    private static void WinEveryQuestion(TestPlayer game, int level)
    {
        game.PlayLevel(ScenePaths.Names.Test, level);
        // The controller's flag ends the loop rather than a count, so one helper serves the three
        // questions of level 2 and the six of level 5. The 1.2 seconds bring up the next question
        // before the next tap.
        while (game.Controller.isRoundActive)
        {
            game.TapRight();
            game.Driver.StepSeconds(1.2f);
        }
        Assert.True(game.IsWinPanelOpen);
    }

    private static void OpenReview(TestPlayer game, string resultPanel)
    {
        game.Driver.StepSeconds(0.6f);
        // Both result panels have a review button of the same name, so the panel's name is the
        // only part of the path that differs.
        game.Driver.Click(ScenePaths.Child(ScenePaths.Canvas, resultPanel, ScenePaths.Names.Review));
        Assert.True(game.Driver.StepUntil(() => game.Driver.Object(Review).Rect.LocalPosition == Vector2.Zero, 1f));
    }

    /// <summary>The rows in view, top to bottom.</summary>
    private static List<(string Question, string Right, string Wrong, bool TimesUp, string Fact)> Entries(TestPlayer game)
    {
        // Y grows upwards, so descending Y gives the rows from the top down, whatever order the
        // children are in.
        var rows = game.Driver.Object(ScenePaths.Review.List).Children
            .Where(row => row.ActiveSelf)
            .OrderByDescending(row => row.Rect.AnchoredPosition.Y);
        // The wrong answers are read only while their part of the row is active; otherwise the
        // text is given as empty, whatever the label still holds.
        return [.. rows.Select(row => (
            row.Find(ScenePaths.Review.InEntry.Question)!.GetComponent<Label>()!.Text,
            row.Find(ScenePaths.Review.InEntry.RightAnswer)!.GetComponent<Label>()!.Text,
            row.Find(ScenePaths.Review.InEntry.Wrong)!.ActiveSelf ? row.Find(ScenePaths.Review.InEntry.WrongAnswers)!.GetComponent<Label>()!.Text : "",
            row.Find(ScenePaths.Review.InEntry.TimesUp)!.ActiveSelf,
            row.Find(ScenePaths.Names.Fact)!.GetComponent<Label>()!.Text))];
    }

    /// <summary>The scenario banks with a fact on every question of the match-format bank.</summary>
    private TempFolder BanksWithFacts()
    {
        var folder = new TempFolder();
        // Owned before anything is copied, so the folder is removed even if the copying or the
        // JSON edit fails.
        _owned.Add(folder);
        CopyTree(TestGame.ScenarioResources, folder.Path);
        var bank = System.IO.Path.Combine(folder.Path, "QuestionBank", "test.json");
        var json = JsonNode.Parse(File.ReadAllText(bank))!;
        // Goes through every question of every round and sets or replaces its fact in the copy,
        // leaving the source banks as they were. A JSON string node prints as its plain text,
        // without quotes, so the fact matches the text on the label.
        foreach (var round in json["allRoundData"]!.AsArray())
            foreach (var question in round!["questions"]!.AsArray())
                question!["fact"] = $"Why: {question["questionText"]}";
        File.WriteAllText(bank, json.ToJsonString());
        return folder;
    }

    private static void CopyTree(string from, string to)
    {
        // All directories are made before the files, because File.Copy creates none. Found paths
        // begin with the source path, so swapping that text gives the target: with from "/a" and
        // to "/b", "/a/x/y.json" becomes "/b/x/y.json". The target must not hold the same files
        // yet, as File.Copy refuses to overwrite.
        foreach (var directory in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(directory.Replace(from, to, StringComparison.Ordinal));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
    }

    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("stumpvale-facts-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
