namespace Stumpvale.Game.Core;

/// <summary>How a category's questions and answers are shown, and so which round controller and quiz content play it.</summary>
public enum QuizStyle
{
    /// <summary>A player's card is the question, the answers are names: the picture quiz's controller.</summary>
    PictureQuestion,

    /// <summary>A name is the question, the answers are cards: the name quiz's controller.</summary>
    CardAnswers,

    /// <summary>Text for both: the one controller the match formats share.</summary>
    Text,
}
