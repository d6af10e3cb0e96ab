/*
 * Parses small JSON banks, written out as raw string literals, with the engine's JsonMapper and
 * compares the resulting GameData tree with the text. OneAnswer is used in three ways: as the case
 * for the score and picture keys, as a bank that has no ids, marks or pool, and as the template in
 * which one key is respelled. Each test parses its own result, so the order of the tests does not
 * matter.
 */
using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Core;

/// <summary>The bank text format as the engine's mapper reads it into the game's records.</summary>
[Collection(GameCollection.Name)]
public sealed class BankFormatTests
{
    /// <summary>
    /// Each list holds exactly one entry, which lets the tests unwrap it with Assert.Single. The
    /// values differ from one another, 12 against 36 and "pic-q" against "pic-a", so two fields
    /// filled the wrong way round would show.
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

    [Fact]
    public void The_content_id_the_marks_and_the_pool_reach_their_fields_and_a_bank_without_them_reads_as_before()
    {
        const string WithPool = """
            {"allRoundData": [{"roundName": "R", "QuestionScore": 12, "RoundScore": 36,
              "questions": [{"id": "test-0001", "questionText": "Q", "answersData": [{"answerText": "A", "isCorrect": true}]}],
              "pool": [{"id": "test-0097", "women": true, "kind": "which-first", "questionText": "P", "answersData": [{"answerText": "B", "isCorrect": true}]}]}]}
            """;

        var round = JsonMapper.FromJson<GameData>(WithPool).Value!.allRoundData![0]!;
        var plain = JsonMapper.FromJson<GameData>(OneAnswer).Value!.allRoundData![0]!;

        var asked = Assert.Single(round.questions!)!;
        // This question carries an id alone, so women falls back to false and kind to null even
        // though the pool entry in the same round sets both.
        Assert.Equal(("test-0001", false, null), (asked.id, asked.women, asked.kind));
        var pooled = Assert.Single(round.pool!)!;
        Assert.Equal(("test-0097", true, "which-first", "P"), (pooled.id, pooled.women, pooled.kind, pooled.questionText));
        Assert.Null(plain.pool);
        Assert.Equal((null, false, null), (plain.questions![0]!.id, plain.questions[0]!.women, plain.questions[0]!.kind));
    }

    [Theory]
    [InlineData("AnswerImgName", "answerImgName")]
    [InlineData("questionImageName", "QuestionImageName")]
    public void A_picture_key_spelled_in_another_case_leaves_the_picture_name_empty(string key, string misspelt)
    {
        // The ordinal replacement changes the key and leaves its value: "AnswerImgName": "pic-a"
        // becomes "answerImgName": "pic-a". The bank must still parse, with the misspelt key
        // passed over.
        var bank = JsonMapper.FromJson<GameData>(OneAnswer.Replace(key, misspelt, StringComparison.Ordinal)).Value!;

        var question = bank.allRoundData![0]!.questions![0]!;
        Assert.Null(key == "AnswerImgName" ? question.answersData![0]!.AnswerImgName : question.questionImageName);
    }
}
