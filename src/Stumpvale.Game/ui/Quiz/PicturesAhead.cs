using Stumpvale.Engine;
using Stumpvale.Game.Core;

namespace Stumpvale.Game.UI.Quiz;

/// <summary>
/// Whenever a question is asked, tells the host which player cards the level may show, so that it can get them
/// ready off the frames: the next question is drawn at random from those not yet asked. It tells on the frame
/// after, once the question's own cards have been drawn and so the size cards are drawn at is known.
/// </summary>
internal class PicturesAhead : Component
{
    private readonly HashSet<Sprite> _cards = [];
    private long _askedInFrame = -1;

    protected override void Subscribe(Subscriptions subscriptions) => subscriptions
        .WhileActive<QuestionData?, int>(h => RoundsController.OnQuestionAsked += h, h => RoundsController.OnQuestionAsked -= h, Ask);

    /// <summary>Off the quiz, no card is wanted ahead any more.</summary>
    protected override void Deactivated()
    {
        _askedInFrame = -1;
        _cards.Clear();
        Services.Get<IPicturePreparer>()?.Prepare(_cards);
    }

    protected override void EveryFrame()
    {
        // A question may be asked before or after this step in its frame; its cards are drawn at the frame's end.
        if (_askedInFrame < 0 || Time.FrameCount <= _askedInFrame) return;
        _askedInFrame = -1;
        if (Services.Get<IPicturePreparer>() is not { } preparer) return;
        var sheet = DataController.Instance?.m_PlayersSpriteSheet;
        var questions = DataController.Instance?.CurrentRoundData()?.questions;
        _cards.Clear();
        if (sheet is not null && questions is not null)
        {
            foreach (var question in questions)
            {
                if (question is null) continue;
                Add(sheet, question.questionImageName);
                foreach (var answer in question.answersData ?? []) Add(sheet, answer?.AnswerImgName);
            }
        }
        preparer.Prepare(_cards);
    }

    private void Ask(QuestionData? question, int questionCount) => _askedInFrame = Time.FrameCount;

    private void Add(Sprite[] sheet, string? name)
    {
        if (PlayerPictures.Find(sheet, name) is { } card) _cards.Add(card);
    }
}
