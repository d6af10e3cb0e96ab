namespace Stumpvale.Game.Round;

/// <summary>
/// What the play just finished (or running) was: the questions in the order asked with their taps and expiries, the
/// level, and the stored best score before it began. Kept in memory for the review and the result panels only.
/// </summary>
internal sealed class PlayRecord
{
    private readonly List<AskedQuestion> _asked = [];

    public IReadOnlyList<AskedQuestion> Asked => _asked;

    /// <summary>Questions in the round, asked or not.</summary>
    public int QuestionCount { get; private set; }

    public string BankFileName { get; private set; } = string.Empty;

    public int LevelIndex { get; private set; }

    /// <summary>The level's stored score when the play began.</summary>
    public int BestBefore { get; private set; }

    /// <summary>True once the round has ended; later taps are not part of the play.</summary>
    public bool Ended { get; private set; }

    public int RightTaps { get; private set; }

    public int WrongTaps { get; private set; }

    public int Expiries { get; private set; }

    public void Begin(string bankFileName, int levelIndex, int bestBefore)
    {
        _asked.Clear();
        (BankFileName, LevelIndex, BestBefore) = (bankFileName, levelIndex, bestBefore);
        (QuestionCount, RightTaps, WrongTaps, Expiries, Ended) = (0, 0, 0, 0, false);
    }

    public void Ask(QuestionData? question, int questionCount)
    {
        if (Ended) return;
        QuestionCount = questionCount;
        _asked.Add(new AskedQuestion(question));
    }

    public void Tap(AnswersData answer)
    {
        if (Ended || _asked.Count == 0) return;
        _asked[^1].Taps.Add(answer);
        if (answer.isCorrect) RightTaps++;
        else WrongTaps++;
    }

    public void Expire()
    {
        if (Ended || _asked.Count == 0) return;
        _asked[^1].Expired = true;
        Expiries++;
    }

    /// <summary>
    /// Ends the play. An expiry that ends it has already brought the next question on screen, for no time at all;
    /// <paramref name="dropUnseen"/> leaves that question out, as the player never saw it.
    /// </summary>
    public void End(bool dropUnseen = false)
    {
        if (Ended) return;
        Ended = true;
        if (dropUnseen && _asked.Count >= 2 && _asked[^2].Expired && _asked[^1] is { Expired: false, Taps.Count: 0 })
            _asked.RemoveAt(_asked.Count - 1);
    }
}
