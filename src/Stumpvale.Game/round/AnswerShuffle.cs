namespace Stumpvale.Game.Round;

/// <summary>
/// The order in which a question's answers are laid out: each answer gets one key from the generator, taken in bank
/// order, and the answers are sorted by key; equal keys keep their bank order.
/// </summary>
internal static class AnswerShuffle
{
    public static List<AnswersData> Shuffle(AnswersData?[]? answers, Random generator)
    {
        var present = new List<AnswersData>();
        if (answers is null) return present;
        foreach (var answer in answers)
            if (answer is not null) present.Add(answer);
        var keys = new int[present.Count];
        for (var i = 0; i < keys.Length; i++) keys[i] = generator.Next();
        // OrderBy is a stable sort, which keeps equal keys in bank order.
        return Enumerable.Range(0, present.Count).OrderBy(i => keys[i]).Select(i => present[i]).ToList();
    }
}
