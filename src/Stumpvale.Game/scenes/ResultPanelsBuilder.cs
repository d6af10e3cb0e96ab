using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Scripts.UIScripts;

namespace Stumpvale.Game.Scenes;

/// <summary>The win and lost panels: a verdict ribbon over a board with the level's badge, title and label, then their buttons.</summary>
internal static class ResultPanelsBuilder
{
    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        BuildWin(kit, screens);
        BuildLost(kit, screens);
    }

    private static void BuildWin(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Win = kit.Screen(screens.Canvas, "Win", active: false);
        var win = PanelsBuilder.Slides<WinPanel>(panel, PanelsBuilder.Below);
        kit.CullOffScreen(panel, panel);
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
        win.m_BtnRestart.GameObject.AddComponent<RestartCaption>().m_Caption =
            win.m_BtnRestart.GameObject.Find("Label")!.GetComponent<Label>()!;
        screens.WinSubMenuButton = win.m_BtnSubMenu =
            kit.Button(panel, "LevelSelect", "Level select", new Vector2(163f, -290f), new Vector2(310f, 92f), Palette.Ivory, Palette.Ink);
        screens.WinMoveOnButton = win.m_BtnMoveOn =
            kit.Button(panel, "MoveOn", "Move on", new Vector2(0f, -428f), new Vector2(636f, 100f), Palette.Gold, Palette.Ink, 38f);
    }

    private static void BuildLost(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.Lost = kit.Screen(screens.Canvas, "Lost", active: false);
        var lost = PanelsBuilder.Slides<LostPanel>(panel, PanelsBuilder.Below);
        kit.CullOffScreen(panel, panel);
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
}
