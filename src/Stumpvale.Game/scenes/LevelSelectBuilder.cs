using System.Numerics;
using Stumpvale.Engine;
using Stumpvale.Game.Core;
using Stumpvale.Game.UI.LevelSelect;
using Stumpvale.Scripts.UIScripts;
using Names = Stumpvale.Game.Scenes.ScenePaths.Names;

namespace Stumpvale.Game.Scenes;

/// <summary>The level select: the title, eight level tiles in a 2 × 4 grid, the scorecard strip and the back button.</summary>
internal static class LevelSelectBuilder
{
    private const int Levels = 8;

    private static readonly Vector2 CaptionSize = new(620f, 28f);
    private static readonly Vector2 TitleSize = new(620f, 60f);
    private static readonly Vector2 TileSize = new(324f, 148f);
    private static readonly Vector2 ScorecardSize = new(688f, 156f);
    private static readonly Vector2 BackSize = new(300f, 84f);

    // The caption tucks into the title's line box, which has air above its letters.
    private const float TitleGap = -4f;
    private const float TilesGap = 20f;
    private const float TileSpacing = 16f;
    private const float ScorecardGap = 76f;
    private const float BackGap = 44f;

    // A landscape canvas takes the tiles four a row once it has this much room left at each end of the row.
    private const float WideGridMargin = 120f;

    // Four a row, the column is two rows shorter: it starts this much lower, to sit evenly between the banner and the bottom.
    private const float WideDrop = 180f;

    // A locked tile dims clearly; its lock cover says why.
    private static readonly ButtonColors TileLooks = ButtonColors.Default with { Disabled = new Color(0.55f, 0.55f, 0.55f, 1f) };

    public static LevelSelectScreen Build(UiKit kit, GameObject canvas)
    {
        var panel = kit.Screen(canvas, Names.LevelSelect, active: false);
        var menu = PanelsBuilder.Slides<SubMenu>(panel, CanvasRoom.SlideRight);
        menu.m_Canvas = panel.AddComponent<Canvas>();
        menu.m_LifeImg = kit.Sprite("UI/star-earned");
        menu.m_EmptyImg = kit.Sprite("UI/star-empty");
        var caption = kit.Label(panel, "Caption", "CHOOSE A LEVEL", Vector2.Zero, CaptionSize, TextSize.Least, Palette.Ivory, FontWeight.Black);
        var title = kit.Label(panel, Names.Title, "Choose a level", Vector2.Zero, TitleSize, TextSize.Header, Palette.Gold, FontWeight.Black);
        panel.AddComponent<QuizTitle>().m_Title = title;

        var buttons = new Button[Levels];
        menu.m_Score = new Label[Levels];
        menu.m_ScorePnts = new Image[Levels * 3];
        var lockPicture = kit.Sprite("UI/lock");
        var tiles = UiKit.Grid(panel, columns: 2, TileSpacing);
        for (var i = 0; i < Levels; i++)
        {
            buttons[i] = LevelTile(kit, panel, i, menu, lockPicture);
            kit.CullOffScreen(buttons[i].GameObject, panel);
            tiles.Add(buttons[i].GameObject);
        }
        var (scorecard, boardScores, boardStars) = BuildScorecard(kit, panel, menu.m_EmptyImg);

        var back = kit.Button(panel, Names.Back, "Back", Vector2.Zero, BackSize, Palette.BallRed);
        back.GameObject.SetActive(false);
        var column = UiKit.Column(panel, TilesGap, CanvasRoom.BannerRoom).Add(caption.GameObject);
        UiKit.After(column, TitleGap, title.GameObject).Add(tiles);
        UiKit.After(column, ScorecardGap, scorecard);
        UiKit.After(column, BackGap, back.GameObject);
        var shape = panel.AddComponent<LevelGridShape>();
        shape.m_Column = column;
        shape.m_Tiles = tiles;
        shape.m_WideFrom = 4f * TileSize.X + 3f * TileSpacing + 2f * WideGridMargin;
        shape.m_NarrowTop = CanvasRoom.BannerRoom;
        shape.m_WideTop = CanvasRoom.BannerRoom + WideDrop;

        (menu.m_BtnRound1, menu.m_BtnRound2, menu.m_BtnRound3, menu.m_BtnRound4) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        (menu.m_BtnRound5, menu.m_BtnRound6, menu.m_BtnRound7, menu.m_BtnRound8) = (buttons[4], buttons[5], buttons[6], buttons[7]);
        menu.m_BtnBack = back;
        menu.m_BackButton = back.GameObject;
        return new LevelSelectScreen(panel, buttons, boardScores, boardStars);
    }

