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

    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        screens.Canvas = kit.Root("Canvas");
        kit.Image(screens.Canvas, "Background", Vector2.Zero, UiSystem.CanvasSize, Color.White, kit.Sprite("UI/pitch-bg"));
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
        var panel = screens.MainMenu = kit.Panel(screens.Canvas, "MainMenu", active: true, Palette.DeepGreen);
        var menu = Slides<MainMenu>(panel, Left);
        kit.Image(panel, "Logo", new Vector2(0f, 370f), new Vector2(520f, 240f), Color.White, kit.Sprite("UI/logo"));
        var size = new Vector2(520f, 96f);
        menu.m_PictureButton = kit.Button(panel, "Picture", "Picture quiz", new Vector2(0f, 170f), size, Palette.Outfield);
        menu.m_NameButton = kit.Button(panel, "Name", "Name quiz", new Vector2(0f, 50f), size, Palette.Outfield);
        menu.m_TestButton = kit.Button(panel, "Test", "Test cricket", new Vector2(0f, -70f), size, Palette.PitchGreen);
        menu.m_ODIButton = kit.Button(panel, "ODI", "One-day internationals", new Vector2(0f, -190f), size, Palette.PitchGreen);
        menu.m_T20Button = kit.Button(panel, "T20", "T20", new Vector2(0f, -310f), size, Palette.PitchGreen);
        menu.m_RateUsButton = kit.Button(panel, "RateUs", "Rate the game", new Vector2(0f, -470f), new Vector2(360f, 80f),
            Palette.Gold, Palette.Ink, 30f);
    }

    private static void BuildLevelSelect(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.SubMenu = kit.Panel(screens.Canvas, "LevelSelect", active: false, Palette.DeepGreen);
        var menu = Slides<SubMenu>(panel, Right);
        menu.m_Canvas = panel.AddComponent<Canvas>();
        menu.m_LifeImg = kit.Sprite("UI/star-earned");
        menu.m_EmptyImg = kit.Sprite("UI/star-empty");
        kit.Label(panel, "Title", "Choose a level", new Vector2(0f, 460f), new Vector2(600f, 70f), 44f, Palette.Gold, FontWeight.Bold);

        screens.LevelButtons = new Button[Levels];
        screens.LevelScoreTexts = new Label[Levels];
        screens.LevelStars = new Image[Levels * 3];
        for (var i = 0; i < Levels; i++)
        {
            var position = new Vector2(i % 2 == 0 ? -165f : 165f, 320f - 170f * (i / 2));
            var button = kit.Button(panel, $"Level{i + 1}", null, position, new Vector2(310f, 150f), Palette.Outfield);
            kit.Label(button.GameObject, "Caption", $"LEVEL {i + 1}", new Vector2(0f, 45f), new Vector2(280f, 40f), 28f, Palette.Ivory, FontWeight.Bold);
            screens.LevelButtons[i] = button;
            screens.LevelScoreTexts[i] = kit.Label(button.GameObject, "Score", "0", new Vector2(0f, 0f), new Vector2(280f, 40f), 32f, Palette.Gold);
            for (var star = 0; star < 3; star++)
                screens.LevelStars[3 * i + star] = kit.Image(button.GameObject, $"Star{star + 1}", new Vector2(-50f + 50f * star, -45f),
                    new Vector2(40f, 40f), Color.White, menu.m_EmptyImg);
        }
        BuildScorecard(kit, screens, panel, menu.m_EmptyImg);

        var back = kit.Button(panel, "Back", "Back", new Vector2(0f, -540f), new Vector2(300f, 90f), Palette.BallRed);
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

    /// <summary>The compact strip of every level's score and stars under the level buttons.</summary>
    private static void BuildScorecard(UiKit kit, MainScreenObjects screens, GameObject panel, Sprite? emptyStar)
    {
        var strip = kit.Image(panel, "Scorecard", new Vector2(0f, -380f), new Vector2(688f, 120f), Palette.PitchGreen).GameObject;
        screens.BoardScoreTexts = new Label[Levels];
        screens.BoardStars = new Image[Levels * 3];
        for (var i = 0; i < Levels; i++)
        {
            var cell = kit.Node(strip, $"Level{i + 1}", new Vector2(-301f + 86f * i, 0f), new Vector2(84f, 110f));
            kit.Label(cell, "Caption", $"L{i + 1}", new Vector2(0f, 34f), new Vector2(80f, 28f), 18f, Palette.Ivory);
            screens.BoardScoreTexts[i] = kit.Label(cell, "Score", "0", new Vector2(0f, 4f), new Vector2(80f, 30f), 20f, Palette.Gold, FontWeight.Bold);
            for (var star = 0; star < 3; star++)
                screens.BoardStars[3 * i + star] = kit.Image(cell, $"Star{star + 1}", new Vector2(-24f + 24f * star, -30f),
                    new Vector2(22f, 22f), Color.White, emptyStar);
        }
    }

    private static void BuildQuiz(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Quiz = kit.Panel(screens.Canvas, "Quiz", active: false, Palette.DeepGreen);
        var quiz = Slides<QuizPanel>(panel, Right);
        kit.Sound(panel);
        quiz.m_SoundOn = kit.SpriteOrBlank("UI/sound-on");
        quiz.m_Silent = kit.SpriteOrBlank("UI/sound-off");
        quiz.m_BtnBack = kit.Button(panel, "Back", "Back", new Vector2(-270f, 460f), new Vector2(150f, 80f), Palette.BallRed, fontSize: 30f);
        screens.LevelBadge = kit.Image(panel, "LevelBadge", new Vector2(-40f, 460f), new Vector2(90f, 90f), Color.White, kit.Sprite("UI/badge-1"));
        screens.LevelNumber = kit.Label(panel, "LevelNumber", "01", new Vector2(50f, 460f), new Vector2(80f, 60f), 44f, Palette.Gold, FontWeight.Bold);
        quiz.m_BtnSound = kit.Button(panel, "Sound", null, new Vector2(280f, 460f), new Vector2(90f, 90f), Color.White);
        screens.SoundIcon = quiz.m_BtnSound.GameObject.GetComponent<Image>()!;
        screens.SoundIcon.Sprite = quiz.m_SoundOn;
    }

    private static void BuildWin(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Win = kit.Panel(screens.Canvas, "Win", active: false, Palette.DeepGreen);
        var win = Slides<WinPanel>(panel, Below);
        (screens.WinBadge, screens.WinTitle, screens.WinLevel) = ResultHeading(kit, panel);
        var emptyStar = kit.Sprite("UI/star-empty");
        screens.WinStars = new Image[3];
        for (var star = 0; star < 3; star++)
            screens.WinStars[star] = kit.Image(panel, $"Star{star + 1}", new Vector2(-120f + 120f * star, 20f), new Vector2(100f, 100f), Color.White, emptyStar);
        screens.WinScore ??= kit.Label(panel, "Score", "0", new Vector2(0f, -100f), new Vector2(400f, 90f), 64f, Palette.Ivory, FontWeight.Bold);
        screens.WinRestartButton = win.m_BtnRestart =
            kit.Button(panel, "Restart", "Play again", new Vector2(-170f, -300f), new Vector2(310f, 96f), Palette.Outfield);
        screens.WinSubMenuButton = win.m_BtnSubMenu =
            kit.Button(panel, "LevelSelect", "Level select", new Vector2(170f, -300f), new Vector2(310f, 96f), Palette.PitchGreen);
        screens.WinMoveOnButton = win.m_BtnMoveOn =
            kit.Button(panel, "MoveOn", "Move on", new Vector2(0f, -430f), new Vector2(650f, 96f), Palette.Gold, Palette.Ink);
    }

    private static void BuildLost(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Lost = kit.Panel(screens.Canvas, "Lost", active: false, Palette.DeepGreen);
        var lost = Slides<LostPanel>(panel, Below);
        (screens.LostBadge, screens.LostTitle, screens.LostLevel) = ResultHeading(kit, panel);
        kit.Label(panel, "Verdict", "Out! Have another go.", new Vector2(0f, 0f), new Vector2(600f, 70f), 40f, Palette.BallRed, FontWeight.Bold);
        screens.LostRestartButton = lost.m_BtnRestart =
            kit.Button(panel, "Restart", "Try again", new Vector2(0f, -200f), new Vector2(520f, 96f), Palette.Outfield);
        screens.LostSubMenuButton = lost.m_BtnSubMenu =
            kit.Button(panel, "LevelSelect", "Level select", new Vector2(0f, -320f), new Vector2(520f, 96f), Palette.PitchGreen);
    }

    /// <summary>Badge, level title and level label, which the results content fills.</summary>
    private static (Image Badge, Label Title, Label Level) ResultHeading(UiKit kit, GameObject panel) => (
        kit.Image(panel, "Badge", new Vector2(0f, 330f), new Vector2(220f, 220f), Color.White),
        kit.Label(panel, "Title", string.Empty, new Vector2(0f, 185f), new Vector2(620f, 70f), 54f, Palette.Gold, FontWeight.Black),
        kit.Label(panel, "Level", string.Empty, new Vector2(0f, 125f), new Vector2(400f, 50f), 32f, Palette.Ivory));

    private static void BuildPause(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Pause = kit.Panel(screens.Canvas, "Pause", active: false, Palette.Scrim);
        var pause = Slides<GoBackPanel>(panel, Left);
        var box = Dialog(kit, panel, new Vector2(580f, 560f));
        kit.Label(box, "Title", "Paused", new Vector2(0f, 200f), new Vector2(500f, 70f), 48f, Palette.Gold, FontWeight.Bold);
        var size = new Vector2(440f, 96f);
        pause.m_BtnContinue = kit.Button(box, "Continue", "Continue", new Vector2(0f, 70f), size, Palette.Outfield);
        pause.m_BtnSubMenu = kit.Button(box, "LevelSelect", "Level select", new Vector2(0f, -50f), size, Palette.PitchGreen);
        pause.m_BtnMainMenu = kit.Button(box, "MainMenu", "Main menu", new Vector2(0f, -170f), size, Palette.PitchGreen);
    }

    private static void BuildQuit(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Quit = kit.Panel(screens.Canvas, "Quit", active: false, Palette.Scrim);
        var quit = Slides<QuitPanel>(panel, Below);
        var box = Dialog(kit, panel, new Vector2(580f, 360f));
        kit.Label(box, "Question", "Leave the game?", new Vector2(0f, 80f), new Vector2(500f, 80f), 44f, Palette.Ivory, FontWeight.Bold);
        quit.m_BtnYes = kit.Button(box, "Yes", "Yes", new Vector2(-135f, -80f), new Vector2(230f, 96f), Palette.BallRed);
        quit.m_BtnNo = kit.Button(box, "No", "No", new Vector2(135f, -80f), new Vector2(230f, 96f), Palette.Outfield);
    }

    private static GameObject Dialog(UiKit kit, GameObject panel, Vector2 size)
    {
        var box = kit.Image(panel, "Dialog", Vector2.Zero, size, Palette.PitchGreen, catchesClicks: true);
        box.CornerRadius = 28f;
        return box.GameObject;
    }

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
