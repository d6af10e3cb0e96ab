using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Progress;
using Stumpvale.Game.Round;
using Stumpvale.Game.UI.Results;
using Stumpvale.Scripts.UIScripts;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// The win and lost panels: a verdict ribbon over a board with the level's badge, title and label and what the play
/// came to, then their buttons; and the review of the play that both open.
/// </summary>
internal static class ResultPanelsBuilder
{
    public static ResultScreens Build(UiKit kit, GameObject canvas)
    {
        // Made before the result summary, so on a lost level the record is ended before the summary reads it.
        var recorder = kit.World.CreateObject(Names.PlayRecord, canvas).AddComponent<PlayRecorder>();
        var results = new ResultScreens(recorder, BuildWin(kit, canvas), BuildLost(kit, canvas));
        ReviewBuilder.Build(kit, canvas, results);
        return results;
    }

    private static WinScreen BuildWin(UiKit kit, GameObject canvas)
    {
        var panel = kit.Screen(canvas, Names.Win, active: false);
        var win = PanelsBuilder.Slides<WinPanel>(panel, CanvasRoom.SlideBelow);
        kit.CullOffScreen(panel, panel);
        var column = ResultHeading(kit, panel, "Well played!", Palette.Gold, Win.BoardBottom, out var heading);
        var emptyStar = kit.Sprite("UI/star-empty");
        var starImages = new Image[3];
        var stars = panel.AddComponent<LayoutGroup>();
        stars.Direction = LayoutDirection.Horizontal;
        stars.Spacing = Win.StarSpacing;
        for (var star = 0; star < 3; star++)
        {
            var middle = star == 1;
            var image = starImages[star] = kit.Image(panel, Names.Numbered(Names.Star, star + 1), Vector2.Zero,
                middle ? Win.MiddleStar : Win.SideStar, Color.White, emptyStar);
            // The middle star stands larger and higher than the two beside it.
            if (!middle) image.GameObject.AddComponent<LayoutElement>().Nudge = Win.SideStarsLower;
            stars.Add(image.GameObject);
        }
        var caption = kit.Label(panel, "ScoreCaption", "SCORE", Vector2.Zero, Win.CaptionSize, TextSize.Small, Palette.Gold, FontWeight.Black);
        var score = kit.Label(panel, Names.Score, "0", Vector2.Zero, Win.ScoreSize, TextSize.Title, Palette.Ivory, FontWeight.Black);
        // The counter runs up in the score's place while the stars are given, then the score itself shows.
        var counter = kit.Label(panel, Names.ScoreCounter, "0", Vector2.Zero, Win.ScoreSize, TextSize.Title, Palette.Ivory, FontWeight.Black);
        LayoutElement.Keep(counter.GameObject, score.GameObject);
        counter.GameObject.SetActive(false);
        var best = kit.Label(panel, Names.Best, string.Empty, Vector2.Zero, Win.BestSize, TextSize.Body, Palette.Gold, FontWeight.Black);
        var counts = kit.Label(panel, Names.Counts, string.Empty, Vector2.Zero, CountsSize, TextSize.Small, Palette.Ivory, FontWeight.Bold);

        win.m_BtnRestart = kit.Button(panel, Names.Restart, "Play again", Vector2.Zero, Win.PairSize, Palette.Ivory, Palette.Ink);
        win.m_BtnRestart.GameObject.AddComponent<RestartCaption>().m_Caption =
            win.m_BtnRestart.GameObject.Find("Label")!.GetComponent<Label>()!;
        var review = kit.Button(panel, Names.Review, "Review answers", Vector2.Zero, Win.PairSize, Palette.Ivory, Palette.Ink);
        // Both lead to the level select; each says why a player would take it.
        win.m_BtnMoveOn =
            kit.Button(panel, Names.MoveOn, "Choose the next level", Vector2.Zero, Win.MoveOnSize, Palette.Gold, Palette.Ink, Win.MoveOnText);
        win.m_BtnSubMenu =
            kit.Button(panel, Names.LevelSelect, "Level select", Vector2.Zero, Win.LevelSelectSize, Palette.Ivory, Palette.Ink, TextSize.Body);

        UiKit.After(column, Win.StarsGap, stars);
        UiKit.After(column, Win.CaptionGap, caption.GameObject);
        UiKit.After(column, Win.ScoreGap, score.GameObject);
        UiKit.After(column, Win.BestGap, best.GameObject);
        UiKit.After(column, Win.CountsGap, counts.GameObject);
        UiKit.After(column, Win.PairGap, UiKit.Row(panel, Win.PairSpacing, win.m_BtnRestart.GameObject, review.GameObject));
        UiKit.After(column, Win.MoveOnGap, win.m_BtnMoveOn.GameObject);
        UiKit.After(column, Win.LevelSelectGap, win.m_BtnSubMenu.GameObject);
        PortraitOnly(panel, column);

        BesideTheBoard(panel, new Vector2(-BoardAside, Win.WideBoardDrop),
            (win.m_BtnMoveOn, Win.WideMoveOnY, Win.WideMoveOnSize),
            (win.m_BtnRestart, Win.WideRestartY, ColumnButton),
            (review, Win.WideReviewY, ColumnButton),
            (win.m_BtnSubMenu, Win.WideLevelSelectY, Win.LevelSelectSize));
        return new WinScreen(panel, heading.Badge, heading.Title, heading.Level, score, counter, best, counts, starImages, win.m_BtnRestart,
            win.m_BtnMoveOn, review);
    }

