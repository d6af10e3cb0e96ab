/*
 * Maps a bank of one question with JsonMapper.FromJson and walks the resulting GameData down
 * through round, question and answer. One test ties each key to its field, and the other shows
 * that keys match by exact case.
 */
using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Core;

/// <summary>The bank text format as the engine's mapper reads it into the game's records.</summary>
public sealed class BankFormatTests
{
    /// <summary>
    /// The values all differ, so two swapped fields would show, and isCorrect is true because false
    /// is also what an unset bool holds.
    /// </summary>
    private const string OneAnswer = """
        {"allRoundData": [{"roundName": "R", "QuestionScore": 12, "RoundScore": 36, "questions": [
          {"questionText": "Q", "questionImageName": "pic-q", "answersData": [
            {"answerText": "A", "AnswerImgName": "pic-a", "isCorrect": true}]}]}]}
        """;

    [Fact]
    public void Every_key_reaches_its_field()
    {
        var bank = JsonMapper.FromJson<GameData>(OneAnswer).Value!;

        var round = Assert.Single(bank.allRoundData!)!;
        Assert.Equal(("R", 12, 36), (round.roundName, round.QuestionScore, round.RoundScore));
        var question = Assert.Single(round.questions!)!;
        Assert.Equal(("Q", "pic-q"), (question.questionText, question.questionImageName));
        var answer = Assert.Single(question.answersData!)!;
        Assert.Equal(("A", "pic-a", true), (answer.answerText, answer.AnswerImgName, answer.isCorrect));
    }

    [Theory]
    [InlineData("AnswerImgName", "answerImgName")]
    [InlineData("questionImageName", "QuestionImageName")]
    public void A_picture_key_spelled_in_another_case_leaves_the_picture_name_empty(string key, string misspelt)
    {
        // One key changes its case and the rest of the text stays as it was. The bank still maps,
        // but the field behind the misspelt key is left null.
        var bank = JsonMapper.FromJson<GameData>(OneAnswer.Replace(key, misspelt, StringComparison.Ordinal)).Value!;

        var question = bank.allRoundData![0]!.questions![0]!;
        Assert.Null(key == "AnswerImgName" ? question.answersData![0]!.AnswerImgName : question.questionImageName);
    }
}
