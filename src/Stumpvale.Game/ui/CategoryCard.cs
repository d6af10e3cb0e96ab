using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>A category's button on the main menu.</summary>
public readonly record struct CategoryCard(QuizCategory Category, Button Button);