    /// <summary>
    /// The column places the panel's widgets in a portrait canvas only; it places them now, too, so that their landscape
    /// places can be worked out from where they stand.
    /// </summary>
    private static void PortraitOnly(GameObject panel, LayoutGroup column)
    {
        column.ArrangeNow();
        panel.AddComponent<ShapedLayout>().Portrait.Add(column);
    }

    // In landscape the board moves left and the buttons stand in a column on its right.
    private const float BoardAside = 320f;
    private const float ButtonsAside = 350f;
    private static readonly Vector2 ColumnButton = new(560f, 88f);

    /// <summary>Gives every widget of a result panel its landscape place: the board's by <paramref name="boardShift"/>, each button its row of the column.</summary>
    private static void BesideTheBoard(GameObject panel, Vector2 boardShift, params (Button Button, float Y, Vector2 Size)[] column)
    {
        foreach (var widget in panel.Children)
        {
            var row = Array.FindIndex(column, entry => entry.Button.GameObject == widget);
            var rect = widget.Rect;
            if (row >= 0) UiKit.Landscape(widget, new Vector2(ButtonsAside, column[row].Y), column[row].Size);
            else UiKit.Landscape(widget, rect.AnchoredPosition + boardShift, rect.Size);
        }
    }

    private static LostScreen BuildLost(UiKit kit, GameObject canvas)
    {
        var panel = kit.Screen(canvas, Names.Lost, active: false);
        var lost = PanelsBuilder.Slides<LostPanel>(panel, CanvasRoom.SlideBelow);
        kit.CullOffScreen(panel, panel);
        var column = ResultHeading(kit, panel, "Out!", Palette.BallRed, Lost.BoardBottom, out var heading);
        var reached = kit.Label(panel, Names.Reached, string.Empty, Vector2.Zero, Lost.ReachedSize, Lost.ReachedText, Palette.Gold,
            FontWeight.Black);
        var counts = kit.Label(panel, Names.Counts, string.Empty, Vector2.Zero, CountsSize, TextSize.Small, Palette.Ivory, FontWeight.Bold);
        var verdict = kit.Label(panel, "Verdict", "No lives left this time. Have another go.", Vector2.Zero, Lost.VerdictSize,
            TextSize.Body, Palette.Ivory);
        lost.m_BtnRestart = kit.Button(panel, Names.Restart, "Try again", Vector2.Zero, Lost.RestartSize, Palette.Gold, Palette.Ink, Lost.RestartText);
        var review = kit.Button(panel, Names.Review, "Review answers", Vector2.Zero, ColumnButton, Palette.Ivory, Palette.Ink);
        lost.m_BtnSubMenu = kit.Button(panel, Names.LevelSelect, "Level select", Vector2.Zero, ColumnButton, Palette.Ivory, Palette.Ink);

        UiKit.After(column, Lost.ReachedGap, reached.GameObject);
        UiKit.After(column, Lost.CountsGap, counts.GameObject);
        UiKit.After(column, Lost.VerdictGap, verdict.GameObject);
        UiKit.After(column, Lost.RestartGap, lost.m_BtnRestart.GameObject);
        UiKit.After(column, Lost.ButtonGap, review.GameObject);
        UiKit.After(column, Lost.LevelSelectGap, lost.m_BtnSubMenu.GameObject);
        PortraitOnly(panel, column);

        BesideTheBoard(panel, new Vector2(-BoardAside, Lost.WideBoardDrop),
            (lost.m_BtnRestart, Lost.WideRestartY, Lost.RestartSize),
            (review, Lost.WideReviewY, ColumnButton),
            (lost.m_BtnSubMenu, Lost.WideLevelSelectY, ColumnButton));
        return new LostScreen(panel, heading.Badge, heading.Title, heading.Level, reached, counts, review);
    }

