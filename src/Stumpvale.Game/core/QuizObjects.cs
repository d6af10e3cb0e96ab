using Stumpvale.Engine;

namespace Stumpvale.Game.Core;

/// <summary>The round controller object and the quiz content object that the screen manager switches on for a category.</summary>
public readonly record struct QuizObjects(GameObject RoundsControl, GameObject Content);
