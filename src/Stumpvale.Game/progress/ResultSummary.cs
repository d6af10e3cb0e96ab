using Stumpvale.Engine;
using Stumpvale.Game.Core;
using Stumpvale.Game.Round;
using Stumpvale.Game.UI.Common;

namespace Stumpvale.Game.Progress;

/// <summary>
/// What the result panels say about the play just finished: on a win the stored best before it ("New best!" when this
/// play beat it), the counts of right answers, wrong taps and expired countdowns, the score counting up from 0 and the
/// earned stars arriving one after another with a sound each; on a loss how far the player got and the same counts.
/// The celebration starts once the panel is in, lasts half a second, and is skipped under reduced motion.
/// </summary>
internal class ResultSummary : Component
{
    private const float CountUpSeconds = 0.5f;
    private const float StarSeconds = 0.2f;
    private const float StarGap = 0.15f;
    private const float StarFrom = 0.2f;

    private static readonly NumberTexts Scores = new((score, _) => NumberTexts.Invariant(score));
    private static readonly NumberTexts Bests = new((best, _) => $"Best: {NumberTexts.Invariant(best)}");
    private static readonly NumberTexts NewBests = new((before, _) => $"New best!  Before: {NumberTexts.Invariant(before)}");
    private static readonly NumberTexts Reached = new((n, total) => $"Out at question {n} of {total}");
    private static readonly Dictionary<(int, int, int), string> CountLines = [];

    internal PlayRecorder m_Recorder = null!;
    internal RectTransform m_WinPanel = null!;
    internal Label m_WinScore = null!;
    internal Label m_WinCounter = null!;
    internal Label m_WinBest = null!;
    internal Label m_WinCounts = null!;
    internal Image[] m_Stars = [];
    internal AudioSource? m_StarSound;
    internal Label m_LostReached = null!;
    internal Label m_LostCounts = null!;

    private readonly ScalePop[] _starPops = new ScalePop[3];
    private readonly bool[] _starSounded = new bool[3];
    private int _finalScore;
    private float _celebrated = -1f;
    private bool _waitingForPanel;

    /// <summary>True from the win until the score has counted up and the stars have arrived.</summary>
    public bool IsCelebrating => _waitingForPanel || _celebrated >= 0f;

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive<int>(h => RoundsController.OnCheckLives += h, h => RoundsController.OnCheckLives -= h, ShowWin)
        .WhileActive(h => RoundsController.OnLossPanel += h, h => RoundsController.OnLossPanel -= h, ShowLoss);

    protected override void Deactivated()
    {
        FinishCelebration();
    }

    protected override void EveryFrame()
    {
        if (_waitingForPanel)
        {
            if (!m_WinPanel.GameObject.ActiveInHierarchy) { FinishCelebration(); return; }
            if (m_WinPanel.LocalPosition != System.Numerics.Vector2.Zero) return;
            _waitingForPanel = false;
            _celebrated = 0f;
        }
        if (_celebrated < 0f) return;
        _celebrated += Time.UnscaledDeltaTime;
        var counted = (int)MathF.Round(_finalScore * MathF.Min(1f, _celebrated / CountUpSeconds));
        var text = Scores.For(counted);
        if (!ReferenceEquals(m_WinCounter.Text, text)) m_WinCounter.Text = text;
        for (var star = 0; star < _starPops.Length; star++)
        {
            _starPops[star].Step(Time.UnscaledDeltaTime);
            if (_starSounded[star] || !_starPops[star].IsRunning || !_starPops[star].HasBegun) continue;
            _starSounded[star] = true;
            m_StarSound?.Play();
        }
        if (_celebrated >= CountUpSeconds && !AnyStarRunning()) FinishCelebration();
    }

    private void ShowWin(int score)
    {
        var record = m_Recorder.Record;
        _finalScore = score;
        // A first score has no best before it worth naming.
        m_WinBest.Text = score <= record.BestBefore ? Bests.For(record.BestBefore)
            : record.BestBefore == 0 ? "New best!"
            : NewBests.For(record.BestBefore);
        m_WinCounts.Text = CountsOf(record);
        FinishCelebration();
        if (ReducedMotion.IsOn(Preferences))
        {
            if (EarnedStars(record, score) > 0) m_StarSound?.Play();
            return;
        }
        // The real score waits under the counter until the count is up.
        m_WinScore.Color = m_WinScore.Color.WithAlpha(0f);
        m_WinCounter.GameObject.SetActive(true);
        m_WinCounter.Text = Scores.For(0);
        var earned = EarnedStars(record, score);
        for (var star = 0; star < earned && star < m_Stars.Length && star < _starPops.Length; star++)
        {
            _starPops[star].Start(m_Stars[star].Rect, StarFrom, StarSeconds, star * StarGap);
            m_Stars[star].Rect.LocalScale = System.Numerics.Vector2.Zero;
            _starSounded[star] = false;
        }
        _waitingForPanel = true;
    }

    private void ShowLoss()
    {
        var record = m_Recorder.Record;
        m_LostReached.Text = Reached.For(Math.Max(1, record.Asked.Count), record.QuestionCount);
        m_LostCounts.Text = CountsOf(record);
    }

    private void FinishCelebration()
    {
        _waitingForPanel = false;
        _celebrated = -1f;
        for (var star = 0; star < _starPops.Length; star++) _starPops[star].Finish();
        foreach (var star in m_Stars) star.Rect.LocalScale = System.Numerics.Vector2.One;
        if (m_WinCounter is not null) m_WinCounter.GameObject.SetActive(false);
        if (m_WinScore is not null) m_WinScore.Color = m_WinScore.Color.WithAlpha(1f);
    }

    private bool AnyStarRunning()
    {
        foreach (var pop in _starPops)
            if (pop.IsRunning) return true;
        return false;
    }

    /// <summary>The stars the results content gives this score, first star first.</summary>
    private static int EarnedStars(PlayRecord record, int score) =>
        LevelTitles.IsLevelIndex(record.LevelIndex) ? StarTable.Level(record.LevelIndex).StarsFor(score) : 0;

    private static string CountsOf(PlayRecord record)
    {
        var key = (record.RightTaps, record.WrongTaps, record.Expiries);
        if (!CountLines.TryGetValue(key, out var line))
            CountLines[key] = line = $"{record.RightTaps} right  ·  {record.WrongTaps} wrong  ·  {record.Expiries} time's up";
        return line;
    }
}