    /// <summary>
    /// On its own object under the canvas, listening whenever a level ends; made after the results content, so that it
    /// hears the end of a level after the stars are set.
    /// </summary>
    public static void BuildSummary(UiKit kit, GameObject canvas, ResultScreens results)
    {
        var owner = kit.World.CreateObject(Names.ResultSummary, canvas);
        var summary = owner.AddComponent<ResultSummary>();
        var (win, lost) = (results.Win, results.Lost);
        summary.m_Recorder = results.Recorder;
        summary.m_WinPanel = win.Panel.Rect;
        summary.m_WinScore = win.Score;
        summary.m_WinCounter = win.ScoreCounter;
        summary.m_WinBest = win.Best;
        summary.m_WinCounts = win.Counts;
        summary.m_Stars = win.Stars;
        summary.m_StarSound = kit.Sound(owner, kit.Clip("Sounds/star"));
        summary.m_LostReached = lost.Reached;
        summary.m_LostCounts = lost.Counts;
    }

    /// <summary>
    /// A board down to <paramref name="boardBottom"/> under the result, the verdict on a ribbon across its top edge, then the
    /// level's badge, title and label, which the results content fills: the top of the panel's column, which the caller goes on.
    /// </summary>
    private static LayoutGroup ResultHeading(UiKit kit, GameObject panel, string verdict, Color verdictColour, float boardBottom,
        out (Image Badge, Label Title, Label Level) heading)
    {
        kit.Card(panel, "Board", new Vector2(0f, (BoardTop + boardBottom) / 2f), new Vector2(BoardWidth, BoardTop - boardBottom), Palette.Plate, rim: true);
        var ribbon = kit.Card(panel, "Ribbon", new Vector2(0f, RibbonY), RibbonSize, verdictColour).GameObject;
        kit.Label(ribbon, "Verdict", verdict, RibbonWordsAt, RibbonWordsSize, TextSize.Header,
            verdictColour == Palette.Gold ? Palette.Ink : Color.White, FontWeight.Black);
        heading = (
            kit.Image(panel, Names.Badge, Vector2.Zero, BadgeSize, Color.White),
            kit.Label(panel, Names.Title, string.Empty, Vector2.Zero, TitleSize, TextSize.Title, Palette.Gold, FontWeight.Black),
            kit.Label(panel, Names.Level, string.Empty, Vector2.Zero, LevelSize, TextSize.Body, Palette.Ivory, FontWeight.Bold));
        // The title's line box has air above and below its letters: the badge and the level's label tuck close to it.
        var column = UiKit.Column(panel, spacing: 0f, HeadingRoom).Add(heading.Badge.GameObject);
        UiKit.After(column, TitleGap, heading.Title.GameObject);
        return UiKit.After(column, LevelGap, heading.Level.GameObject);
    }

