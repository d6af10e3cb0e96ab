/*
 * Writes the given banks into a fresh temporary folder laid out like the game's resources, with a
 * QuestionBank folder inside, for a test to pass on as its ResourceFolder. Disposing deletes the
 * folder and everything in it, so the fixture must outlive the game that reads from it.
 */
namespace Stumpvale.Game.Tests.Core;

/// <summary>A throwaway resource folder holding only the question banks a test writes, for banks that are broken on purpose.</summary>
internal sealed class BankFixture : IDisposable
{
    /// <summary>
    /// RoundScore is 30 because one question at 10 points can earn three times that.
    /// </summary>
    public const string OneRound = """
        {"allRoundData": [{"roundName": "Kept Round", "QuestionScore": 10, "RoundScore": 30, "questions": [
          {"questionText": "Kept question", "questionImageName": "", "answersData": [
            {"answerText": "Right", "AnswerImgName": "", "isCorrect": true},
            {"answerText": "Wrong 1", "AnswerImgName": "", "isCorrect": false}]}]}]}
        """;

    public BankFixture(params (string BankFile, string Text)[] banks)
    {
        // The new GUID keeps fixtures that exist at the same time apart.
        Folder = Path.Combine(Path.GetTempPath(), "stumpvale-banks-" + Guid.NewGuid().ToString("N"));
        var bankFolder = Path.Combine(Folder, "QuestionBank");
        Directory.CreateDirectory(bankFolder);
        foreach (var (bankFile, text) in banks) File.WriteAllText(Path.Combine(bankFolder, bankFile), text);
    }

    public string Folder { get; }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
