namespace Stumpvale.Game.Core;

/// <summary>The colour of a main-menu card's icon chip: green for the player quizzes, the red ball, the white ball's blue.</summary>
public enum CardColour
{
    Green,
    Red,
    Blue,
}
