using Stumpvale.Engine;

/// <summary>
/// Keeps the record of the current play by watching the round: the level and its stored best at the start, each
/// question as it comes, each tap and each expiry, and the end. It changes nothing in the round.
/// </summary>
internal class PlayRecorder : Component
{
    public PlayRecord Record { get; } = new();

    private long _expiredOnFrame = -1;

    protected override void Activated()
    {
        RoundsController.OnRoundImages += Begin;
        RoundsController.OnQuestionAsked += Record.Ask;
        RoundsController.OnCountdownExpired += Expire;
        RoundsController.OnWinPanel += End;
        RoundsController.OnLossPanel += End;
        AnswerBtns.OnAnswerTapped += Record.Tap;
    }

    protected override void Deactivated()
    {
        RoundsController.OnRoundImages -= Begin;
        RoundsController.OnQuestionAsked -= Record.Ask;
        RoundsController.OnCountdownExpired -= Expire;
        RoundsController.OnWinPanel -= End;
        RoundsController.OnLossPanel -= End;
        AnswerBtns.OnAnswerTapped -= Record.Tap;
    }

    private void Expire()
    {
        _expiredOnFrame = Time.FrameCount;
        Record.Expire();
    }

    private void End() => Record.End(dropUnseen: _expiredOnFrame == Time.FrameCount);

    private void Begin()
    {
        var data = DataController.Instance;
        var bank = data?.m_JsonFileName ?? string.Empty;
        var level = data?.m_RoundIndex ?? 0;
        var category = QuizCategory.FromBankFile(bank);
        var best = category is not null && LevelTitles.IsLevelIndex(level)
            ? Preferences.GetInt(ProgressKeys.LevelKey(category.LevelScorePrefix, level + 1))
            : 0;
        Record.Begin(bank, level, best);
    }
}
