using Stumpvale.Engine;

/// <summary>Plays one level: questions, countdown, lives, score and the ordered end of the round.</summary>
public class RoundsController : Component
{
    public static RoundsController? Instance;

    public static event Action? TimestoActiveWinPanel;
    public static event Action? TimestoActiveLostPanel;
    public static event Action? OnPlayClockSound;
    public static event Action? OnStopClockSound;
    public static event Action? OnNextQuizDataLoading;
    public static event Action? OnWinPanel;
    public static event Action? OnLossPanel;
    public static event Action? OnRoundImages;
    public static event Action<int>? OnCheckLives;
    public static event Action<int>? OnLevelProgress;
}
