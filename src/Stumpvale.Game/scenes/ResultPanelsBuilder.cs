using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Scripts.UIScripts;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// The win and lost panels: a verdict ribbon over a board with the level's badge, title and label and what the play
/// came to, then their buttons; and the review of the play that both open.
/// </summary>
internal static class ResultPanelsBuilder
{
    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        // Made before the result summary, so on a lost level the record is ended before the summary reads it.
        screens.Recorder = kit.World.CreateObject(Names.PlayRecord, screens.Canvas).AddComponent<PlayRecorder>();
        BuildWin(kit, screens);
        BuildLost(kit, screens);
        ReviewBuilder.Build(kit, screens);
    }

    private static void BuildWin(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Win = kit.Screen(screens.Canvas, Names.Win, active: false);
        var win = PanelsBuilder.Slides<WinPanel>(panel, PanelsBuilder.Below);
        kit.CullOffScreen(panel, panel);
        (screens.WinBadge, screens.WinTitle, screens.WinLevel) = ResultHeading(kit, panel, "Well played!", Palette.Gold, boardBottom: -262f);
        var emptyStar = kit.Sprite("UI/star-empty");
        screens.WinStars = new Image[3];
        for (var star = 0; star < 3; star++)
            screens.WinStars[star] = kit.Image(panel, Names.Numbered(Names.Star, star + 1), new Vector2(-124f + 124f * star, star == 1 ? 6f : -8f),
                new Vector2(star == 1 ? 112f : 96f, star == 1 ? 112f : 96f), Color.White, emptyStar);
        kit.Label(panel, "ScoreCaption", "SCORE", new Vector2(0f, -82f), new Vector2(300f, 30f), TextSize.Small, Palette.Gold, FontWeight.Black);
        screens.WinScore ??= kit.Label(panel, Names.Score, "0", new Vector2(0f, -134f), new Vector2(400f, 76f), TextSize.Title, Palette.Ivory, FontWeight.Black);
        screens.WinScoreCounter = kit.Label(panel, Names.ScoreCounter, "0", new Vector2(0f, -134f), new Vector2(400f, 76f), TextSize.Title,
            Palette.Ivory, FontWeight.Black);
        screens.WinScoreCounter.GameObject.SetActive(false);
        screens.WinBest = kit.Label(panel, Names.Best, string.Empty, new Vector2(0f, -192f), new Vector2(560f, 36f), TextSize.Body, Palette.Gold,
            FontWeight.Black);
        screens.WinCounts = kit.Label(panel, Names.Counts, string.Empty, new Vector2(0f, -232f), new Vector2(580f, 30f), TextSize.Small,
            Palette.Ivory, FontWeight.Bold);

        screens.WinRestartButton = win.m_BtnRestart =
            kit.Button(panel, Names.Restart, "Play again", new Vector2(-163f, -334f), new Vector2(310f, 88f), Palette.Ivory, Palette.Ink);
        win.m_BtnRestart.GameObject.AddComponent<RestartCaption>().m_Caption =
            win.m_BtnRestart.GameObject.Find("Label")!.GetComponent<Label>()!;
        screens.WinReviewButton =
            kit.Button(panel, Names.Review, "Review answers", new Vector2(163f, -334f), new Vector2(310f, 88f), Palette.Ivory, Palette.Ink);
        // Both lead to the level select; each says why a player would take it.
        screens.WinMoveOnButton = win.m_BtnMoveOn =
            kit.Button(panel, Names.MoveOn, "Choose the next level", new Vector2(0f, -444f), new Vector2(636f, 96f), Palette.Gold, Palette.Ink, 36f);
        screens.WinSubMenuButton = win.m_BtnSubMenu =
            kit.Button(panel, Names.LevelSelect, "Level select", new Vector2(0f, -552f), new Vector2(400f, 80f), Palette.Ivory, Palette.Ink, TextSize.Body);

        BesideTheBoard(panel, new Vector2(-BoardAside, -60f),
            (win.m_BtnMoveOn, 160f, new Vector2(560f, 96f)),
            (win.m_BtnRestart, 40f, ColumnButton),
            (screens.WinReviewButton, -80f, ColumnButton),
            (win.m_BtnSubMenu, -200f, new Vector2(400f, 80f)));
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

    private static void BuildLost(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Lost = kit.Screen(screens.Canvas, Names.Lost, active: false);
        var lost = PanelsBuilder.Slides<LostPanel>(panel, PanelsBuilder.Below);
        kit.CullOffScreen(panel, panel);
        (screens.LostBadge, screens.LostTitle, screens.LostLevel) = ResultHeading(kit, panel, "Out!", Palette.BallRed, boardBottom: -150f);
        screens.LostReached = kit.Label(panel, Names.Reached, string.Empty, new Vector2(0f, 30f), new Vector2(580f, 44f), TextSize.Body + 4f,
            Palette.Gold, FontWeight.Black);
        screens.LostCounts = kit.Label(panel, Names.Counts, string.Empty, new Vector2(0f, -20f), new Vector2(580f, 30f), TextSize.Small,
            Palette.Ivory, FontWeight.Bold);
        kit.Label(panel, "Verdict", "No lives left this time. Have another go.", new Vector2(0f, -88f), new Vector2(580f, 60f),
            TextSize.Body, Palette.Ivory);
        screens.LostRestartButton = lost.m_BtnRestart =
            kit.Button(panel, Names.Restart, "Try again", new Vector2(0f, -240f), new Vector2(560f, 100f), Palette.Gold, Palette.Ink, 38f);
        screens.LostReviewButton =
            kit.Button(panel, Names.Review, "Review answers", new Vector2(0f, -362f), new Vector2(560f, 88f), Palette.Ivory, Palette.Ink);
        screens.LostSubMenuButton = lost.m_BtnSubMenu =
            kit.Button(panel, Names.LevelSelect, "Level select", new Vector2(0f, -474f), new Vector2(560f, 88f), Palette.Ivory, Palette.Ink);

        BesideTheBoard(panel, new Vector2(-BoardAside, -120f),
            (lost.m_BtnRestart, 100f, new Vector2(560f, 100f)),
            (screens.LostReviewButton, -20f, ColumnButton),
            (lost.m_BtnSubMenu, -140f, ColumnButton));
    }

    /// <summary>
    /// On its own object under the canvas, listening whenever a level ends; made after the results content, so that it
    /// hears the end of a level after the stars are set.
    /// </summary>
    public static void BuildSummary(UiKit kit, MainScreenObjects screens)
    {
        var owner = kit.World.CreateObject(Names.ResultSummary, screens.Canvas);
        var summary = owner.AddComponent<ResultSummary>();
        summary.m_Recorder = screens.Recorder;
        summary.m_WinPanel = screens.Win.Rect;
        summary.m_WinScore = screens.WinScore;
        summary.m_WinCounter = screens.WinScoreCounter;
        summary.m_WinBest = screens.WinBest;
        summary.m_WinCounts = screens.WinCounts;
        summary.m_Stars = screens.WinStars;
        summary.m_StarSound = kit.Sound(owner, kit.Clip("Sounds/star"));
        summary.m_LostReached = screens.LostReached;
        summary.m_LostCounts = screens.LostCounts;
    }

    /// <summary>
    /// A board down to <paramref name="boardBottom"/> under the result, the verdict on a ribbon across its top edge, then the
    /// level's badge, title and label, which the results content fills.
    /// </summary>
    private static (Image Badge, Label Title, Label Level) ResultHeading(UiKit kit, GameObject panel, string verdict, Color verdictColour,
        float boardBottom)
    {
        const float BoardTop = 440f;
        kit.Card(panel, "Board", new Vector2(0f, (BoardTop + boardBottom) / 2f), new Vector2(620f, BoardTop - boardBottom), Palette.Plate, rim: true);
        var ribbon = kit.Card(panel, "Ribbon", new Vector2(0f, 452f), new Vector2(420f, 84f), verdictColour).GameObject;
        kit.Label(ribbon, "Verdict", verdict, new Vector2(0f, 2f), new Vector2(380f, 72f), TextSize.Header,
            verdictColour == Palette.Gold ? Palette.Ink : Color.White, FontWeight.Black);
        return (
            kit.Image(panel, Names.Badge, new Vector2(0f, 300f), new Vector2(180f, 180f), Color.White),
            kit.Label(panel, Names.Title, string.Empty, new Vector2(0f, 170f), new Vector2(640f, 72f), TextSize.Title, Palette.Gold, FontWeight.Black),
            kit.Label(panel, Names.Level, string.Empty, new Vector2(0f, 116f), new Vector2(400f, 40f), TextSize.Body, Palette.Ivory, FontWeight.Bold));
    }
}
