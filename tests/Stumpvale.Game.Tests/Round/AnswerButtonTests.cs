/*
 * Checks how answer buttons look and behave when a question appears and after a right or wrong
 * tap. Each test starts its own game, since some need other settings or seeds, plays to a question
 * and finds buttons by their text or card, because the answers are shuffled. Colours are compared
 * as bytes. Signs are checked in the tap's own frame and again after their fade has had time to
 * run, so the order of taps and steps matters.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Round;

/// <summary>The answer buttons of a question: faces, locks, signs, pictures and the debug tint.</summary>
[Collection(GameCollection.Name)]
public sealed class AnswerButtonTests
{
    /// <summary>The first two are the same seed, so the first two orders must match.</summary>
    private static readonly int[] ShuffleSeeds = [11, 11, 12, 13, 14];

    /// <summary>
    /// The tuples hold red, green, blue and alpha, the order that Face returns.
    /// </summary>
    private static readonly (byte, byte, byte, byte) TextFace = (0, 121, 163, 255);
    private static readonly (byte, byte, byte, byte) PictureFace = (255, 255, 255, 120);
    private static readonly (byte, byte, byte, byte) DebugRightFace = (78, 141, 91, 180);
    private static readonly (byte, byte, byte, byte) Cyan = (0, 255, 255, 255);
    private static readonly (byte, byte, byte, byte) Red = (255, 0, 0, 255);

    [Fact]
    public void A_right_tap_locks_every_button_turns_cyan_and_raises_its_sign()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.Test, 2);
        Assert.All(game.AnswerButtons, b => Assert.Equal(TextFace, Face(b)));
        var right = game.Button("Right");
        var sign = right.GameObject.Find(ScenePaths.Names.RightSign)!.GetComponent<Image>()!;
        // Taken before the tap, as the resting place the later rise is measured from.
        var rest = sign.Rect.AnchoredPosition;
        Assert.Equal(0f, sign.Color.A);

        game.TapRight();

        Assert.Equal(Cyan, Face(right.GameObject));
        // After a right tap no second answer can be given while the question is still showing.
        Assert.All(game.AnswerButtons, b => Assert.False(b.GetComponent<Button>()!.Interactable));
        // The sign goes from invisible to nearly opaque within the tap itself and fades from
        // there, so alpha is already a little under 1.
        Assert.True(sign.Color.A > 0.9f, "the tap's frame has just begun the fade");
        Assert.Equal("right", right.GetComponent<AudioSource>()!.Clip?.Name);
        // Still short of the second after which a right answer moves on, so the sign belongs to
        // the same question.
        game.Driver.StepSeconds(0.9f);
        Assert.True(sign.Rect.AnchoredPosition.Y > rest.Y + 50f);
    }

    [Fact]
    public void A_wrong_tap_locks_only_that_button_and_its_sign_fades_where_it_stands()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.Test, 2);
        // Without a life the first wrong tap would end the round, and the other buttons could not
        // be seen to stay open.
        game.EarnLife();
        var wrong = game.Button("Wrong 2");
        var sign = wrong.GameObject.Find(ScenePaths.Names.WrongSign)!.GetComponent<Image>()!;
        var rest = sign.Rect.AnchoredPosition;
        Assert.Equal(0f, sign.Color.A);

        game.TapWrong(2);

        Assert.Equal(Red, Face(wrong.GameObject));
        Assert.False(wrong.Interactable);
        Assert.All(game.AnswerButtons.Where(b => b != wrong.GameObject), b => Assert.True(b.GetComponent<Button>()!.Interactable));
        Assert.True(sign.Color.A > 0.9f, "the tap's frame has just begun the fade");
        Assert.Equal("wrong", wrong.GetComponent<AudioSource>()!.Clip?.Name);
        game.Driver.StepSeconds(1.5f);
        // Unlike the right sign, this one has not moved once its fade is over.
        Assert.Equal(rest, sign.Rect.AnchoredPosition);
        Assert.Equal(0f, sign.Color.A);

        // The earned life went on the first wrong tap, so this one ends the round.
        game.TapWrong(1);
        Assert.False(game.Controller.isRoundActive);
    }

    [Fact]
    public void In_debug_mode_the_right_answer_is_marked_from_the_start_and_a_wrong_tap_still_turns_red()
    {
        // The with expressions make a changed copy of the setup, so the other tests keep theirs
        // without debug mode.
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { Settings = new GameSettings { DebugMode = true } });
        game.PlayLevel(ScenePaths.Names.Test, 2);

        Assert.Equal(DebugRightFace, Face(game.Button("Right").GameObject));
        Assert.All(game.AnswerButtons.Where(b => b != game.Button("Right").GameObject), b => Assert.Equal(TextFace, Face(b)));
        game.EarnLife();
        game.TapWrong(3);

        Assert.Equal(Red, Face(game.Button("Wrong 3").GameObject));
        // The wrong tap recolours its own button and leaves the debug mark on the right one.
        Assert.Equal(DebugRightFace, Face(game.Button("Right").GameObject));
    }

    [Fact]
    public void A_new_question_reuses_the_buttons_of_the_last_one()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.Test, 2);
        // Kept as a set because only the identity of the buttons matters, not the order in which
        // they are listed.
        var first = game.AnswerButtons.ToHashSet();

        game.AnswerRightAndWait();

        Assert.Equal(first, game.AnswerButtons.ToHashSet());
        // The right tap locked and coloured these same objects, so the next question has to undo
        // both.
        Assert.All(game.AnswerButtons, b => Assert.True(b.GetComponent<Button>()!.Interactable));
        Assert.All(game.AnswerButtons, b => Assert.Equal(TextFace, Face(b)));
        // Sorted, since the shuffle makes the order on screen unpredictable.
        Assert.Equal(["Right", "Wrong 1", "Wrong 2", "Wrong 3"], game.AnswerTexts.Order());
    }

    [Fact]
    public void The_picture_quiz_shows_the_card_named_by_the_question_and_answers_in_text()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.PictureQuiz, 1);

        Assert.Equal("scenario-card-1", game.QuestionPicture?.Name);
        Assert.Equal(["Right", "Wrong 1", "Wrong 2", "Wrong 3"], game.AnswerTexts.Order());
        Assert.All(game.AnswerButtons, b => Assert.Equal(TextFace, Face(b)));
    }

    [Fact]
    public void A_picture_name_that_differs_only_in_case_shows_no_picture_and_the_question_still_plays()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.PictureQuiz, 2);

        // The picture lookup tells upper from lower case, so a near match gives no sprite and no
        // error.
        Assert.Null(game.QuestionPicture);
        game.AnswerRightAndWait();
        // The missing picture does not stop the round: the right answer still leads to the win
        // panel, and just once.
        Assert.Equal(1, game.RoundEvents.Count(nameof(RoundsController.TimestoActiveWinPanel)));
    }

    [Fact]
    public void The_name_quiz_answers_with_cards_on_a_light_face_and_a_card_tap_reports_its_answer()
    {
        using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds);
        game.PlayLevel(ScenePaths.Names.NameQuiz, 1);

        Assert.Equal("Which card is card two?", game.Question);
        // One answer has no card, hence the null; the substitute is used for sorting alone and the
        // list keeps the null.
        Assert.Equal(["scenario-card-2", "scenario-card-3", "scenario-card-4", null], game.AnswerCards.OrderBy(n => n ?? "~"));
        Assert.All(game.AnswerButtons, b => Assert.Equal(PictureFace, Face(b)));
        // The card's name identifies the right answer, as its place changes with the shuffle.
        var right = game.AnswerButtons.Single(b => b.Find(ScenePaths.Names.AnswerPicture)!.GetComponent<Image>()!.Sprite?.Name == "scenario-card-2");

        game.Driver.Click(right.GetComponent<Button>()!);
        game.Driver.StepSeconds(1f);

        // The progress event carries 30 points, so the tap on a card was counted as the right
        // answer.
        Assert.Contains($"{nameof(RoundsController.OnLevelProgress)}(30)", game.RoundEvents.Names);
    }

    [Fact]
    public void Under_one_seed_the_answers_come_in_the_same_order_and_another_seed_shuffles_them_otherwise()
    {
        var orders = ShuffleSeeds.Select(seed =>
        {
            // Only the seed differs between these games, and each is disposed before the next one
            // starts.
            using var game = TestPlayer.Start(PlayerSetup.WithScriptedAds with { Options = new HeadlessOptions { Seed = seed } });
            game.PlayLevel(ScenePaths.Names.Test, 1);
            return string.Join(", ", game.AnswerTexts);
        }).ToArray();

        Assert.Equal(orders[0], orders[1]);
        // Two seeds can give the same order by chance, so one differing order among seeds 12, 13
        // and 14 is enough.
        Assert.True(orders.Skip(2).Any(order => order != orders[0]), string.Join(" | ", orders));
    }

    /// <summary>
    /// Rounding to bytes lets the tests compare colours for exact equality.
    /// </summary>
    private static (byte, byte, byte, byte) Face(GameObject button) => button.GetComponent<Image>()!.Color.ToBytes();
}
