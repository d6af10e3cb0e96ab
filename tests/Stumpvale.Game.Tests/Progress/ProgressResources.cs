using System.Text.Json;

namespace Stumpvale.Game.Tests.Progress;

/// <summary>
/// A resource folder with the game's pictures and sounds and question banks made for progress scenarios: every
/// question has one answer, the right one, so a level is won by tapping each answer in turn and lost by letting the
/// first countdown run out on a level of three questions or more. Removed on dispose.
/// </summary>
internal sealed class ProgressResources : IDisposable
{
    private static readonly string[] SharedFolders = ["UI", "Sounds"];

    public ProgressResources(IReadOnlyDictionary<string, LevelShape[]> banks)
    {
        Folder = Path.Combine(Path.GetTempPath(), "stumpvale-progress-" + Guid.NewGuid().ToString("N"));
        var bankFolder = Directory.CreateDirectory(Path.Combine(Folder, "QuestionBank")).FullName;
        // Copies, not links: the loader refuses a link that leads out of its resource folder.
        foreach (var shared in SharedFolders) Copy(Path.Combine(TestGame.ScenarioResources, shared), Path.Combine(Folder, shared));
        foreach (var (bankFileName, levels) in banks)
            File.WriteAllText(Path.Combine(bankFolder, bankFileName), BankJson(bankFileName, levels));
    }

    public string Folder { get; }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException) { }
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.EnumerateDirectories(from)) Copy(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    private static string BankJson(string bankFileName, LevelShape[] levels) => JsonSerializer.Serialize(new
    {
        allRoundData = levels.Select((level, index) => new Dictionary<string, object>
        {
            ["roundName"] = $"{bankFileName} round {index + 1}",
            ["QuestionScore"] = level.QuestionScore,
            ["RoundScore"] = level.PerfectRoundScore,
            ["questions"] = Enumerable.Range(1, level.Questions).Select(question => new Dictionary<string, object>
            {
                ["questionText"] = $"Question {question}",
                ["questionImageName"] = "",
                ["answersData"] = new[]
                {
                    new Dictionary<string, object> { ["answerText"] = "Right", ["AnswerImgName"] = "", ["isCorrect"] = true },
                },
            }).ToArray(),
        }).ToArray(),
    });
}
