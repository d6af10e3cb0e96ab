using Stumpvale.Engine;

/// <summary>
/// Keeps the record of the current play by watching the round: the level and its stored best at the start, each
/// question as it comes, each tap and each expiry, and the end. It changes nothing in the round.
/// </summary>
public class PlayRecorder : Component
{
    public PlayRecord Record { get; } = new();

    protected override void Activated()
    {
        RoundsController.OnRoundImages += Begin;
        RoundsController.OnQuestionAsked += Record.Ask;
        RoundsController.OnCountdownExpired += Record.Expire;
        RoundsController.OnWinPanel += Record.End;
        RoundsController.OnLossPanel += Record.End;
        AnswerBtns.OnAnswerTapped += Record.Tap;
    }

    protected override void Deactivated()
    {
        RoundsController.OnRoundImages -= Begin;
        RoundsController.OnQuestionAsked -= Record.Ask;
        RoundsController.OnCountdownExpired -= Record.Expire;
        RoundsController.OnWinPanel -= Record.End;
        RoundsController.OnLossPanel -= Record.End;
        AnswerBtns.OnAnswerTapped -= Record.Tap;
    }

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