    // The board from its top edge, the verdict's ribbon across that edge.
    private const float BoardTop = 440f;
    private const float BoardWidth = 620f;
    private const float RibbonY = 452f;
    private static readonly Vector2 RibbonSize = new(420f, 84f);
    private static readonly Vector2 RibbonWordsAt = new(0f, 2f);
    private static readonly Vector2 RibbonWordsSize = new(380f, 72f);

    // The heading's column: from the top of the panel to the badge, then the title and the level's label.
    private const float HeadingRoom = 250f;
    private const float TitleGap = 4f;
    private const float LevelGap = -2f;
    private static readonly Vector2 BadgeSize = new(180f, 180f);
    private static readonly Vector2 TitleSize = new(640f, 72f);
    private static readonly Vector2 LevelSize = new(400f, 40f);

    // Both panels count the right answers, the wrong picks and the expired countdowns on one line.
    private static readonly Vector2 CountsSize = new(580f, 30f);

    /// <summary>The win panel's measures below the heading: the stars, the score and what it came to, then the ways on.</summary>
    private static class Win
    {
        public const float BoardBottom = -262f;
        public static readonly Vector2 CaptionSize = new(300f, 30f);
        public static readonly Vector2 BestSize = new(560f, 36f);
        public static readonly Vector2 MoveOnSize = new(636f, 96f);
        public static readonly Vector2 LevelSelectSize = new(400f, 80f);
        public const float MoveOnText = 36f;
        public static readonly Vector2 MiddleStar = new(112f, 112f);
        public static readonly Vector2 SideStar = new(96f, 96f);
        public static readonly Vector2 SideStarsLower = new(0f, -14f);
        public static readonly Vector2 ScoreSize = new(400f, 76f);
        public static readonly Vector2 PairSize = new(310f, 88f);
        public const float StarSpacing = 20f;
        public const float PairSpacing = 16f;
        public const float StarsGap = 34f;
        public const float CaptionGap = 17f;
        public const float ScoreGap = -1f;
        public const float BestGap = 2f;
        public const float CountsGap = 7f;
        public const float PairGap = 43f;
        public const float MoveOnGap = 18f;
        public const float LevelSelectGap = 20f;

        // Landscape: the board a little lower, the way on at the top of the button column.
        public const float WideBoardDrop = -60f;
        public static readonly Vector2 WideMoveOnSize = new(560f, 96f);
        public const float WideMoveOnY = 160f;
        public const float WideRestartY = 40f;
        public const float WideReviewY = -80f;
        public const float WideLevelSelectY = -200f;
    }

    /// <summary>The lost panel's measures below the heading: how far the play came, the verdict, then the ways on.</summary>
    private static class Lost
    {
        public const float BoardBottom = -150f;
        public static readonly Vector2 ReachedSize = new(580f, 44f);
        public static readonly Vector2 VerdictSize = new(580f, 60f);
        public static readonly Vector2 RestartSize = new(560f, 100f);
        public const float ReachedText = TextSize.Body + 4f;
        public const float RestartText = 38f;
        public const float ReachedGap = 44f;
        public const float CountsGap = 13f;
        public const float VerdictGap = 23f;
        public const float RestartGap = 72f;
        public const float ButtonGap = 28f;
        public const float LevelSelectGap = 24f;

        // Landscape: the shorter board lower still, beside the three buttons.
        public const float WideBoardDrop = -120f;
        public const float WideRestartY = 100f;
        public const float WideReviewY = -20f;
        public const float WideLevelSelectY = -140f;
    }
}