    /// <summary>
    /// A level's tile: its badge, label and title, the stored best score and three stars. While the level is locked a
    /// dark cover with a lock, the level's name and what opens it lies over the tile, and the dimmed face shows through
    /// at its edge.
    /// </summary>
    private static Button LevelTile(UiKit kit, GameObject panel, int index, SubMenu menu, Sprite? lockPicture)
    {
        var emptyStar = menu.m_EmptyImg;
        var size = TileSize;
        var button = kit.Button(panel, Names.Numbered(Names.LevelTile, index + 1), null, Vector2.Zero, size, Palette.Ivory);
        button.Colors = TileLooks;
        var tile = button.GameObject;
        kit.Image(tile, "Badge", Tile.BadgeAt, Tile.BadgeSize, Color.White, kit.Sprite($"UI/badge-{index + 1}"));
        kit.Label(tile, "Caption", LevelTitles.Label(index), Tile.Text(Tile.CaptionY), Tile.LineSize, TextSize.Least, Palette.InkSoft, FontWeight.Bold);
        kit.Label(tile, "LevelTitle", LevelTitles.Title(index), Tile.Text(Tile.TitleY), Tile.TitleSize, Tile.TitleText, Palette.Ink, FontWeight.Black);
        var best = kit.Label(tile, "BestCaption", "BEST", Tile.BestAt, Tile.BestSize, TextSize.Least, Palette.InkSoft, FontWeight.Bold);
        best.HorizontalAlign = TextAlign.End;
        var score = menu.m_Score[index] = kit.Label(tile, Names.Score, "0", Tile.ScoreAt, Tile.ScoreSize, TextSize.Body, Palette.Ink,
            FontWeight.Black);
        score.HorizontalAlign = TextAlign.Start;
        for (var star = 0; star < 3; star++)
            menu.m_ScorePnts[3 * index + star] = kit.Image(tile, Names.Numbered(Names.Star, star + 1), Tile.Star(star), Tile.StarSize, Color.White, emptyStar);

        // Over the face, less a thin edge of it: the dimmed tile shows through around the cover.
        var cover = kit.Rounded(tile, Names.LockCover, Vector2.Zero, size - Tile.CoverInset, Palette.DeepGreen, radius: Tile.CoverCorner);
        var shut = cover.GameObject;
        kit.Image(shut, "Lock", Tile.BadgeAt, Tile.LockSize, Color.White, lockPicture);
        kit.Label(shut, "Caption", LevelTitles.Label(index), Tile.Text(Tile.ShutCaptionY), Tile.LineSize, TextSize.Least, Palette.Grey, FontWeight.Bold);
        kit.Label(shut, "LevelTitle", LevelTitles.Title(index), Tile.Text(Tile.ShutTitleY), Tile.TitleSize, Tile.TitleText, Palette.Ivory,
            FontWeight.Black);
        var opens = index == 0 ? "Locked" : $"Win level {index} to open";
        kit.Label(shut, "Opens", opens, Tile.Text(Tile.OpensY), Tile.OpensSize, TextSize.Least, Palette.Gold, FontWeight.Bold);
        var badge = tile.AddComponent<LockBadge>();
        badge.m_Button = button;
        badge.m_Cover = shut;
        return button;
    }

