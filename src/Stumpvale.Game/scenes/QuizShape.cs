using System.Numerics;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// The measures of a quiz's question and answers, which follow from how it asks and answers: under the status plate,
/// the question with the room above it, then the answers with the room above them. In landscape the question and the
/// answers stand side by side, each larger: <see cref="WideQuestionSize"/> and <see cref="WideAnswersSize"/>.
/// </summary>
internal sealed record QuizShape(float QuestionGap, Vector2 QuestionSize, float AnswersGap, Vector2 AnswersSize,
    Vector2 WideQuestionSize, Vector2 WideAnswersSize)
{
    // Six text answers at their full row height, with the room between them.
    private static readonly Vector2 WideTextAnswers = new(AnswerTemplates.TextAnswerSize.X, 6f * AnswerTemplates.TextAnswerSize.Y + 5f * 16f);

    private static readonly QuizShape TextOnly = new(12f, new Vector2(660f, 200f), 30f, new Vector2(AnswerTemplates.TextAnswerSize.X, 620f),
        new Vector2(620f, 420f), WideTextAnswers);

    // A short question over a tall grid of cards.
    private static readonly QuizShape CardAnswers = new(12f, new Vector2(660f, 120f), 20f, new Vector2(680f, 730f),
        new Vector2(620f, 300f), new Vector2(620f, 800f));

    // A player card in its own proportions, over the text answers.
    private static readonly QuizShape PictureQuestion = new(14f, new Vector2(270f, 360f), 12f, new Vector2(AnswerTemplates.TextAnswerSize.X, 500f),
        new Vector2(450f, 600f), WideTextAnswers);

    public static QuizShape For(QuizLayout layout) => layout switch
    {
        QuizLayout.CardAnswers => CardAnswers,
        QuizLayout.PictureQuestion => PictureQuestion,
        _ => TextOnly,
    };
}
