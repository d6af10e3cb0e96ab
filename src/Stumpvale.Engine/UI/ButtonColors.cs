/*
 * Pairs each button state with a tint; Button.CurrentTint looks it up through For on each read,
 * and a state without its own case gets Normal.
 */
namespace Stumpvale.Engine;

/// <summary>Tints multiplied into the button's image for each of its looks.</summary>
public readonly record struct ButtonColors(Color Normal, Color Hover, Color Pressed, Color Disabled)
{
    /// <summary>
    /// Disabled shares the pressed grey and differs only by its half alpha.
    /// </summary>
    public static readonly ButtonColors Default = new(
        Color.White,
        new Color(0.92f, 0.92f, 0.92f, 1f),
        new Color(0.78f, 0.78f, 0.78f, 1f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public Color For(ButtonState state) => state switch
    {
        ButtonState.Hover => Hover,
        ButtonState.Pressed => Pressed,
        ButtonState.Disabled => Disabled,
        _ => Normal,
    };
}
