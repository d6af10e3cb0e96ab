/*
 * Declares the main menu's signals as static events, so listeners need no menu instance, and a
 * handler stays attached until it is removed, even after the menu is gone.
 */
using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The first screen: five categories and the rate button.</summary>
public class MainMenu : Animation
{
    public static event Action? OnMainMenuGuessButtonClicked;
    public static event Action? OnMainMenuNameButtonClicked;
    public static event Action? OnMainMenuRateUsButtonClicked;
    public static event Action? OnMainMenuT20ButtonClicked;
    public static event Action? OnMainMenuODIButtonClicked;
    public static event Action? OnMainMenuTestButtonClicked;
    public static event Action? OnMainMenuEscapeSound;
}
