/*
 * Pins down how JsonMapper.FromJson turns text into a JsonResult. Nested classes with public
 * fields serve as targets, so the tests show which keys reach a field, what an unmatched field
 * keeps, and that unusable text comes back as an error in the result instead of an exception.
 */
namespace Stumpvale.Engine.Tests.Content;

public class JsonMapperTests
{
    public sealed class Round
    {
        public string roundName = "";
        public int QuestionScore;
        public List<Question> questions = [];
    }

    public sealed class Question
    {
        public string questionText = "";
        public bool isCorrect;
    }

    [Fact]
    public void Public_fields_are_filled_from_keys_of_exactly_the_same_spelling()
    {
        const string text = """
            {
              "roundName": "Opening Overs",
              "questionscore": 14,
              "questions": [
                { "questionText": "How many overs in an ODI?", "isCorrect": true },
                { "QuestionText": "Wrong case", "iscorrect": true }
              ],
              "extra": "ignored"
            }
            """;

        var result = JsonMapper.FromJson<Round>(text);

        Assert.True(result.Ok, result.Error);
        var round = result.Value!;
        Assert.Equal("Opening Overs", round.roundName);
        // The key is spelled "questionscore", so its 14 finds no field and the initial 0 stays.
        Assert.Equal(0, round.QuestionScore);
        Assert.Equal(2, round.questions.Count);
        Assert.Equal(("How many overs in an ODI?", true), (round.questions[0].questionText, round.questions[0].isCorrect));
        // The second element is still created, but both its keys differ in case, so it keeps its
        // defaults.
        Assert.Equal(("", false), (round.questions[1].questionText, round.questions[1].isCorrect));
    }

    /// <summary>
    /// "null" is valid JSON, yet a null root counts as an error just like cut-off text, a trailing
    /// comma, an array root or a string where an int belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   \n")]
    [InlineData("null")]
    [InlineData("{ \"roundName\": ")]
    [InlineData("{ \"roundName\": \"a\", }")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"QuestionScore\": \"fourteen\" }")]
    [InlineData("not json")]
    public void Bad_text_gives_an_error_instead_of_throwing(string text)
    {
        var result = JsonMapper.FromJson<Round>(text);

        Assert.False(result.Ok);
        Assert.False(string.IsNullOrWhiteSpace(result.Error));
        Assert.Null(result.Value);
    }

    [Fact]
    public void A_value_type_root_reads_too_and_a_null_root_is_an_error_for_it()
    {
        Assert.Equal(new JsonResult<int>(42, null), JsonMapper.FromJson<int>("42"));
        // An int has no null to hold, so success here would have to invent a value.
        Assert.False(JsonMapper.FromJson<int>("null").Ok);
    }
}
