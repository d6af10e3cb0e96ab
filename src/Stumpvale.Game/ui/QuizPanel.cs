using Stumpvale.Engine;

namespace Stumpvale.Scripts.UIScripts;

/// <summary>The screen on which a level is played; owns the back and sound buttons.</summary>
public class QuizPanel : Animation
{
    public static event Action? OnQuizPanelBackButtonClicked;
    public static event Action? OnQuizPanelSoundButtonClicked;
    public static event Action<Sprite>? OnQuizPanelSoundButtonChangeSpriteClicked;
}
