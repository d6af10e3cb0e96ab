using Stumpvale.Engine;
using Stumpvale.Game.Core;
using Stumpvale.Game.Progress;

namespace Stumpvale.Game.Round;

/// <summary>
/// Keeps the record of the current play by watching the round: the level and its stored best at the start, each
/// question as it comes, each tap and each expiry, and the end. It changes nothing in the round.
/// </summary>
internal class PlayRecorder : Component
{
    public PlayRecord Record { get; } = new();

    private long _expiredOnFrame = -1;

    // The recorder's object comes before the result summary's in the scene, so on a lost level the record is ended
    // (dropping a question never seen) before the summary reads how far the play got.
    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive(h => RoundsController.OnRoundImages += h, h => RoundsController.OnRoundImages -= h, Begin)
        .WhileActive<QuestionData?, int>(h => RoundsController.OnQuestionAsked += h, h => RoundsController.OnQuestionAsked -= h, Record.Ask)
        .WhileActive(h => RoundsController.OnCountdownExpired += h, h => RoundsController.OnCountdownExpired -= h, Expire)
        .WhileActive(h => RoundsController.OnWinPanel += h, h => RoundsController.OnWinPanel -= h, End)
        .WhileActive(h => RoundsController.OnLossPanel += h, h => RoundsController.OnLossPanel -= h, End)
        .WhileActive<AnswersData>(h => AnswerBtns.OnAnswerTapped += h, h => AnswerBtns.OnAnswerTapped -= h, Record.Tap);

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
