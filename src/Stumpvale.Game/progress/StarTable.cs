namespace Stumpvale.Game.Progress;

/// <summary>
/// The star thresholds of the eight levels, the same for every category, plus the name quiz's easier three-star values
/// for levels 3 and 4 that only the level select's score board uses.
/// </summary>
internal static class StarTable
{
    private static readonly StarThresholds[] Levels =
    [
        new(100, 350, 500), new(200, 450, 700), new(300, 600, 900), new(300, 700, 1100),
        new(400, 850, 1300), new(500, 1050, 1500), new(500, 1100, 1700), new(600, 1200, 1800),
    ];

    private static readonly StarThresholds[] NameQuizBoard =
    [
        Levels[0], Levels[1], Levels[2] with { ThreeStars = 850 }, Levels[3] with { ThreeStars = 1000 },
        Levels[4], Levels[5], Levels[6], Levels[7],
    ];

    /// <summary>The thresholds of a level index 0 to 7, as the result panel and the level buttons judge a score.</summary>
    public static StarThresholds Level(int levelIndex) => Levels[levelIndex];

    /// <summary>The thresholds the score board applies to a level index 0 to 7 of <paramref name="category"/>.</summary>
    public static StarThresholds Board(QuizCategory category, int levelIndex) =>
        category == QuizCategory.Name ? NameQuizBoard[levelIndex] : Levels[levelIndex];
}
