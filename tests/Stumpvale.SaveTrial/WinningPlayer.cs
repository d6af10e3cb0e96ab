using Stumpvale.Engine;
using Stumpvale.Game;
using Stumpvale.Game.Core;
using Stumpvale.Game.Scenes;

namespace Stumpvale.SaveTrial;

/// <summary>
/// Wins the highest open level of a match-format quiz and stops in the middle of saving it: once the level's score is
/// handed to the writer and before the next level's unlock is, it says "won KEY ROUNDUPKEY LEVEL", pauses so that the
/// writer has every chance to commit what it holds, then waits to be killed.
/// </summary>
internal static class WinningPlayer
{
    // The quizzes played on the match formats' content, which the scenario banks fill.
    private static readonly QuizCategory[] Quizzes = [.. QuizCategory.All.Where(category => category.Style == QuizStyle.Text)];

    public static void Run(string folder, string resources, int seed, TimeSpan pause, TextWriter report)
    {
        var random = new Random(seed);
        using var driver = GameDriver.Start(w => StumpvaleGame.Register(w, new GameSettings()), StumpvaleGame.FirstScene,
            new HeadlessOptions { DataFolder = folder, ResourceFolder = resources, Seed = seed, WaitForWrites = false });
        var quiz = Quizzes[random.Next(Quizzes.Length)];
        var level = Math.Min(8, driver.Preference(quiz.RoundUpKey) + 1);
        // Raised inside the win's saving, after the score went to the writer and before the unlock follows it.
        RoundsController.OnCheckLives += _ =>
        {
            report.WriteLine($"won {quiz.LevelScorePrefix}{level} {quiz.RoundUpKey} {level}");
            report.Flush();
            Thread.Sleep(pause);
        };

        while (driver.World.Scenes.CurrentScene != "MainScreen") driver.StepFrames(1);
        driver.StepFrames(30);
        if (driver.Object(ScenePaths.Consent.Path).ActiveInHierarchy) TrialPlayer.Click(driver, ScenePaths.Consent.Yes, driver.StepFrames);
        TrialPlayer.Click(driver, ScenePaths.MainMenu.Category(quiz.Card.Name), driver.StepFrames);
        TrialPlayer.Click(driver, ScenePaths.LevelSelect.Level(level), driver.StepFrames);
        TrialPlayer.PlayLevel(driver, win: true, driver.StepFrames);
        report.WriteLine("saved");
        report.Flush();
        Thread.Sleep(Timeout.Infinite);
    }
}
