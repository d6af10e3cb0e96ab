using Stumpvale.Engine;
using Stumpvale.Game.Scenes;
using Stumpvale.Game;
using Stumpvale.Game.Core;

namespace Stumpvale.SaveTrial;

/// <summary>
/// Plays the match-format quizzes on the scenario banks (the right answer reads "Right"), winning or losing levels at
/// random, and reports each progress value once the database's writer says the commit that holds it is on disk. The
/// frames do not wait for the writer, as in the window: a value the game holds is reported only when it is durable.
/// </summary>
internal static class TrialPlayer
{
    // The quizzes played on the match formats' content, which the scenario banks fill.
    private static readonly QuizCategory[] Categories = [.. QuizCategory.All.Where(category => category.Style == QuizStyle.Text)];
    private static readonly string[] Keys =
        [.. Categories.Select(category => category.RoundUpKey), .. Categories.SelectMany(category => category.LevelKeys)];

    public static void Run(string folder, string resources, int seed, TextWriter report)
    {
        var random = new Random(seed);
        var known = new Dictionary<string, int>();
        // Values the game holds, each with the number of writes handed over by then, so one of them holds it.
        var waiting = new List<(string Key, int Value, long Write)>();
        using var driver = GameDriver.Start(w => StumpvaleGame.Register(w, new GameSettings()), StumpvaleGame.FirstScene,
            new HeadlessOptions { DataFolder = folder, ResourceFolder = resources, Seed = seed, WaitForWrites = false });
        var writer = driver.World.Services.Require<DatabaseWriter>();
        foreach (var key in Keys) known[key] = driver.Preference(key);
        void Step(int frames = 1)
        {
            driver.StepFrames(frames);
            var queued = writer.Queued;
            foreach (var key in Keys)
            {
                var value = driver.Preference(key);
                if (value == known[key]) continue;
                known[key] = value;
                waiting.Add((key, value, queued));
            }
            var durable = writer.Durable;
            foreach (var (key, value, _) in waiting.Where(held => held.Write <= durable))
            {
                report.WriteLine($"saved {key} {value}");
                report.Flush();
            }
            waiting.RemoveAll(held => held.Write <= durable);
        }

        while (driver.World.Scenes.CurrentScene != "MainScreen") Step();
        Step(30);
        if (driver.Object(ScenePaths.Consent.Path).ActiveInHierarchy) Click(driver, ScenePaths.Consent.Yes, Step);
        while (true)
        {
            var category = random.Next(Categories.Length);
            Click(driver, ScenePaths.MainMenu.Category(Categories[category].Card.Name), Step);
            var open = Math.Min(8, driver.Preference(Categories[category].RoundUpKey) + 1);
            Click(driver, ScenePaths.LevelSelect.Level(random.Next(1, open + 1)), Step);
            var win = random.NextDouble() < 0.7;
            PlayLevel(driver, win, Step);
            Click(driver, driver.Object(ScenePaths.Win.Path).ActiveInHierarchy ? ScenePaths.Win.LevelSelect : ScenePaths.Lost.LevelSelect, Step);
            driver.ReleaseBack();
            Step(30);
        }
    }

    /// <summary>Plays the first Test level to a win, as long as <paramref name="step"/> says to go on.</summary>
    public static void PlayToAWin(GameDriver driver, Func<int, bool> step)
    {
        while (driver.World.Scenes.CurrentScene != "MainScreen") if (!step(1)) return;
        if (!step(30)) return;
        if (driver.Object(ScenePaths.Consent.Path).ActiveInHierarchy) Click(driver, ScenePaths.Consent.Yes, frames => step(frames));
        Click(driver, ScenePaths.MainMenu.Category(ScenePaths.Names.Test), frames => step(frames));
        Click(driver, ScenePaths.LevelSelect.Level(1), frames => step(frames));
        PlayLevel(driver, win: true, frames => step(frames));
    }

    internal static void PlayLevel(GameDriver driver, bool win, Action<int> step)
    {
        for (var question = 0; question < 40; question++)
        {
            if (driver.Object(ScenePaths.Win.Path).ActiveInHierarchy || driver.Object(ScenePaths.Lost.Path).ActiveInHierarchy) break;
            var answers = driver.Object(ScenePaths.Quiz.Content(ScenePaths.Quiz.WorldData, ScenePaths.Names.Answers)).Children.Where(child => child.ActiveSelf).ToList();
            var pick = answers.FirstOrDefault(answer => (answer.Find(ScenePaths.Names.AnswerText)?.GetComponent<Label>()?.Text == "Right") == win);
            if (pick?.GetComponent<Button>() is { } button && driver.TryClick(button, out _)) step(1);
            step(70);
        }
        step(40);
    }

    internal static void Click(GameDriver driver, string path, Action<int> step)
    {
        for (var tries = 0; tries < 120 && !driver.TryClick(driver.Component<Button>(path), out _); tries++) step(1);
        step(40);
    }
}
