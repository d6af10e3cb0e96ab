using System.Globalization;
using Stumpvale.Engine;
using Stumpvale.Game.Core;
using Stumpvale.Game.Platform.Analytics;
using Stumpvale.Game.Progress;

/// <summary>
/// Turns the score of a won level into the level's stored score: a better round replaces it, any other win raises it
/// by the level's per-question score, and a value above the level's cap falls back to the cap on the next win.
/// </summary>
public class LevelProgress : Component
{
    private PlayerProgress? _playerProgress;
    private RoundData? _roundData;

    /// <summary>Saves the round score of the level just won; the data controller still names that level.</summary>
    public void SaveScore(int RoundScore)
    {
        var data = DataController.Instance;
        if (data is null) return;
        _roundData = data.CurrentRoundData();
        _playerProgress = new PlayerProgress();
        var levelIndex = data.m_RoundIndex;
        var category = QuizCategory.FromBankFile(data.m_JsonFileName);
        if (category is not null && LevelTitles.IsLevelIndex(levelIndex))
            Store(_playerProgress, category, levelIndex, RoundScore, _roundData?.QuestionScore ?? 0);
        Services.Get<IAnalyticsService>()?.LogEvent(data.m_JsonFileName + " " + levelIndex.ToString(CultureInfo.InvariantCulture));
    }

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive<int>(h => RoundsController.OnLevelProgress += h, h => RoundsController.OnLevelProgress -= h, SaveScore);

    private void Store(PlayerProgress progress, QuizCategory category, int levelIndex, int roundScore, int questionScore)
    {
        var key = ProgressKeys.LevelKey(category.LevelScorePrefix, levelIndex + 1);
        var cap = ScoreCaps.For(category, levelIndex);
        var stored = Preferences.GetInt(key);
        if (stored > cap.AppliesAbove)
        {
            Preferences.SetInt(key, cap.Cap);
            return;
        }
        ref var newScore = ref category.LevelScoreFieldOf(progress, levelIndex);
        newScore = stored < roundScore ? roundScore : stored + questionScore;
        Preferences.SetInt(key, newScore);
    }
}
