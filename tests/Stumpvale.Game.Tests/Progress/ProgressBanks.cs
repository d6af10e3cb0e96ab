namespace Stumpvale.Game.Tests.Progress;

/// <summary>The banks of the progress scenarios, with the per-question scores their cases need.</summary>
internal static class ProgressBanks
{
    /// <summary>Three questions: the level a scenario loses by letting the first countdown run out.</summary>
    public const int LosableLevel = 4;

    public static readonly LevelShape[] Test =
    [
        new(10), new(240), new(210), new(10, Questions: 3), new(150), new(10), new(10), new(10),
    ];

    public static readonly LevelShape[] Odi = [new(10), new(10), new(10), new(10), new(10), new(10), new(10), new(10)];

    public static readonly LevelShape[] T20 = [new(100), new(10), new(10), new(10), new(10), new(10), new(10), new(10)];

    public static readonly LevelShape[] Picture = [new(200), new(10), new(10), new(10), new(10), new(10), new(10), new(10)];

    public static readonly LevelShape[] Name = [new(10), new(10), new(10), new(10), new(10), new(10), new(10), new(20)];

    public static IReadOnlyDictionary<string, LevelShape[]> All { get; } = new Dictionary<string, LevelShape[]>
    {
        ["test.json"] = Test,
        ["odi.json"] = Odi,
        ["t20.json"] = T20,
        ["guessit.json"] = Picture,
        ["nameit.json"] = Name,
    };
}
