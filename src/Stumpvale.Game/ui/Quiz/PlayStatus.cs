using Stumpvale.Engine;
using Stumpvale.Game.UI.Common;

namespace Stumpvale.Game.UI.Quiz;

/// <summary>
/// Where the player stands during a level: "Question n of N" and the score the level would end with now. Both follow
/// the round on the frame it changes, with a short grow into place (none under reduced motion).
/// </summary>
internal class PlayStatus : Component
{
    private const float PopFrom = 1.25f;
    private const float PopSeconds = 0.3f;

    private static readonly NumberTexts CountTexts = new((n, total) => $"Question {n} of {total}");
    private static readonly NumberTexts ScoreTexts = new((score, _) => $"Score {NumberTexts.Invariant(score)}");

    internal RoundsController m_Round = null!;
    internal Label m_Count = null!;
    internal Label m_Score = null!;

    private int _number = -1;
    private int _count = -1;
    private int _score = -1;
    private ScalePop _countPop;
    private ScalePop _scorePop;

    protected override void Deactivated()
    {
        _countPop.Finish();
        _scorePop.Finish();
        (_number, _count, _score) = (-1, -1, -1);
    }

    protected override void EveryFrame()
    {
        var calm = ReducedMotion.IsOn(Preferences);
        var step = Time.UnscaledDeltaTime;
        if (m_Round.QuestionNumber != _number || m_Round.QuestionCount != _count)
        {
            var first = _number < 0;
            (_number, _count) = (m_Round.QuestionNumber, m_Round.QuestionCount);
            m_Count.Text = _count > 0 ? CountTexts.For(Math.Min(_number, _count), _count) : string.Empty;
            if (!first && !calm) _countPop.Start(m_Count.Rect, PopFrom, PopSeconds);
        }
        if (m_Round.ScoreIfEndedNow != _score)
        {
            var first = _score < 0;
            _score = m_Round.ScoreIfEndedNow;
            m_Score.Text = ScoreTexts.For(_score);
            if (!first && !calm) _scorePop.Start(m_Score.Rect, PopFrom, PopSeconds);
        }
        _countPop.Step(step);
        _scorePop.Step(step);
    }
}
