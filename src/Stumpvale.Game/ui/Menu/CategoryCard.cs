using Stumpvale.Engine;

namespace Stumpvale.Game.UI.Menu;

/// <summary>A category's button on the main menu.</summary>
public readonly record struct CategoryCard(QuizCategory Category, Button Button);
