using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Scripts.UIScripts;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>The level select: the title, eight level tiles in a 2 × 4 grid, the scorecard strip and the back button.</summary>
internal static class LevelSelectBuilder
{
    private const int Levels = 8;

    // A locked tile dims clearly; its lock cover says why.
    private static readonly ButtonColors TileLooks = ButtonColors.Default with { Disabled = new Color(0.55f, 0.55f, 0.55f, 1f) };

    public static void Build(UiKit kit, MainScreenObjects screens)
    {
        var panel = screens.SubMenu = kit.Screen(screens.Canvas, Names.LevelSelect, active: false);
        var menu = PanelsBuilder.Slides<SubMenu>(panel, PanelsBuilder.Right);
        menu.m_Canvas = panel.AddComponent<Canvas>();
        menu.m_LifeImg = kit.Sprite("UI/star-earned");
        menu.m_EmptyImg = kit.Sprite("UI/star-empty");
        kit.Label(panel, "Caption", "CHOOSE A LEVEL", new Vector2(0f, 500f), new Vector2(620f, 28f), TextSize.Least, Palette.Ivory, FontWeight.Black);
        panel.AddComponent<QuizTitle>().m_Title =
            kit.Label(panel, Names.Title, "Choose a level", new Vector2(0f, 460f), new Vector2(620f, 60f), TextSize.Header, Palette.Gold, FontWeight.Black);

        screens.LevelButtons = new Button[Levels];
        screens.LevelScoreTexts = new Label[Levels];
        screens.LevelStars = new Image[Levels * 3];
        var lockPicture = kit.Sprite("UI/lock");
        for (var i = 0; i < Levels; i++)
        {
            var position = new Vector2(i % 2 == 0 ? -170f : 170f, 336f - 164f * (i / 2));
            screens.LevelButtons[i] = LevelTile(kit, panel, i, position, menu.m_EmptyImg, lockPicture, screens);
            kit.CullOffScreen(screens.LevelButtons[i].GameObject, panel);
        }
        BuildScorecard(kit, screens, panel, menu.m_EmptyImg);

        var back = kit.Button(panel, Names.Back, "Back", new Vector2(0f, -548f), new Vector2(300f, 84f), Palette.BallRed);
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
        var button = kit.Button(panel, Names.Numbered(Names.LevelTile, index + 1), null, position, size, Palette.Ivory);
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
        var score = screens.LevelScoreTexts[index] = kit.Label(tile, Names.Score, "0", column + new Vector2(50f, -16f), new Vector2(96f, 34f),
            TextSize.Body, Palette.Ink, FontWeight.Black);
        score.HorizontalAlign = TextAlign.Start;
        for (var star = 0; star < 3; star++)
            screens.LevelStars[3 * index + star] = kit.Image(tile, Names.Numbered(Names.Star, star + 1), column + new Vector2(-40f + 40f * star, -52f),
                new Vector2(36f, 36f), Color.White, emptyStar);

        var cover = kit.Rounded(tile, "Locked", Vector2.Zero, size - new Vector2(8f, 8f), Palette.DeepGreen, radius: 20f);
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
        var strip = kit.Card(panel, Names.Scorecard, new Vector2(0f, -384f), new Vector2(688f, 156f), Palette.Plate, rim: true).GameObject;
        kit.CullOffScreen(strip, panel);
        kit.Label(strip, "Heading", "SCORECARD", new Vector2(0f, 56f), new Vector2(400f, 30f), TextSize.Least, Palette.Gold, FontWeight.Black);
        screens.BoardScoreTexts = new Label[Levels];
        screens.BoardStars = new Image[Levels * 3];
        for (var i = 0; i < Levels; i++)
        {
            var cell = kit.Node(strip, Names.Numbered(Names.LevelTile, i + 1), new Vector2(-301f + 86f * i, -14f), new Vector2(84f, 110f));
            if (i > 0) kit.Image(cell, "Rule", new Vector2(-43f, 0f), new Vector2(2f, 96f), Palette.Ivory.WithAlpha(0.15f));
            kit.Label(cell, "Caption", $"L{i + 1}", new Vector2(0f, 32f), new Vector2(80f, 28f), TextSize.Least, Palette.Ivory, FontWeight.Bold);
            var score = screens.BoardScoreTexts[i] = kit.Label(cell, Names.Score, "0", new Vector2(0f, 0f), new Vector2(80f, 32f), TextSize.Small,
                Palette.Gold, FontWeight.Black);
            score.MinFontSize = 14f;
            for (var star = 0; star < 3; star++)
                screens.BoardStars[3 * i + star] = kit.Image(cell, Names.Numbered(Names.Star, star + 1), new Vector2(-24f + 24f * star, -32f),
                    new Vector2(24f, 24f), Color.White, emptyStar);
        }
    }
}
