/*
 * Names scene objects by slash-separated paths: fixed ones as constants, and the menu's categories
 * and the numbered levels through two small builders. The nested constants spell out their whole
 * path, so a renamed panel has to be changed in each constant that begins with it. The two
 * builders start from their panel's constant and follow it by themselves.
 */
namespace Stumpvale.App.Scripts;

/// <summary>Where the screens and the buttons the scripts use sit in the scene.</summary>
internal static class Screens
{
    public const string Consent = "Canvas/Consent";
    public const string ConsentYes = "Canvas/Consent/Card/YesButton";
    public const string MainMenu = "Canvas/MainMenu";
    public const string LevelSelect = "Canvas/LevelSelect";
    public const string Quiz = "Canvas/Quiz";
    public const string Pause = "Canvas/Pause";
    public const string PauseMainMenu = "Canvas/Pause/Dialog/MainMenu";
    public const string Win = "Canvas/Win";
    public const string WinLevelSelect = "Canvas/Win/LevelSelect";
    public const string WinMoveOn = "Canvas/Win/MoveOn";
    public const string WinRestart = "Canvas/Win/Restart";
    public const string WinReview = "Canvas/Win/Review";
    public const string LostReview = "Canvas/Lost/Review";
    public const string LostRestart = "Canvas/Lost/Restart";
    public const string Review = "Canvas/Review";
    public const string ReviewBack = "Canvas/Review/Back";
    /// <summary>
    /// The time's-up banner lies inside the quiz panel, while the lost panel stands beside the
    /// quiz, directly under the canvas.
    /// </summary>
    public const string TimesUp = "Canvas/Quiz/TimesUp";
    public const string Lost = "Canvas/Lost";
    public const string LostLevelSelect = "Canvas/Lost/LevelSelect";
    public const string Quit = "Canvas/Quit";
    public const string QuitYes = "Canvas/Quit/Dialog/Yes";
    public const string QuitNo = "Canvas/Quit/Dialog/No";
    public const string SettingsGear = "Canvas/MainMenu/Settings";
    public const string Settings = "Canvas/Settings";
    public const string SettingsReset = "Canvas/Settings/Reset";
    public const string SettingsBack = "Canvas/Settings/Back";
    public const string ResetQuestion = "Canvas/ResetQuestion";
    public const string ResetNo = "Canvas/ResetQuestion/Dialog/No";
    /// <summary>
    /// The ad objects hang under a root of their own, not under "Canvas".
    /// </summary>
    public const string Banner = "AdOverlay/Banner";
    public const string RewardedVideo = "AdOverlay/RewardedVideo";

    public static string Category(string name) => $"{MainMenu}/{name}";

    /// <summary>
    /// Level(3) gives "Canvas/LevelSelect/Level3"; the number is neither padded nor checked.
    /// </summary>
    public static string Level(int level) => $"{LevelSelect}/Level{level}";
}
