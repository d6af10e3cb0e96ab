using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Scenes;

/// <summary>
/// Builds the canvas, every panel and their widgets. Each panel rests at (0, 0) when shown; an inactive panel waits
/// at its out-going position so that activating it slides it in. The screens that answer the back key leave sideways,
/// since they count as on screen whenever their local x is 0. The top 120 units stay free for the ad banner.
/// </summary>
internal static class PanelsBuilder
{
    private const float MoveSeconds = 0.35f;
    private const int Levels = 8;

    private static readonly Vector2 Left = new(-1280f, 0f);
    private static readonly Vector2 Right = new(1280f, 0f);
    private static readonly Vector2 Below = new(0f, -1280f);

    // A locked tile dims clearly; its lock cover says why.
    private static readonly ButtonColors TileLooks = ButtonColors.Default with { Disabled = new Color(0.55f, 0.55f, 0.55f, 1f) };

    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        screens.Canvas = kit.Root("Canvas");
        kit.Image(screens.Canvas, "Background", Vector2.Zero, UiSystem.CanvasSize, Color.White, kit.Sprite("UI/pitch-bg")).PreserveAspect = false;
        BuildMainMenu(kit, screens);
        BuildLevelSelect(kit, screens);
        BuildQuiz(kit, screens);
        BuildWin(kit, screens);
        BuildLost(kit, screens);
        BuildPause(kit, screens);
        BuildQuit(kit, screens);
    }

    private static void BuildMainMenu(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.MainMenu = kit.Screen(screens.Canvas, "MainMenu", active: true);
        var menu = Slides<MainMenu>(panel, Left);
        kit.Image(panel, "Logo", new Vector2(0f, 394f), new Vector2(480f, 240f), Color.White, kit.Sprite("UI/logo"));
        menu.m_PictureButton = Category(kit, panel, "Picture", 196f, "Picture quiz", "Name the player on the card", "?", Palette.Outfield);
        menu.m_NameButton = Category(kit, panel, "Name", 76f, "Name quiz", "Pick the card of the player named", "Aa", Palette.Outfield);
        menu.m_TestButton = Category(kit, panel, "Test", -44f, "Test cricket", "Five days and the red ball", "5", Palette.BallRed);
        menu.m_ODIButton = Category(kit, panel, "ODI", -164f, "One-day internationals", "Fifty overs a side", "50", Palette.AnswerBlue);
        menu.m_T20Button = Category(kit, panel, "T20", -284f, "T20", "Twenty overs of big hitting", "20", Palette.AnswerBlue);
        menu.m_RateUsButton = kit.Button(panel, "RateUs", "Rate the game", new Vector2(0f, -430f), new Vector2(360f, 80f),
            Palette.Gold, Palette.Ink, TextSize.Body);
        kit.Label(panel, "KeysHint", "Mouse or keys: Tab and arrows move, Enter picks, Esc goes back", new Vector2(0f, -560f),
            new Vector2(640f, 60f), TextSize.Small, Palette.Grey);
    }

    /// <summary>An ivory category card: an icon chip, the category's name and a line on what it asks.</summary>
    private static Button Category(UiKit kit, GameObject panel, string name, float y, string title, string subtitle, string glyph, Color chip)
    {
        var button = kit.Button(panel, name, null, new Vector2(0f, y), new Vector2(620f, 108f), Palette.Ivory);
        var node = button.GameObject;
        var icon = kit.Rounded(node, "Icon", new Vector2(-248f, 0f), new Vector2(76f, 76f), chip, radius: 18f);
        kit.Label(icon.GameObject, "Glyph", glyph, new Vector2(0f, 1f), new Vector2(68f, 60f), 36f, Color.White, FontWeight.Black);
        var heading = kit.Label(node, "Label", title, new Vector2(52f, 18f), new Vector2(460f, 44f), TextSize.Button, Palette.Ink, FontWeight.Bold);
        heading.HorizontalAlign = TextAlign.Start;
        var line = kit.Label(node, "Subtitle", subtitle, new Vector2(52f, -24f), new Vector2(460f, 32f), TextSize.Small, Palette.InkSoft);
        line.HorizontalAlign = TextAlign.Start;
        return button;
    }

    private static void BuildLevelSelect(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.SubMenu = kit.Screen(screens.Canvas, "LevelSelect", active: false);
        var menu = Slides<SubMenu>(panel, Right);
        menu.m_Canvas = panel.AddComponent<Canvas>();
        menu.m_LifeImg = kit.Sprite("UI/star-earned");
        menu.m_EmptyImg = kit.Sprite("UI/star-empty");
        kit.Label(panel, "Title", "Choose a level", new Vector2(0f, 468f), new Vector2(620f, 64f), TextSize.Header, Palette.Gold, FontWeight.Black);

        screens.LevelButtons = new Button[Levels];
        screens.LevelScoreTexts = new Label[Levels];
        screens.LevelStars = new Image[Levels * 3];
        var lockPicture = kit.Sprite("UI/lock");
        for (var i = 0; i < Levels; i++)
        {
            var position = new Vector2(i % 2 == 0 ? -170f : 170f, 336f - 164f * (i / 2));
            screens.LevelButtons[i] = LevelTile(kit, panel, i, position, menu.m_EmptyImg, lockPicture, screens);
        }
        BuildScorecard(kit, screens, panel, menu.m_EmptyImg);

        var back = kit.Button(panel, "Back", "Back", new Vector2(0f, -548f), new Vector2(300f, 84f), Palette.BallRed);
        back.GameObject.SetActive(false);
        (menu.m_BtnRound1, menu.m_BtnRound2, menu.m_BtnRound3, menu.m_BtnRound4) =
            (screens.LevelButtons[0], screens.LevelButtons[1], screens.LevelButtons[2], screens.LevelButtons[3]);
        (menu.m_BtnRound5, menu.m_BtnRound6, menu.m_BtnRound7, menu.m_BtnRound8) =
            (screens.LevelButtons[4], screens.LevelButtons[5], screens.LevelButtons[6], screens.LevelButtons[7]);
        menu.m_BtnBack = back;
        menu.m_BackButton = back.GameObject;
        menu.m_Score = screens.LevelScoreTexts;
        menu.m_ScorePnts = screens.LevelStars;
    }

    /// <summary>
    /// A level's tile: its badge, label and title, the stored best score and three stars. While the level is locked a
    /// dark cover with a lock, the level's name and what opens it lies over the tile, and the dimmed face shows through
    /// at its edge.
    /// </summary>
    private static Button LevelTile(UiKit kit, GameObject panel, int index, Vector2 position, Sprite? emptyStar, Sprite? lockPicture,
        MainScreenObjects screens)
    {
        var size = new Vector2(324f, 148f);
        var button = kit.Button(panel, $"Level{index + 1}", null, position, size, Palette.Ivory);
        button.Colors = TileLooks;
        var tile = button.GameObject;
        var badgePosition = new Vector2(-100f, 0f);
        kit.Image(tile, "Badge", badgePosition, new Vector2(112f, 112f), Color.White, kit.Sprite($"UI/badge-{index + 1}"));
        var column = new Vector2(54f, 0f);
        var columnSize = new Vector2(196f, 30f);
        kit.Label(tile, "Caption", LevelTitles.Label(index), column + new Vector2(0f, 50f), columnSize, TextSize.Least, Palette.InkSoft, FontWeight.Bold);
        kit.Label(tile, "LevelTitle", LevelTitles.Title(index), column + new Vector2(0f, 20f), columnSize + new Vector2(0f, 4f), 26f,
            Palette.Ink, FontWeight.Black);
        var best = kit.Label(tile, "BestCaption", "BEST", column + new Vector2(-44f, -17f), new Vector2(70f, 30f), TextSize.Least,
            Palette.InkSoft, FontWeight.Bold);
        best.HorizontalAlign = TextAlign.End;
        var score = screens.LevelScoreTexts[index] = kit.Label(tile, "Score", "0", column + new Vector2(50f, -16f), new Vector2(96f, 34f),
            TextSize.Body, Palette.Ink, FontWeight.Black);
        score.HorizontalAlign = TextAlign.Start;
        for (var star = 0; star < 3; star++)
            screens.LevelStars[3 * index + star] = kit.Image(tile, $"Star{star + 1}", column + new Vector2(-40f + 40f * star, -52f),
                new Vector2(36f, 36f), Color.White, emptyStar);

        var cover = kit.Rounded(tile, "Locked", Vector2.Zero, size - new Vector2(8f, 8f), Palette.DeepGreen.WithAlpha(0.92f), radius: 20f);
        var shut = cover.GameObject;
        kit.Image(shut, "Lock", badgePosition, new Vector2(64f, 64f), Color.White, lockPicture);
        kit.Label(shut, "Caption", LevelTitles.Label(index), column + new Vector2(0f, 44f), columnSize, TextSize.Least, Palette.Grey, FontWeight.Bold);
        kit.Label(shut, "LevelTitle", LevelTitles.Title(index), column + new Vector2(0f, 14f), columnSize + new Vector2(0f, 4f), 26f,
            Palette.Ivory, FontWeight.Black);
        var opens = index == 0 ? "Locked" : $"Win level {index} to open";
        kit.Label(shut, "Opens", opens, column + new Vector2(0f, -34f), new Vector2(196f, 52f), TextSize.Least, Palette.Gold, FontWeight.Bold);
        var badge = tile.AddComponent<LockBadge>();
        badge.m_Button = button;
        badge.m_Cover = shut;
        return button;
    }

    /// <summary>The compact strip of every level's score and stars under the level tiles.</summary>
    private static void BuildScorecard(UiKit kit, MainScreenObjects screens, GameObject panel, Sprite? emptyStar)
    {
        var strip = kit.Card(panel, "Scorecard", new Vector2(0f, -384f), new Vector2(688f, 156f), Palette.Plate, rim: true).GameObject;
        kit.Label(strip, "Heading", "SCORECARD", new Vector2(0f, 56f), new Vector2(400f, 30f), TextSize.Least, Palette.Gold, FontWeight.Black);
        screens.BoardScoreTexts = new Label[Levels];
        screens.BoardStars = new Image[Levels * 3];
        for (var i = 0; i < Levels; i++)
        {
            var cell = kit.Node(strip, $"Level{i + 1}", new Vector2(-301f + 86f * i, -14f), new Vector2(84f, 110f));
            if (i > 0) kit.Image(cell, "Rule", new Vector2(-43f, 0f), new Vector2(2f, 96f), Palette.Ivory.WithAlpha(0.15f));
            kit.Label(cell, "Caption", $"L{i + 1}", new Vector2(0f, 32f), new Vector2(80f, 28f), TextSize.Least, Palette.Ivory, FontWeight.Bold);
            var score = screens.BoardScoreTexts[i] = kit.Label(cell, "Score", "0", new Vector2(0f, 0f), new Vector2(80f, 32f), TextSize.Small,
                Palette.Gold, FontWeight.Black);
            score.MinFontSize = 14f;
            for (var star = 0; star < 3; star++)
                screens.BoardStars[3 * i + star] = kit.Image(cell, $"Star{star + 1}", new Vector2(-24f + 24f * star, -32f),
                    new Vector2(24f, 24f), Color.White, emptyStar);
        }
    }

    private static void BuildQuiz(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Quiz = kit.Screen(screens.Canvas, "Quiz", active: false);
        var quiz = Slides<QuizPanel>(panel, Right);
        kit.Sound(panel);
        quiz.m_SoundOn = kit.SpriteOrBlank("UI/sound-on");
        quiz.m_Silent = kit.SpriteOrBlank("UI/sound-off");
        var top = QuizContentBuilder.TopRow;
        quiz.m_BtnBack = kit.Button(panel, "Back", "Back", new Vector2(-282f, top), new Vector2(124f, 72f), Palette.BallRed, fontSize: TextSize.Body);

        // The status plate holds the level, the hearts, the extra-life offer and the clock of the content above it.
        var plateCentre = (QuizContentBuilder.StatusRow + QuizContentBuilder.ClockRow) / 2f;
        kit.Card(panel, "Status", new Vector2(0f, plateCentre), new Vector2(700f, 172f), Palette.Plate, rim: true);
        var status = QuizContentBuilder.StatusRow;
        screens.LevelBadge = kit.Image(panel, "LevelBadge", new Vector2(-294f, status), new Vector2(84f, 84f), Color.White, kit.Sprite("UI/badge-1"));
        kit.Label(panel, "LevelCaption", "LEVEL", new Vector2(-222f, status + 18f), new Vector2(76f, 24f), TextSize.Least, Palette.Gold, FontWeight.Black);
        screens.LevelNumber = kit.Label(panel, "LevelNumber", "01", new Vector2(-222f, status - 12f), new Vector2(76f, 44f), 40f,
            Palette.Ivory, FontWeight.Black);

        // The icon is the button's own image, so that the sound toggle can swap its picture; a plate sits beneath it.
        kit.Card(panel, "SoundPlate", new Vector2(288f, top), new Vector2(80f, 72f), Palette.Plate);
        var sound = kit.Node(panel, "Sound", new Vector2(288f, top), new Vector2(80f, 72f));
        var icon = screens.SoundIcon = sound.AddComponent<Image>();
        icon.Sprite = quiz.m_SoundOn;
        icon.PreserveAspect = true;
        icon.CornerRadius = UiKit.FaceCorner;
        quiz.m_BtnSound = sound.AddComponent<Button>();
        quiz.m_BtnSound.TargetGraphic = icon;
    }

    private static void BuildWin(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Win = kit.Screen(screens.Canvas, "Win", active: false);
        var win = Slides<WinPanel>(panel, Below);
        (screens.WinBadge, screens.WinTitle, screens.WinLevel) = ResultHeading(kit, panel, "Well played!", Palette.Gold, boardBottom: -206f);
        var emptyStar = kit.Sprite("UI/star-empty");
        screens.WinStars = new Image[3];
        for (var star = 0; star < 3; star++)
            screens.WinStars[star] = kit.Image(panel, $"Star{star + 1}", new Vector2(-124f + 124f * star, star == 1 ? 0f : -14f),
                new Vector2(star == 1 ? 112f : 96f, star == 1 ? 112f : 96f), Color.White, emptyStar);
        kit.Label(panel, "ScoreCaption", "SCORE", new Vector2(0f, -96f), new Vector2(300f, 30f), TextSize.Small, Palette.Gold, FontWeight.Black);
        screens.WinScore ??= kit.Label(panel, "Score", "0", new Vector2(0f, -150f), new Vector2(400f, 80f), TextSize.Title, Palette.Ivory, FontWeight.Black);
        screens.WinRestartButton = win.m_BtnRestart =
            kit.Button(panel, "Restart", "Play again", new Vector2(-163f, -290f), new Vector2(310f, 92f), Palette.Ivory, Palette.Ink);
        screens.WinSubMenuButton = win.m_BtnSubMenu =
            kit.Button(panel, "LevelSelect", "Level select", new Vector2(163f, -290f), new Vector2(310f, 92f), Palette.Ivory, Palette.Ink);
        screens.WinMoveOnButton = win.m_BtnMoveOn =
            kit.Button(panel, "MoveOn", "Next level", new Vector2(0f, -428f), new Vector2(636f, 100f), Palette.Gold, Palette.Ink, 38f);
    }

    private static void BuildLost(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Lost = kit.Screen(screens.Canvas, "Lost", active: false);
        var lost = Slides<LostPanel>(panel, Below);
        (screens.LostBadge, screens.LostTitle, screens.LostLevel) = ResultHeading(kit, panel, "Out!", Palette.BallRed, boardBottom: -80f);
        kit.Label(panel, "Verdict", "No lives left this time. Have another go.", new Vector2(0f, -10f), new Vector2(600f, 90f),
            TextSize.Body, Palette.Ivory);
        screens.LostRestartButton = lost.m_BtnRestart =
            kit.Button(panel, "Restart", "Try again", new Vector2(0f, -190f), new Vector2(560f, 100f), Palette.Gold, Palette.Ink, 38f);
        screens.LostSubMenuButton = lost.m_BtnSubMenu =
            kit.Button(panel, "LevelSelect", "Level select", new Vector2(0f, -316f), new Vector2(560f, 92f), Palette.Ivory, Palette.Ink);
    }

    /// <summary>
    /// A board down to <paramref name="boardBottom"/> under the result, the verdict on a ribbon across its top edge, then the
    /// level's badge, title and label, which the results content fills.
    /// </summary>
    private static (Image Badge, Label Title, Label Level) ResultHeading(UiKit kit, GameObject panel, string verdict, Color verdictColour,
        float boardBottom)
    {
        const float boardTop = 440f;
        kit.Card(panel, "Board", new Vector2(0f, (boardTop + boardBottom) / 2f), new Vector2(620f, boardTop - boardBottom), Palette.Plate, rim: true);
        var ribbon = kit.Card(panel, "Ribbon", new Vector2(0f, 452f), new Vector2(420f, 84f), verdictColour).GameObject;
        kit.Label(ribbon, "Verdict", verdict, new Vector2(0f, 2f), new Vector2(380f, 72f), TextSize.Header,
            verdictColour == Palette.Gold ? Palette.Ink : Color.White, FontWeight.Black);
        return (
            kit.Image(panel, "Badge", new Vector2(0f, 292f), new Vector2(200f, 200f), Color.White),
            kit.Label(panel, "Title", string.Empty, new Vector2(0f, 158f), new Vector2(640f, 76f), TextSize.Title, Palette.Gold, FontWeight.Black),
            kit.Label(panel, "Level", string.Empty, new Vector2(0f, 102f), new Vector2(400f, 40f), TextSize.Body, Palette.Ivory, FontWeight.Bold));
    }

    private static void BuildPause(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Pause = kit.Panel(screens.Canvas, "Pause", active: false, Palette.Scrim);
        var pause = Slides<GoBackPanel>(panel, Left);
        var box = Dialog(kit, panel, new Vector2(560f, 560f));
        kit.Label(box, "Title", "Paused", new Vector2(0f, 196f), new Vector2(480f, 72f), TextSize.Header, Palette.Gold, FontWeight.Black);
        kit.Label(box, "Note", "The clock waits for you.", new Vector2(0f, 144f), new Vector2(480f, 36f), TextSize.Small, Palette.Ivory);
        var size = new Vector2(440f, 88f);
        pause.m_BtnContinue = kit.Button(box, "Continue", "Continue", new Vector2(0f, 46f), size, Palette.Gold, Palette.Ink);
        pause.m_BtnSubMenu = kit.Button(box, "LevelSelect", "Level select", new Vector2(0f, -70f), size, Palette.Ivory, Palette.Ink);
        pause.m_BtnMainMenu = kit.Button(box, "MainMenu", "Main menu", new Vector2(0f, -186f), size, Palette.Ivory, Palette.Ink);
    }

    private static void BuildQuit(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Quit = kit.Panel(screens.Canvas, "Quit", active: false, Palette.Scrim);
        var quit = Slides<QuitPanel>(panel, Below);
        var box = Dialog(kit, panel, new Vector2(560f, 380f));
        kit.Label(box, "Question", "Leave the game?", new Vector2(0f, 110f), new Vector2(480f, 64f), TextSize.Header, Palette.Gold, FontWeight.Black);
        kit.Label(box, "Note", "Your scores and open levels are saved.", new Vector2(0f, 52f), new Vector2(480f, 36f), TextSize.Small, Palette.Ivory);
        quit.m_BtnYes = kit.Button(box, "Yes", "Yes, leave", new Vector2(-124f, -86f), new Vector2(228f, 92f), Palette.BallRed);
        quit.m_BtnNo = kit.Button(box, "No", "No, stay", new Vector2(124f, -86f), new Vector2(228f, 92f), Palette.Gold, Palette.Ink);
    }

    /// <summary>A dialog card: deep green with a gold rim and a soft shadow, on the panel's dark scrim.</summary>
    private static GameObject Dialog(UiKit kit, GameObject panel, Vector2 size) =>
        kit.Card(panel, "Dialog", Vector2.Zero, size, Palette.DeepGreen, rim: true).GameObject;

    /// <summary>Puts the sliding behaviour on a panel and parks an inactive panel where it will slide in from.</summary>
    private static T Slides<T>(GameObject panel, Vector2 outGoing) where T : Animation, new()
    {
        var slider = panel.AddComponent<T>();
        slider.m_InComingPosition = Vector2.Zero;
        slider.m_OutGoingPosition = outGoing;
        slider.m_Duration = MoveSeconds;
        panel.Rect.AnchoredPosition = panel.ActiveSelf ? Vector2.Zero : outGoing;
        return slider;
    }
}
