namespace Stumpvale.Game.Scenes;

/// <summary>How a quiz asks and answers: the layout of its question and answers follows from it.</summary>
internal enum QuizLayout
{
    /// <summary>A text question with text answers (the match formats).</summary>
    TextOnly,

    /// <summary>A player card as the question, text answers (the picture quiz).</summary>
    PictureQuestion,

    /// <summary>A text question with player cards as answers (the name quiz).</summary>
    CardAnswers,
}
