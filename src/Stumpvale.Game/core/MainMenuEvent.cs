namespace Stumpvale.Game.Core;

/// <summary>One of the main menu's category events, as its add and its remove, so that listeners can subscribe to it by category.</summary>
public sealed record MainMenuEvent(Action<Action> Add, Action<Action> Remove);
