using Stumpvale.Engine;

namespace Stumpvale.Game.Tests.Content;

/// <summary>A shipped question bank read with the game's own mapper, and the player pictures it may name.</summary>
internal sealed class ShippedBank
{
    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "resources");

    private ShippedBank(QuizCategory category, JsonResult<GameData> result)
    {
        Category = category;
        Result = result;
    }

    public QuizCategory Category { get; }
    public JsonResult<GameData> Result { get; }
    public RoundData[] Rounds => Result.Value!.allRoundData!.Select(r => r!).ToArray();

    public static ShippedBank Load(string bankFile)
    {
        var category = QuizCategory.FromBankFile(bankFile) ?? throw new ArgumentException(bankFile);
        var text = File.ReadAllText(Path.Combine(Resources, "QuestionBank", bankFile));
        return new ShippedBank(category, JsonMapper.FromJson<GameData>(text));
    }

    /// <summary>Every player picture by name, with how many files carry that name.</summary>
    public static Dictionary<string, int> PlayerPictures() =>
        Directory.GetFiles(Path.Combine(Resources, "Sprites"), "*.png", SearchOption.AllDirectories)
            .GroupBy(path => Path.GetFileNameWithoutExtension(path), StringComparer.Ordinal)
            .ToDictionary(group => group.Key, group => group.Count(), StringComparer.Ordinal);
}
