/*
 * Checks the order in which AnswerShuffle returns answers by replacing its random generator with
 * one that deals fixed keys.
 */
using Stumpvale.Game.Round;

namespace Stumpvale.Game.Tests.Round;

[Collection(GameCollection.Name)]
public sealed class AnswerShuffleTests
{
    /// <summary>
    /// Texts number the answers from A1 in bank order, and only A1 is correct.
    /// </summary>
    private static AnswersData[] Answers(int count) =>
        [.. Enumerable.Range(1, count).Select(i => new AnswersData { answerText = $"A{i}", isCorrect = i == 1 })];

    [Fact]
    public void Answers_with_equal_keys_keep_their_bank_order()
    {
        var shuffled = AnswerShuffle.Shuffle(Answers(5), new ScriptedKeys(7, 7, 7, 7, 7));

        Assert.Equal(["A1", "A2", "A3", "A4", "A5"], shuffled.Select(a => a.answerText));
    }

    [Fact]
    public void Keys_are_taken_in_bank_order_and_the_answers_sorted_by_them()
    {
        // A1 and A3 both draw 30, so they come last and keep their order, behind A2 with 10 and A4
        // with 20.
        var shuffled = AnswerShuffle.Shuffle(Answers(4), new ScriptedKeys(30, 10, 30, 20));

        Assert.Equal(["A2", "A4", "A1", "A3"], shuffled.Select(a => a.answerText));
    }

    [Fact]
    public void Missing_answers_are_left_out()
    {
        AnswersData?[] answers = [null, new AnswersData { answerText = "A" }, null];

        Assert.Equal(["A"], AnswerShuffle.Shuffle(answers, new ScriptedKeys(1, 2, 3)).Select(a => a.answerText));
        // The generator has no keys, so drawing even one for a null list would throw.
        Assert.Empty(AnswerShuffle.Shuffle(null, new ScriptedKeys()));
    }

    /// <summary>A generator that hands out the given keys in turn.</summary>
    private sealed class ScriptedKeys(params int[] keys) : Random
    {
        private int _next;

        /// <summary>
        /// Throws once the keys run out, so a test must supply at least as many as the shuffle
        /// draws.
        /// </summary>
        public override int Next() => keys[_next++];
    }
}