    /// <summary>The compact strip of every level's score and stars under the level tiles: a heading over a row of eight cells.</summary>
    private static (GameObject Strip, Label[] Scores, Image[] Stars) BuildScorecard(UiKit kit, GameObject panel, Sprite? emptyStar)
    {
        var strip = kit.Card(panel, Names.Scorecard, Vector2.Zero, ScorecardSize, Palette.Plate, rim: true).GameObject;
        kit.CullOffScreen(strip, panel);
        var heading = kit.Label(strip, "Heading", "SCORECARD", Vector2.Zero, Scorecard.HeadingSize, TextSize.Least, Palette.Gold, FontWeight.Black);
        var scores = new Label[Levels];
        var boardStars = new Image[Levels * 3];
        var cells = strip.AddComponent<LayoutGroup>();
        cells.Direction = LayoutDirection.Horizontal;
        cells.Spacing = Scorecard.CellSpacing;
        for (var i = 0; i < Levels; i++)
        {
            var cell = kit.Node(strip, Names.Numbered(Names.LevelTile, i + 1), Vector2.Zero, Scorecard.CellSize);
            cells.Add(cell);
            // Halfway to the cell before: the rules are not in the cell's column.
            if (i > 0)
                kit.Image(cell, "Rule", new Vector2(-(Scorecard.CellSize.X + Scorecard.CellSpacing) / 2f, 0f), Scorecard.RuleSize,
                    Palette.Ivory.WithAlpha(0.15f));
            var caption = kit.Label(cell, "Caption", $"L{i + 1}", Vector2.Zero, Scorecard.CaptionSize, TextSize.Least, Palette.Ivory, FontWeight.Bold);
            var score = scores[i] = kit.Label(cell, Names.Score, "0", Vector2.Zero, Scorecard.ScoreSize, TextSize.Small,
                Palette.Gold, FontWeight.Black);
            score.MinFontSize = 14f;
            var stars = cell.AddComponent<LayoutGroup>();
            stars.Direction = LayoutDirection.Horizontal;
            stars.Spacing = 0f;
            for (var star = 0; star < 3; star++)
            {
                var image = boardStars[3 * i + star] = kit.Image(cell, Names.Numbered(Names.Star, star + 1), Vector2.Zero, Scorecard.StarSize, Color.White, emptyStar);
                stars.Add(image.GameObject);
            }
            var lines = UiKit.Column(cell, Scorecard.ScoreGap, Scorecard.CellInset).Add(caption.GameObject).Add(score.GameObject);
            UiKit.After(lines, Scorecard.StarsGap, stars);
        }
        UiKit.Column(strip, spacing: 0f, Scorecard.Inset).Add(heading.GameObject).Add(cells);
        return (strip, scores, boardStars);
    }

    /// <summary>A tile's measures: the badge (or the lock) at the left, a column of text beside it.</summary>
    private static class Tile
    {
        public static readonly Vector2 BadgeAt = new(-100f, 0f);
        public static readonly Vector2 BadgeSize = new(112f, 112f);
        public static readonly Vector2 LockSize = new(64f, 64f);
        public static readonly Vector2 LineSize = new(196f, 30f);
        public static readonly Vector2 TitleSize = new(196f, 34f);
        public static readonly Vector2 OpensSize = new(196f, 52f);
        public static readonly Vector2 BestSize = new(70f, 30f);
        public static readonly Vector2 ScoreSize = new(96f, 34f);
        public static readonly Vector2 StarSize = new(36f, 36f);
        public static readonly Vector2 CoverInset = new(8f, 8f);
        public const float CoverCorner = 20f;
        public const float TitleText = 26f;

        // The text column's middle, and the rows in it; a locked tile's cover sits its rows a little lower.
        private const float TextX = 54f;
        public const float CaptionY = 50f;
        public const float TitleY = 20f;
        public const float ShutCaptionY = 44f;
        public const float ShutTitleY = 14f;
        public const float OpensY = -34f;

        // "BEST" ends where the score begins, both on the row above the stars.
        public static readonly Vector2 BestAt = new(TextX - 44f, -17f);
        public static readonly Vector2 ScoreAt = new(TextX + 50f, -16f);
        private const float StarsY = -52f;
        private const float StarPitch = 40f;

        public static Vector2 Text(float y) => new(TextX, y);

        public static Vector2 Star(int index) => new(TextX + StarPitch * (index - 1), StarsY);
    }

    /// <summary>The scorecard's measures: a heading over eight narrow cells, each a level's label, score and stars.</summary>
    private static class Scorecard
    {
        public static readonly Vector2 HeadingSize = new(400f, 30f);
        public static readonly Vector2 CellSize = new(84f, 110f);
        public static readonly Vector2 RuleSize = new(2f, 96f);
        public static readonly Vector2 CaptionSize = new(80f, 28f);
        public static readonly Vector2 ScoreSize = new(80f, 32f);
        public static readonly Vector2 StarSize = new(24f, 24f);
        public const float Inset = 7f;
        public const float CellSpacing = 2f;
        public const float CellInset = 9f;
        public const float ScoreGap = 2f;
        public const float StarsGap = 4f;
    }
}
