using Stumpvale.Engine;
using Stumpvale.Game.Scenes;

namespace Stumpvale.App.Scripts;

/// <summary>
/// The window smoke test, keyboard only: past the consent question, main menu → Test → level 1 with Tab and Enter,
/// every question answered with its number key, a screenshot of the win panel, then back to the main menu. Fails when any screen never comes.
/// Beside the screenshot it writes "FILE.regions": patches of the win panel's buttons, one "X,Y,W,H,RRGGBB" a line,
/// with the colours the scene gives them, for the picture check to find in the pixels.
/// </summary>
internal sealed class SmokeScript : FrameScript
{
    private readonly string _screenshotPath;
    private readonly ScriptedPlayer _player;
    private readonly LevelPlay _play;

    public SmokeScript(World world, ILog log, ScriptedPlayer player, string screenshotPath) : base(world, log)
    {
        _screenshotPath = screenshotPath;
        _player = player;
        _play = new LevelPlay(player, new QuizReader(player));
    }

    protected override IEnumerable<Wait> Script()
    {
        yield return Wait.Run(_play.AcceptAds(keyboard: true));
        yield return Wait.Run(_play.OpenLevel(ScenePaths.Names.Test, 1, keyboard: true));
        yield return Wait.Run(_play.WinLevel(AnswerBy.NumberKey));
        yield return Wait.ForFrames(90);
        File.WriteAllLines(_screenshotPath + ".regions",
            [_player.FacePatch(_player.Button(ScenePaths.Win.MoveOn)), _player.FacePatch(_player.Button(ScenePaths.Win.Restart))]);
        yield return Capture(_screenshotPath);
        yield return Wait.Run(_player.FocusAndPress(ScenePaths.Win.LevelSelect));
        yield return _player.OnScreen(ScenePaths.LevelSelect.Path);
        yield return Wait.Run(_player.Back());
        yield return _player.OnScreen(ScenePaths.MainMenu.Path);
        Log.Info("Smoke test: level 1 of Test played to its win panel with the keyboard alone (Tab, Enter, number keys, Escape), and back on the main menu.");
    }
}
