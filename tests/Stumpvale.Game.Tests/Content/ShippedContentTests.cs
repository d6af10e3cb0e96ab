/*
 * Checks each shipped bank as the game's own JsonMapper reads it, then starts the game and opens
 * five quiz categories in turn. The theories run once per bank file, each loading its bank afresh
 * through ShippedBank, and look at structure, repeats, scores and pictures. AllOf joins a round's
 * questions with its pool, Shown picks what counts as the question, and Describe names it in
 * failure messages. The collection attribute keeps these tests from running in parallel with other
 * classes of the same collection.
 */
using Stumpvale.Engine;
using Stumpvale.Game.Progress;
using Stumpvale.Game.Scenes;
using Stumpvale.Game.Tests.Playing;

namespace Stumpvale.Game.Tests.Content;

/// <summary>
/// The content the game ships: five banks of eight rounds, each question with four answers and one right one, scores that
/// fit the star and cap tables, pictures that resolve, and every resource the scenes name.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ShippedContentTests
{
    public static TheoryData<string> Banks => new(QuizCategory.All.Select(category => category.BankFileName));

    [Theory]
    [MemberData(nameof(Banks))]
    public void A_bank_has_eight_rounds_of_twelve_questions_and_every_question_of_a_round_or_its_pool_has_four_answers_and_one_right(string bankFile)
    {
        var bank = ShippedBank.Load(bankFile);

        // Checked before Rounds, which dereferences the parsed value, so a bank that fails to
        // parse is reported with the mapper's own error.
        Assert.True(bank.Result.Ok, bank.Result.Error);
        Assert.Equal(8, bank.Rounds.Length);
        foreach (var round in bank.Rounds)
        {
            Assert.False(string.IsNullOrWhiteSpace(round.roundName));
            Assert.True(round.questions!.Length == 12, $"{round.roundName}: {round.questions.Length} questions");
            // The round itself must hold exactly 12 questions, while its pool may be absent or of
            // any size; pool questions still meet the same four-answer rule.
            foreach (var question in round.questions.Concat(round.pool ?? []))
            {
                var answers = question!.answersData!;
                Assert.True(answers.Length == 4, $"{round.roundName}: '{Describe(question)}' has {answers.Length} answers");
                Assert.True(answers.Count(a => a!.isCorrect) == 1, $"{round.roundName}: '{Describe(question)}' needs exactly one right answer");
            }
        }
    }

    /// <summary>
    /// Compares across all levels and pools of one bank, ignoring case and surrounding spaces. On
    /// the picture quiz the picture name is compared, so two questions there may share their
    /// wording but not their card.
    /// </summary>
    [Theory]
    [MemberData(nameof(Banks))]
    public void No_question_appears_twice_in_a_bank(string bankFile)
    {
        var bank = ShippedBank.Load(bankFile);
        var questions = bank.Rounds.SelectMany(AllOf).Select(q => Shown(bank.Category, q!).Trim().ToUpperInvariant());

        var repeated = questions.GroupBy(q => q).Where(g => g.Count() > 1).Select(g => g.Key).ToArray();

        Assert.Empty(repeated);
    }

    [Theory]
    [MemberData(nameof(Banks))]
    public void A_flawless_play_reaches_three_stars_and_stays_within_one_question_of_the_cap(string bankFile)
    {
        var bank = ShippedBank.Load(bankFile);
        for (var level = 0; level < bank.Rounds.Length; level++)
        {
            var round = bank.Rounds[level];
            var q = round.QuestionScore;
            // Counts three times QuestionScore for each of the round's own questions and leaves
            // the pool out. With 12 questions at 10 points that is 360, so three stars may need at
            // most 360, the cap must be at least 330, and RoundScore must be 360.
            var flawless = 3 * round.questions!.Length * q;
            // Reaching the higher of the two thresholds satisfies both star tables.
            var threeStars = Math.Max(StarTable.Level(level).ThreeStars, StarTable.Board(bank.Category, level).ThreeStars);
            var cap = ScoreCaps.For(bank.Category, level).Cap;

            Assert.True(flawless >= threeStars, $"level {level + 1}: a flawless {flawless} misses three stars at {threeStars}");
            Assert.True(flawless <= cap + 3 * q, $"level {level + 1}: a flawless {flawless} passes the cap {cap} by more than {3 * q}");
            Assert.Equal(flawless, round.RoundScore);
        }
    }

    [Theory]
    [MemberData(nameof(Banks))]
    public void Every_picture_a_bank_names_resolves_to_exactly_one_player_card_and_each_category_fills_the_fields_it_shows(string bankFile)
    {
        var bank = ShippedBank.Load(bankFile);
        var pictures = ShippedBank.PlayerPictures();
        var showsPictureQuestion = bank.Category == QuizCategory.Guess;
        var showsPictureAnswers = bank.Category == QuizCategory.Name;

        foreach (var question in bank.Rounds.SelectMany(AllOf).Select(q => q!))
        {
            if (showsPictureQuestion) Assert.False(string.IsNullOrEmpty(question.questionImageName));
            else Assert.False(string.IsNullOrWhiteSpace(question.questionText));
            foreach (var answer in question.answersData!.Select(a => a!))
            {
                if (showsPictureAnswers) Assert.False(string.IsNullOrEmpty(answer.AnswerImgName), Describe(question));
                else Assert.False(string.IsNullOrWhiteSpace(answer.answerText), Describe(question));
            }
            var named = question.answersData!.Select(a => a!.AnswerImgName).Append(question.questionImageName)
                .Where(name => !string.IsNullOrEmpty(name));
            // A count of 0 means no file has that name, and 2 or more that several folders hold
            // it; both fail. Names are checked even where the category shows text instead.
            Assert.All(named, name => Assert.True(pictures.GetValueOrDefault(name!) == 1, $"'{name}' names {pictures.GetValueOrDefault(name!)} cards"));
        }
    }

    [Fact]
    public void Every_resource_the_scenes_name_exists()
    {
        using var game = TestPlayer.Start(new PlayerSetup { ShippedResources = true });
        var driver = game.Driver;
        // T20 must stay last: the asserts below expect DataController to hold t20.json, the bank
        // of the last category opened.
        foreach (var category in new[] { ScenePaths.Names.PictureQuiz, ScenePaths.Names.NameQuiz, ScenePaths.Names.Test, ScenePaths.Names.ODI, ScenePaths.Names.T20 })
        {
            game.ChooseCategory(category);
            game.BackToMainMenu();
        }
        game.Settle();

        Assert.Empty(driver.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
        Assert.Equal("t20.json", DataController.Instance!.m_JsonFileName);
        Assert.NotNull(DataController.Instance.CurrentRoundData());
    }

    /// <summary>A round's own questions and the pool kept beside them.</summary>
    private static IEnumerable<QuestionData?> AllOf(RoundData round) => round.questions!.Concat(round.pool ?? []);

    private static string Describe(QuestionData question) => $"{question.questionText} {question.questionImageName}".Trim();

    /// <summary>What the player sees as the question: the card on the picture quiz, the text elsewhere.</summary>
    private static string Shown(QuizCategory category, QuestionData question) =>
        (category == QuizCategory.Guess ? question.questionImageName : question.questionText) ?? string.Empty;
}
