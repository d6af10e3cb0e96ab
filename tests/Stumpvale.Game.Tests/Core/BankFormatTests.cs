using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Core;

/// <summary>The bank text format as the engine's mapper reads it into the game's records, and the shipped banks.</summary>
public sealed class BankFormatTests
{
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
        var bank = JsonMapper.FromJson<GameData>(OneAnswer.Replace(key, misspelt, StringComparison.Ordinal)).Value!;

        var question = bank.allRoundData![0]!.questions![0]!;
        Assert.Null(key == "AnswerImgName" ? question.answersData![0]!.AnswerImgName : question.questionImageName);
    }

    [Theory]
    [InlineData("guessit.json")]
    [InlineData("nameit.json")]
    [InlineData("test.json")]
    [InlineData("odi.json")]
    [InlineData("t20.json")]
    public void A_shipped_bank_has_eight_playable_rounds_whose_pictures_all_exist(string bankFile)
    {
        var resources = Path.Combine(AppContext.BaseDirectory, "resources");
        var text = File.ReadAllText(Path.Combine(resources, "QuestionBank", bankFile));
        var sprites = Directory.GetFiles(Path.Combine(resources, "Sprites"), "*.png", SearchOption.AllDirectories).Select(Path.GetFileNameWithoutExtension).ToHashSet(StringComparer.Ordinal);

        var result = JsonMapper.FromJson<GameData>(text);

        Assert.True(result.Ok, result.Error);
        var rounds = result.Value!.allRoundData!;
        Assert.Equal(8, rounds.Length);
        foreach (var round in rounds)
        {
            Assert.NotEmpty(round!.questions!);
            foreach (var question in round.questions!)
            {
                Assert.NotEmpty(question!.answersData!);
                var pictures = question.answersData!.Select(a => a!.AnswerImgName).Append(question.questionImageName);
                Assert.All(pictures.Where(name => !string.IsNullOrEmpty(name)), name => Assert.Contains(name, sprites));
            }
        }
    }
}
