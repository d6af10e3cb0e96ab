/*
 * Chooses a button's tint; Disabled takes precedence over the UI system's state.
 */
namespace Stumpvale.Engine;

public enum ButtonState { Normal, Hover, Pressed, Disabled }
